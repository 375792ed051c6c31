/*
 * Maps each listed effect to a Kind, which pairs the action done at each play with an optional
 * Undo and with its timing. StatusEffectController plays a character's effects at every step,
 * drops those that have played and are not continuous, and runs the Undo before it takes an effect
 * off the list. Continuous effects that must end by themselves, such as Stun, MassacreMode and
 * Exhausted, therefore call RemoveByTid from their own action. Effects can also lead to one
 * another: Poisoned adds PoisionKill, and the end of MassacreMode brings on Exhausted.
 */
using StatusE = Quillmoot.Game.Npc.NpcStatusDataController.StatusE;

namespace Quillmoot.Game.Npc;

public sealed partial class StatusEffectData
{
    private const float HandcuffsReach = 10;
    private const float FrightReach = 30;
    private const int RefusalBubbleSteps = 50;
    /// <summary>
    /// The first play fills the time and already drains it once, so the mode lasts about FullCharge
    /// divided by 0.7 plays.
    /// </summary>
    private const float MassacreDrainPerStep = 0.7f;
    private const float RecoveryPerStep = 0.45f;

    /// <summary>
    /// Must stay above Kinds: static fields are initialised in the order they are written, and
    /// Kinds reads this array while it is being built. The array serves both the granting and the
    /// removal of the immunity, which keeps the two in step.
    /// </summary>
    private static readonly Weapon.WeaponTypeE[] MeleeWeapons = [Weapon.WeaponTypeE.Knife, Weapon.WeaponTypeE.Sword, Weapon.WeaponTypeE.Saw];
    private static readonly Kind Inert = new(Play: null);

    /// <summary>
    /// Speed changes need no Undo, because ProcessNpcEffect resets the parameters before each round
    /// and the action adds its share again. Flags such as Invisible outlast the step, so they are
    /// cleared by an Undo.
    /// </summary>
    private static readonly Dictionary<EffectTidE, Kind> Kinds = new()
    {
        [EffectTidE.SneakersSpeed] = new(npc => npc.Params.AddSpeedModifierVal(0.5f), Duration: 900),
        [EffectTidE.ContantSpeedUp] = new(npc => npc.Params.AddSpeedModifierVal(0.1f), Continuous: true),
        [EffectTidE.ContantSpeedDown] = new(npc => npc.Params.AddSpeedModifierVal(-0.25f), Continuous: true),
        [EffectTidE.Overweighten] = new(Overweighten, Continuous: true),
        [EffectTidE.SprintRun] = new(SprintRun),
        [EffectTidE.SprintRecover] = new(npc => npc.Params.ChangeSprintCharge(1)),
        [EffectTidE.SprintSlowRecover] = new(npc => npc.Params.ChangeSprintCharge(0.1f)),

        [EffectTidE.MeleeWeaponsImmune] = Immunity(MeleeWeapons) with { Undo = LoseMeleeImmunity },
        [EffectTidE.FireImmune] = Immunity(Weapon.WeaponTypeE.FireInRooms),
        [EffectTidE.AcidTrapSmokeImmune] = Immunity(Weapon.WeaponTypeE.AcidSmoke),

        [EffectTidE.MaxSuspicious] = new(npc => npc.Status.ShowSuspSign = true, Continuous: true),
        [EffectTidE.Alerted] = new(npc => npc.Status.IsAlerted = true, npc => npc.Status.IsAlerted = false, Duration: 105),
        [EffectTidE.Invisible] = new(npc => npc.Status.Invisible = true, npc => npc.Status.Invisible = false, Duration: 45),
        [EffectTidE.Blind] = new(Blind, npc => npc.Status.IsBlinded = false, Duration: 90),
        [EffectTidE.Stun] = new(CountStunDown, Continuous: true),
        [EffectTidE.Drown] = new(DrownNpcInWater, Delay: 600),
        [EffectTidE.Poisoned] = new(PoisonedAction, Delay: 600, MaxDelay: 1499),
        [EffectTidE.PoisionKill] = new(PoisonKillAction, Delay: 300, MaxDelay: 599),

        [EffectTidE.AvoidArrest] = new(AvoidArrest),
        [EffectTidE.CopPlayerHandCuffs] = new(CopPlayerHandCuffs),
        [EffectTidE.WakeUpUndead] = new(WakeUpUndead),

        [EffectTidE.MassacreMode] = new(MassacreModeAction, EndMassacre, Continuous: true),
        [EffectTidE.SawTouch] = new(SawTouch, Continuous: true, Delay: 3),
        [EffectTidE.Exhausted] = new(ExhaustedAction, EndExhaustion, Continuous: true),
    };

    /// <summary>What an effect does at each play and when it is removed. With a <c>MaxDelay</c> each effect draws its own delay.</summary>
    private sealed record Kind(
        Action<NpcBase>? Play, Action<NpcBase>? Undo = null, int Duration = 0, int Delay = 0, int MaxDelay = 0,
        bool Continuous = false, bool OneTimeEffect = false);

    /// <summary>
    /// AddRange adds another copy of each weapon at every play, so the number of plays matters
    /// here, unlike for a flag set to the same value again. The result has no Undo;
    /// MeleeWeaponsImmune adds its own.
    /// </summary>
    private static Kind Immunity(params Weapon.WeaponTypeE[] weapons) =>
        new(npc => npc.Status.WeaponImmuneList.AddRange(weapons), Continuous: true, OneTimeEffect: true);

    private static void LoseMeleeImmunity(NpcBase npc)
    {
        // Remove takes off only the first matching entry and does nothing if there is none, so a
        // copy that came from elsewhere stays.
        foreach (var weapon in MeleeWeapons)
            npc.Status.WeaponImmuneList.Remove(weapon);
    }

    private static void Overweighten(NpcBase npc) =>
        npc.Params.AddSpeedModifierVal(npc.Status.PlayerType == NpcStatusData.PlayerTypeE.Girl ? -0.4f : -0.2f);

    private static void SprintRun(NpcBase npc)
    {
        // With a charge of 1 this play still gives the speed and spends the charge; the next finds
        // 0 and does neither.
        if (npc.Params.SprintCharge <= 0)
            return;

        npc.Params.AddSpeedModifierVal(0.45f);
        npc.Params.ChangeSprintCharge(-1);
    }

    private static void Blind(NpcBase npc)
    {
        // The radius is worked out afresh at each step, so it has to be lowered at every play,
        // whereas the flag stays until the Undo clears it.
        npc.Params.AddBodyKillerRadiusVal(-1);
        npc.Status.IsBlinded = true;
    }

    private static void CountStunDown(NpcBase npc)
    {
        // Counts before it tests: a timer of 3 goes to 2, 1 and 0, and the character wakes at the
        // third play. A timer of 0 or less wakes it at the first.
        if (--npc.Status.StunTimer > 0)
            return;

        // The table gives Stun no Undo, so removing the effect does not wake the character; the
        // call below does that.
        StatusEffectController.RemoveByTid(npc, EffectTidE.Stun);
        npc.WakeNpc();
    }

    private static void DrownNpcInWater(NpcBase npc)
    {
        var status = npc.Status;
        // Judged when the delay is over, not when the effect is added, so a character that has
        // woken or been picked up by then does not drown.
        var liesHelpless = status is { IsDead: false, CarryingNpc: null } && (status.IsDrunkSleep || status.IsStuned);
        if (!liesHelpless || !AreaManager.IsWater(npc.GetArea()))
            return;

        NpcController.KillNpc(npc);
        status.KilledWithAccident = true;
    }

    /// <summary>
    /// The reaction tree runs only for a character able to act, but the second stage follows either
    /// way. The two delays add up, so death comes no sooner than 600 + 300 = 900.
    /// </summary>
    private static void PoisonedAction(NpcBase npc)
    {
        if (npc.Is(StatusE.CanPointToKiller))
            BehaviourController.LoadAndRunTree(npc.Ai, BehaviourController.TreeBehE.PoisonDemag);

        StatusEffectController.AddUnique(npc, EffectTidE.PoisionKill);
    }

    private static void PoisonKillAction(NpcBase npc)
    {
        // Asked again at the moment of death: a victim who is by now dead, arrested or being
        // carried is passed over, and the achievement is not processed.
        if (!npc.Is(StatusE.CanBePoisioned))
            return;

        AchievementController.Instance.ProcessAchievement(SteamStatsAndAchievements.EClientGameState.Poison);
        npc.Status.IsPoisoned = false;
        NpcController.KillNpc(npc);
    }

    private static void AvoidArrest(NpcBase player)
    {
        // The target is cleared before the cop returns to its default behaviour, so that behaviour
        // starts with nobody to arrest. A level without a cop skips the call.
        GameController.Instance.PoliceArrestNpc = null;
        NpcController.GetCop()?.Ai.LaunchDefaultBeh();
        player.AlternativeAnimation.SwitchAnimationToType(AlternativeAnimation.AnimationTypeE.NewClothes);
        player.Status.IsHandcuffs = false;
    }

    private static void CopPlayerHandCuffs(NpcBase player)
    {
        if (player.Is(StatusE.IsArrestTarget))
            player.DialogController.ShowDialogTextAndRemoveOnTimer(Lang.Transl("I need to get rid of the cops first"), RefusalBubbleSteps);

        // The pattern matches only a list with at least one entry and takes the first, so with
        // nobody suitable in reach the cop's target stays as it was. The bubble above does not
        // stop this step.
        if (NpcController.GetNearbyNpcList(player, HandcuffsReach, StatusE.CanBeFoundAsKiller) is [var framed, ..])
            NpcController.ChangeCopCurrTarget(framed);
    }

    private static void WakeUpUndead(NpcBase player)
    {
        foreach (var sleeper in NpcController.GetNearbyNpcList(player, FrightReach, StatusE.IsHibernated))
        {
            // Hibernation and death are separate flags, so a dead sleeper can be in the list; it
            // is left as it is.
            if (sleeper.Status.IsDead)
                continue;
            sleeper.Status.IsHibernated = false;
            sleeper.Status.IsUndead = true;
            sleeper.AlternativeAnimation.EnableUndeadAnimation();
            sleeper.WakeNpc();
            // Old chains are stopped before BecomeUndead, since stopping them afterwards could
            // also end what that call had started.
            sleeper.Ai.StopAllChains(releaseTarget: true);
            sleeper.Ai.BecomeUndead();
        }
    }

    private static void SawTouch(NpcBase npc) => DamageController.PlayDamageInPosition(npc.GetReyCastPosition().XY(), npc.CurrWeapon, null);

    private static void MassacreModeAction(NpcBase npc)
    {
        // The flag marks the first play, so the time is filled once and later plays only drain it.
        if (!npc.Status.IsMassacreMode)
        {
            npc.Status.IsMassacreMode = true;
            npc.Status.MassacreTimeVal = NpcParamsData.FullCharge;
        }

        npc.Params.AddSpeedModifierVal(0.75f);
        npc.Status.MassacreTimeVal -= MassacreDrainPerStep;
        // Leads to EndMassacre through the Undo, which also runs when other code removes the
        // effect early.
        if (npc.Status.MassacreTimeVal <= 0)
            StatusEffectController.RemoveByTid(npc, EffectTidE.MassacreMode);
    }

    private static void EndMassacre(NpcBase npc)
    {
        npc.Status.IsMassacreMode = false;
        npc.Status.MassacreTimeVal = 0;
        // AddUnique leaves an Exhausted effect that is already there untouched, so its progress is
        // not restarted.
        StatusEffectController.AddUnique(npc, EffectTidE.Exhausted);
        StatusEffectController.RemoveByTid(npc, EffectTidE.SawTouch);
    }

    private static void ExhaustedAction(NpcBase npc)
    {
        // The one-off penalties happen at the first play only; the flag set here keeps later plays
        // to the recovery below.
        if (!npc.Status.IsExhausted)
        {
            npc.Status.IsExhausted = true;
            KillerTargetController.ResetPoint();
            npc.Params.ChangeSprintCharge(-NpcParamsData.FullCharge);
            // Someone dead, stunned or carried gets no clip, but still loses the charge.
            if (npc.Is(StatusE.CanLaunchExhaustedAnim))
                npc.LaunchAnimation(NpcBase.AnimationTypeE.ExhaustedGetDown);
        }

        // Recovery is measured on the sprint charge itself, using the value that
        // ChangeSprintCharge returns, so anything else that alters the charge shifts the end of
        // exhaustion.
        if (npc.Params.ChangeSprintCharge(RecoveryPerStep) >= NpcParamsData.FullCharge)
            StatusEffectController.RemoveByTid(npc, EffectTidE.Exhausted);
    }

    private static void EndExhaustion(NpcBase npc)
    {
        // With a get-up clip the flag falls only when the clip completes, so the character counts
        // as exhausted while rising. Without one no callback would come, so the flag must be
        // cleared at once.
        if (npc.Is(StatusE.CanLaunchExhaustedAnim) && !npc.Status.IsArrested && npc.HasClip(NpcBase.AnimationTypeE.ExhaustedGetUp))
            npc.LaunchAnimation(NpcBase.AnimationTypeE.ExhaustedGetUp, onCompleted: () => npc.Status.IsExhausted = false);
        else
            npc.Status.IsExhausted = false;
    }
}
