/*
 * Applies the chosen action to each character of the list that is still in the level, and reports
 * running until one of them is done. The inherited start calls ProcessNpc per character, which
 * either passes Complete on as a callback, for walking, arresting and picking up, or looks the
 * action up in the Instant table and completes on the spot. The first completion ends the task for
 * the whole list, so characters still busy are not waited for.
 */
namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Runs one of the AI component's actions on each character.</summary>
public sealed class RunNewAiAction : NpcRunningTask
{
    public enum ActionE
    {
        CallCops, CalmDown, CoverBody, GoToCurrNode, SearchNearbyBodies, LaunchIteratedBodySearch, ArrestAttack, PrepareForArrest, PickBody,
        PlayPickedBodyAnimation, DriveAwayCop, LaunchWinGameStar, FlipBody, DropCarriedBody, ChangeCopTargetToPlayer, StunNpc,
        TargetSelfToNextBody, GenerateInvisibleItemSpawner, RemoveInvisibleItemSpawner, HideNpc, GenerateTrap, LaunchIteratedSuspSearch,
        KillNpc, TeleportNpc, UpdateSpecEffect, FlipBodyRight, FlipBodyLeft, StopNpcLogic, DriveAwayNpc, DestructNpc, StopNpcChains,
        ChangeCoptargetToCache, PointToKiller, AddEscapePoints, HideWinStar,
    }

    private const int StunSteps = 200;
    /// <summary>
    /// Granted once per character processed, since the table entry ignores which one it gets: a
    /// list of three adds 300.
    /// </summary>
    private const int EscapePoints = 100;

    /// <summary>The actions that are over at once. One that is neither here nor takes time has no effect.</summary>
    private static readonly Dictionary<ActionE, Action<NpcBase>> Instant = new()
    {
        [ActionE.CallCops] = npc => npc.Ai.CallCopAct(),
        [ActionE.CalmDown] = npc => npc.Ai.CalmDownAct(),
        [ActionE.CoverBody] = npc => npc.Ai.CoverBody(),
        [ActionE.SearchNearbyBodies] = npc => npc.Ai.SearchBody(),
        [ActionE.LaunchIteratedBodySearch] = npc => npc.Status.CanSearchBodies = true,
        [ActionE.PrepareForArrest] = npc => npc.Ai.PrepareForArrestNpcAct(),
        [ActionE.PlayPickedBodyAnimation] = _ => NpcBaseAi.PlayArrestTargetAnimationAct(),
        [ActionE.DriveAwayCop] = npc => npc.Ai.DriveAwayInCarAct(),
        [ActionE.DriveAwayNpc] = npc => npc.Ai.DriveAwayInCarAct(),
        [ActionE.DestructNpc] = NpcController.DestructNpc,
        [ActionE.LaunchWinGameStar] = npc => npc.ActivateWinStar(true),
        [ActionE.HideWinStar] = npc => npc.ActivateWinStar(false),
        [ActionE.FlipBody] = npc => npc.Clip.Rotation += 180,
        [ActionE.FlipBodyRight] = npc => npc.Clip.LocalRotation = 0,
        [ActionE.FlipBodyLeft] = npc => npc.Clip.LocalRotation = 180,
        [ActionE.DropCarriedBody] = npc => npc.Ai.DropCarriedBody(),
        [ActionE.StunNpc] = npc => npc.Ai.StoonNpc(StunSteps),
        [ActionE.TargetSelfToNextBody] = npc => npc.Ai.TargetSelfToNextBody(),
        [ActionE.RemoveInvisibleItemSpawner] = npc => npc.Ai.RemoveInvisibleItemSpawner(),
        [ActionE.HideNpc] = npc => npc.Ai.HideNpc(),
        [ActionE.GenerateTrap] = npc => npc.Ai.GenerateTrap(),
        [ActionE.KillNpc] = KillByAccident,
        [ActionE.TeleportNpc] = npc => NpcController.TeleportNpc(npc.Ai),
        [ActionE.UpdateSpecEffect] = npc => npc.UpdateSpecEffect(),
        [ActionE.StopNpcChains] = StopChains,
        [ActionE.StopNpcLogic] = StopLogic,
        [ActionE.ChangeCoptargetToCache] = npc => npc.Ai.ChangeCopCurrTargetToSelf(),
        [ActionE.ChangeCopTargetToPlayer] = _ => NpcController.ChangeCopCurrTarget(NpcController.GetPlayer()),
        [ActionE.PointToKiller] = npc => npc.Ai.PointToTarget(GameController.Instance.PoliceArrestNpc),
        [ActionE.AddEscapePoints] = _ => GameController.Instance.AddScoreEscape(EscapePoints, Lang.Transl("obstruction of justice")),
    };

    /// <summary>What each character does.</summary>
    [MainField]
    public ActionE Act { get; set; }

    protected override void ProcessNpc(NpcBase npc)
    {
        // GoToCurrNode, ArrestAttack and PickBody hand Complete on as a callback, because
        // completing here would end the task before their work is over.
        switch (Act)
        {
            case ActionE.GoToCurrNode:
                npc.GoToDynamicTarget(Complete, chaseTarget: false);
                break;
            case ActionE.ArrestAttack:
                npc.Ai.ArrestAttack(Complete);
                break;
            case ActionE.PickBody:
                PickUp(npc);
                break;
            default:
                // An action without an entry, such as LaunchIteratedSuspSearch, yields null and is
                // skipped; Complete still follows, or the tree would stay on this task.
                Instant.GetValueOrDefault(Act)?.Invoke(npc);
                Complete();
                break;
        }
    }

    private static void KillByAccident(NpcBase npc)
    {
        npc.Kill();
        // Set after Kill returns, so code that Kill runs directly does not see this assignment.
        npc.Status.KilledWithAccident = true;
    }

    /// <summary>
    /// Serves both stop actions, so the same log line appears for either; the tree is stopped only
    /// by StopLogic.
    /// </summary>
    private static void StopChains(NpcBase npc)
    {
        npc.AddLog("ActionE.StopNpcLogic");
        npc.Ai.StopAllChains(releaseTarget: true);
    }

    private static void StopLogic(NpcBase npc)
    {
        StopChains(npc);
        npc.Ai.BehaviourTree.Stop();
    }

    /// <summary>
    /// The carrier is the owner of this tree and the list names the body, so a list holding just
    /// the owner ends in the warning.
    /// </summary>
    private void PickUp(NpcBase body)
    {
        var caster = Owner.Get<NpcBaseAi>();
        if (caster is not null && caster != body.Ai)
        {
            caster.PickBodyAct(Complete, body);
            return;
        }

        Log.Warning(caster is null ? "Warning: Can't find caster npc component" : "Warning: Can't preform PickBody to self");
        // No pickup was started that could call back, so the task is completed here.
        Complete();
    }
}
