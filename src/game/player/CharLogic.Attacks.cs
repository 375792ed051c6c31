/*
 * Turns an attack press into a clip whose event lands the blow. RegularAttackAction and
 * GirlAttackAction choose the clip, Swing ties the blow to it, and AttackAction deals the damage
 * with the weapon held at that moment and then reacts to whom it hit. Kick goes the same way with
 * a stun weapon put in the hand for the length of the call. EnableMassacreMode stands apart: it
 * plays a start-up clip and adds its effects when that completes.
 */
using Character = Quillmoot.Game.Npc.NpcStatusData.PlayerTypeE;
using Clip = Quillmoot.Game.Npc.NpcBase.AnimationTypeE;
using Condition = Quillmoot.Game.Npc.NpcStatusDataController.StatusE;
using Effect = Quillmoot.Game.Npc.StatusEffectData.EffectTidE;

namespace Quillmoot.Game.Player;

public sealed partial class CharLogic
{
    private const int KickSuspicion = 35;

    /// <summary>The Woodman starts his saw, and then cuts down whoever he touches until he is exhausted.</summary>
    public void EnableMassacreMode()
    {
        if (Character != Character.Woodman)
            return;

        Log.Info(nameof(EnableMassacreMode));
        // CanAct needs PlayerCanControll, so the player's input cannot replace the start-up clip
        // before it completes and gives the controls back.
        TouchController.TouchEnabled = Level.PlayerCanControll = false;
        Npc.StartSawSmokeEmmiter(true);
        Npc.StartSawFlaresEmmiter(false);
        Npc.LaunchAnimation(Clip.StartEngine, onCompleted: () =>
        {
            StatusEffectController.AddUnique(Npc, Effect.MassacreMode);
            StatusEffectController.AddUnique(Npc, Effect.SawTouch);
            Npc.StartSawSmokeEmmiter(false);
            TouchController.TouchEnabled = Level.PlayerCanControll = true;
        });
    }

    private void RegularAttackAction()
    {
        // A press during a running attack is ignored. The draw is 0 or 1, so the Woodman plays
        // Attack3 in about half of his attacks.
        if (!CharController.IsAttackPlaying())
            Swing(Character == Character.Woodman && Rng.Range(0, 2) == 1 ? Clip.Attack3 : Clip.Attack, AttackAction);
    }

    /// <summary>She kicks whoever can be stunned, and stabs the rest.</summary>
    private void GirlAttackAction()
    {
        if (CharController.IsAttackPlaying())
            return;

        // The victim is settled at the press and kept for the kick's event, which comes later in
        // the clip.
        if (DamageController.AvailableVictim(Npc.CurrWeapon, RayPoint, Npc) is { } victim && victim.Is(Condition.CanBeStunned))
            Swing(Clip.LowKick, () => Kick(victim));
        else
            RegularAttackAction();
    }

    /// <summary>Plays a clip, and lands the blow at its event.</summary>
    private void Swing(Clip clip, Action blow)
    {
        Npc.LaunchAnimation(clip, onEvent: blow);
        Npc.SetHighLight(false);
    }

    private void Kick(NpcBase victim)
    {
        NpcController.ChangeSuspicionVal(victim, KickSuspicion);
        // AttackAction reads CurrWeapon afresh, so the stun weapon must be in place before the
        // call and the held one put back after it.
        var held = Npc.CurrWeapon;
        Npc.CurrWeapon = new Weapon(Weapon.WeaponTypeE.GirlStunAttack);
        AttackAction();
        Npc.CurrWeapon = held;
    }

    private void AttackAction()
    {
        var weapon = Npc.CurrWeapon;
        DamageController.PlayDamageInPosition(RayPoint, weapon, Npc);
        // The weapon reports whom the blow reached; a miss ends here, with no reaction.
        if (weapon.LastVictim is not { } victim)
            return;

        // The first case that fits decides. A cop turns on the player; a special character who is
        // still alive and on his feet, and no bodyguard, becomes aggressive; for the others a kill
        // is reported and the scream played.
        if (victim.Status.IsCop)
        {
            NpcController.ChangeCopCurrTarget(Npc);
        }
        else if (victim.Status is { IsSpecial: true, IsDead: false, IsBodyguard: false, IsStuned: false })
        {
            BehaviourController.LoadAndRunTree(victim.Ai, BehaviourController.TreeBehE.AggressiveWitness);
            // Has to follow the launch, since the target belongs to the new tree, which starts a
            // frame later.
            victim.Ai.SetTreeNpc("Target", Npc);
        }
        else if (weapon.KilledCount > 0)
        {
            TriggerController.Instance.ProcessTriggerListener(LevelEvent.Kill);
            AchievementController.Instance.ProcessAchievement(SteamStatsAndAchievements.EClientGameState.Kill);
            victim.GetVictimScream().Play();
        }
    }
}
