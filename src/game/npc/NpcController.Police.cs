/*
 * Keeps the police and suspicion rules for the characters in the shared Npcs list.
 * ChangeCopCurrTarget chooses whom the police are after, marks that one character and sets a
 * living cop on him; going after the player also lengthens the chase. The body methods switch the
 * reported flag of the dead, and ChangeSuspicionVal moves a guest's suspicion between 0 and 100
 * and starts the panic at the top.
 */
using StatusE = Quillmoot.Game.Npc.NpcStatusDataController.StatusE;

namespace Quillmoot.Game.Npc;

public static partial class NpcController
{
    /// <summary>From here on the suspicion bar shows, and one more fright is enough for a panic.</summary>
    public const int HighSuspicion = 80;

    /// <summary>
    /// Top of the scale; panic means exactly this value.
    /// </summary>
    private const int PanicSuspicion = 100;
    /// <summary>
    /// Each increase adds 150 and is then held between 300 and 1200: from 0 the first gives 300,
    /// and from 1100 the next gives 1200.
    /// </summary>
    private const int ChaseIncreaseSteps = 150;
    private const int MinChaseSteps = 300;
    private const int MaxChaseSteps = 1200;

    private static List<NpcBase> Cops => SpecialLists[NpcAiController.NpcAiTypeE.Cop];

    /// <summary>
    /// The list may still hold dead cops, so they are skipped; null when none is alive.
    /// </summary>
    public static NpcBase? GetCop() => Cops.Find(cop => !cop.Status.IsDead);

    public static bool IsSomeoneCallingCops() => NpcStatusDataController.CompareListToStatus(Npcs, StatusE.IsCallingCops);

    /// <summary>Makes a character the one the police are after. Once that is the player, nobody takes his place.</summary>
    public static void ChangeCopCurrTarget(NpcBase? npc)
    {
        if (!npc.Is(StatusE.CanBeArrested) || npc.IsDestructed)
            return;

        // Stands before the check below, so each call for the player lengthens the chase, even
        // when he is already the target.
        if (npc.Status.IsPlayer)
            IncreaseCopChaseDifficulty();
        if (_player.Is(StatusE.IsArrestTarget))
            return;

        // Without a living cop the target is still marked below.
        if (GetCop() is { } cop)
            BehaviourController.LoadAndRunTree(cop.Ai, BehaviourController.TreeBehE.ArrestTargetBeh);

        // One pass marks the new target and clears everybody else, so two never carry the mark.
        foreach (var other in Npcs)
            other.Status.IsHandcuffs = other == npc;

        GameController.Instance.PoliceArrestNpc = npc;
    }

    public static void IncreaseCopChaseDifficulty()
    {
        var game = GameController.Instance;
        game.CopMaxChaseTimer = Math.Clamp(game.CopMaxChaseTimer + ChaseIncreaseSteps, MinChaseSteps, MaxChaseSteps);
        // All cops share the one limit kept in GameController.
        foreach (var cop in Cops)
            cop.Params.SetChaseTimer(game.CopMaxChaseTimer);
    }

    /// <summary>Writes off the bodies nobody has found, so that no new alarm disturbs the player's arrest.</summary>
    public static void SpotAllNpc()
    {
        foreach (var npc in Npcs)
        {
            if (npc.Status is not { IsDead: true, IsReportedToCops: false })
                continue;

            // Both flags are needed: SetAllNpcUnreported reopens only uncovered bodies, so these
            // stay written off.
            npc.Status.IsReportedToCops = true;
            npc.Status.IsCovered = true;
            SetCollidersActive(npc, false);
        }
    }

    /// <summary>
    /// Makes uncovered bodies count as unreported again.
    /// </summary>
    public static void SetAllNpcUnreported()
    {
        foreach (var npc in Npcs)
        {
            if (npc.Status is { IsDead: true, IsCovered: false })
                npc.Status.IsReportedToCops = false;
        }
    }

    public static void PointFingerToKiller(NpcBase? target, NpcBase? killer)
    {
        // Cops never point, and without a known killer nobody does.
        if (target is { Status.IsCop: false } && killer is not null)
            target.Ai.StartPointingTask(killer);
    }

    /// <summary>No single fright takes a calm guest straight to panic: it stops at <see cref="HighSuspicion"/>.</summary>
    public static bool ChangeSuspicionVal(NpcBase? target, int value)
    {
        if (!target.Is(StatusE.CanAddSuspicion))
            return false;

        var before = target.Status.SuspVal;
        // From 70, +50 stops at 80; from 80, +20 reaches 100. Negative values calm the guest, down
        // to 0.
        target.Status.SuspVal = Math.Clamp(before + value, 0, before < HighSuspicion ? HighSuspicion : PanicSuspicion);
        target.Status.IsPanic = target.Status.SuspVal == PanicSuspicion;
        if (!target.Status.IsPanic)
        {
            StatusEffectController.RemoveInTurn(target, StatusEffectData.EffectTidE.MaxSuspicious);
        }
        else if (before < PanicSuspicion)
        {
            // Only on the step up to 100, so further frights do not restart the panic tree.
            StatusEffectController.AddUnique(target, StatusEffectData.EffectTidE.MaxSuspicious);
            BehaviourController.LoadAndRunTree(target.Ai, BehaviourController.TreeBehE.SuspiciousPanicBeh);
        }

        // True means that the guest can be suspicious, even if the value was already at its limit.
        return true;
    }
}
