/*
 * Carries a strike from a weapon to its victims. PlayDamageInPosition strikes the NPCs around a
 * point and then creates what the weapon leaves behind, while the two trap checks strike one
 * victim beside the player. Both routes end in AddDamageToNpc, which picks stunning, killing,
 * smoke or bare kill actions by damage type and answers whether it took effect. The counts and the
 * last victim are kept on the Weapon, so one weapon object carries them from strike to strike.
 */
using Condition = Quillmoot.Game.Npc.NpcStatusDataController.StatusE;
using Effect = Quillmoot.Game.Npc.StatusEffectData.EffectTidE;
using Kind = Quillmoot.Game.Player.Weapon.WeaponTypeE;

namespace Quillmoot.Game.Player;

/// <summary>Applies weapons: who a strike reaches, and what it does to them.</summary>
public static partial class DamageController
{
    /// <summary>A strike at a point, which also leaves behind whatever the weapon does.</summary>
    public static void PlayDamageInPosition(Vector2 position, Weapon damage, NpcBase? attacker = null)
    {
        attacker?.AddLog("Attack");
        if (damage.ReachType == Weapon.ReachTypeE.Melee)
            MeleeStrike(damage, position, attacker);
        foreach (var descriptor in damage.InstList)
            CreateInstance(descriptor, position, damage);
    }

    /// <summary>True when the weapon took effect.</summary>
    public static bool AddDamageToNpc(NpcBase npc, Weapon weapon)
    {
        weapon.LastVictim = npc;
        if (npc.Status.WeaponImmuneList.Contains(weapon.WeaponType))
            return false;

        // The last arm serves DamageTypeE.No and answers true, so a single-target weapon of that
        // type stops at the first NPC it reaches.
        return weapon.DamageType switch
        {
            Weapon.DamageTypeE.Stun => Stun(npc, weapon),
            Weapon.DamageTypeE.Damage => Kill(npc, weapon),
            Weapon.DamageTypeE.Smoke => Envelop(npc, weapon),
            _ => RunKillActions(weapon),
        };
    }

    /// <summary>A trap's strike on one victim, who must be right beside the player.</summary>
    public static bool CheckVictimAndInflictDamage(NpcBase? victim, Weapon weapon, Vector2 attackerPos)
    {
        if (victim is null || !CanReachNpc(victim, weapon, attackerPos) || NpcController.GetPlayer() is not { } player
            || Vector3.Distance(victim.GetReyCastPosition(), player.GetReyCastPosition()) > ArmsLength)
        {
            return false;
        }

        if (NpcController.PropperDirection(victim, attackerPos))
            victim.Clip.Rotation = victim.Status.IsFlipped ? 0 : 180;
        PlaySound(weapon);
        AddDamageToNpc(victim, weapon);
        // True means that the strike landed: the answer of AddDamageToNpc is dropped, so an immune
        // victim still gives true and ends the search between player and trap.
        return true;
    }

    /// <summary>A trap's strike on the first NPC in its reach who is right beside the player.</summary>
    public static bool CheckVictimBetweenPlayerAndTrapAndInflictDamage(Weapon weapon, Vector2 attackerPos) =>
        NpcController.GetNpcsAround(attackerPos, weapon.Radius).Any(npc => CheckVictimAndInflictDamage(npc, weapon, attackerPos));

    private static void MeleeStrike(Weapon weapon, Vector2 position, NpcBase? attacker)
    {
        PlaySound(weapon);
        (weapon.LastVictim, weapon.KilledCount) = (null, 0);
        // VictimsCount is left out of the reset above, since UpdateCombo needs a trap's total over
        // all its strikes.
        foreach (var npc in NpcController.GetNpcsAround(position, weapon.Radius))
        {
            var isReached = attacker is null ? CanReachNpc(npc, weapon, position) : CanReachNpc(attacker, npc);
            // Only an effect ends a single-target strike: an immune NPC is passed over and the
            // next one is tried.
            if (isReached && AddDamageToNpc(npc, weapon) && weapon.SingleTarget)
                break;
        }
    }

    private static void PlaySound(Weapon weapon) => weapon.SoundString.Play(AudioController.ChannelTypeE.Weapons);

    private static void CountVictim(Weapon weapon)
    {
        weapon.VictimsCount++;
        weapon.KilledCount++;
    }

    private static bool RunKillActions(Weapon weapon)
    {
        // An index loop lets an action change the list: if one calls Weapon.Destruct, Count falls
        // to 0 and the loop ends, where foreach would throw.
        for (var i = 0; i < weapon.OnKillList.Count; i++)
            weapon.OnKillList[i]();
        return true;
    }

    private static bool Stun(NpcBase npc, Weapon weapon)
    {
        if (!npc.Is(Condition.CanBeStunned))
            return false;

        CountVictim(weapon);
        // GroupStunning has 1400 steps and a spread of 100, so its stuns last about 1300 to 1500.
        npc.Ai.StoonNpc(weapon.StunTime + Rng.Range(-weapon.RandRange, weapon.RandRange));
        if (weapon.WeaponType == Kind.HibernationAttack)
            npc.Status.IsHibernated = true;
        return true;
    }

    private static bool Kill(NpcBase npc, Weapon weapon)
    {
        if (!npc.Is(Condition.CanBeKilled))
            return false;

        RunKillActions(weapon);
        NpcController.KillNpc(npc);
        if (weapon.BloodSplash)
            npc.StartBloodSmashEmmiter();
        CountVictim(weapon);
        // Must come before CheckHideBody, which may set the flag to true for a hidden body; in the
        // other order this line could undo that.
        npc.Status.KilledWithAccident = weapon.AccidentalKill;
        CheckHideBody(npc, weapon);
        UpdateCombo(weapon);
        return true;
    }

    private static bool Envelop(NpcBase npc, Weapon weapon)
    {
        // Only a blinded NPC is counted as a victim, but one that merely turns invisible still
        // makes the answer true.
        var isBlinded = npc.Is(Condition.CanBeBlinded);
        if (isBlinded)
        {
            CountVictim(weapon);
            StatusEffectController.AddOrRefresh(npc, Effect.Blind);
        }

        var isHidden = npc.Is(Condition.CanBecomeInvisible);
        if (isHidden)
            StatusEffectController.AddOrRefresh(npc, Effect.Invisible);
        return isBlinded || isHidden;
    }

    private static void CheckHideBody(NpcBase npc, Weapon weapon)
    {
        switch (weapon.WeaponType)
        {
            case Kind.KillAndHideBodyAfterFallAndCarriedBody or Kind.FireInRooms:
                npc.Ai.FallAndHideBody();
                CloseCase(npc);
                break;
            case Kind.KillAndHideBody:
                npc.Ai.HideBody();
                CloseCase(npc);
                break;
            case Kind.InflictDamageAccidentReportedCovered:
                CloseCase(npc);
                break;
        }

        // The test against 0 keeps a draw of 0 from passing for weapons with no chance to hide a
        // body. Saw has 30, so a draw of 30 or less hides the body and makes the death an
        // accident.
        if (weapon.PercentToHideBody > 0 && weapon.PercentToHideBody >= Rng.Range(0, 100))
        {
            npc.Status.KilledWithAccident = true;
            CloseCase(npc);
            npc.ShowHorizontalRoadBloodTraceAndHideBody();
        }
    }

    /// <summary>Nobody will report this body, or come for it.</summary>
    private static void CloseCase(NpcBase body) => body.Status.IsReportedToCops = body.Status.IsCovered = true;

    // A trap counts its victims over its whole life, so each one after the first is a multiple kill.
    private static void UpdateCombo(Weapon weapon)
    {
        // MeleeStrike resets KilledCount, so the first kill of each knife strike scores a single
        // kill. A sword scores one for every kill and never gets to the second branch. Other
        // weapons score nothing while VictimsCount is 1.
        var combos = GameController.Instance.ComboController;
        if (weapon is { WeaponType: Kind.Knife, KilledCount: 1 } or { WeaponType: Kind.Sword })
            combos.UpdateCombo(ComboBase.ComboTypeE.SingleKill);
        else if (weapon is { WeaponType: not Kind.Knife, VictimsCount: >= 2 })
            combos.UpdateCombo(ComboBase.ComboTypeE.MultipleKill);
    }
}
