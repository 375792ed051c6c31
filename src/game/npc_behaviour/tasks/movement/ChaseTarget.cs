using System.Globalization;

namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Walks or runs to a character, an object or a node. It fails when the time runs out or the target is gone.</summary>
public sealed class ChaseTarget : NpcRunningTask
{
    public enum TargetTypeE { SceneObjectByName = 1, Npc, UObject, CurrentTarget, SpawnerSource }

    /// <summary>A moving target is followed until it is in reach; otherwise the walk ends where its path does.</summary>
    public bool IsTargetDynamic { get; set; } = true;

    /// <summary>Fixed steps (1/60 s) before giving up, or 0. A cop after the player has the level's own limit instead.</summary>
    public int ChaseTimer { get; set; }

    /// <summary>How near, in units, the chase ends.</summary>
    public int StopOnDistance { get; set; } = 10;

    /// <summary>How much farther than the stop distance, in units, the target may be without anybody setting off.</summary>
    public int FollowMask { get; set; }

    /// <summary>The start of the name of the object, character or usable thing that is chased.</summary>
    public string TargetName { get; set; } = "Player";

    /// <summary>A list whose first character is the target, in place of <see cref="TargetType"/>.</summary>
    public SharedNpcBaseAi? TargetFromCache { get; set; }

    /// <summary>What <see cref="TargetName"/> names, or where else the target comes from.</summary>
    public TargetTypeE TargetType { get; set; } = TargetTypeE.Npc;

    /// <summary>The pace.</summary>
    public NpcParamsData.SpeedE SpeedPredefined { get; set; } = NpcParamsData.SpeedE.Walk;

    /// <summary>The clip on the way.</summary>
    public NpcBase.AnimationTypeE AnimationWalk { get; set; } = NpcBase.AnimationTypeE.Walk;

    /// <summary>The clip on arriving.</summary>
    public NpcBase.AnimationTypeE AnimationFinish { get; set; }

    protected override void ProcessNpc(NpcBase npc)
    {
        if (EnterPointMainMenu.LogNpc)
            npc.AddLog("Chasers: ", Npcs.Count.ToString(CultureInfo.InvariantCulture));

        npc.SetDynamicTarget(FindTarget(npc));
        if (npc.CurrentTarget is null && npc.DynamicTarget is null)
        {
            npc.AddLog("currTarget is null, returning");
            Complete();
            return;
        }

        var game = GameController.Instance;
        var huntsThePlayer = npc.Status.IsCop && game.PoliceArrestNpc is { Status.IsPlayer: true };
        npc.Params.SetChaseTimer(huntsThePlayer ? game.CopMaxChaseTimer : ChaseTimer);
        npc.Params.SetChaseDistance(StopOnDistance);
        if (IsCloseEnough(npc))
        {
            Complete();
            return;
        }

        StopNpcMovement.StartWalk(npc, SpeedPredefined, AnimationWalk, IsTargetDynamic, () =>
        {
            Complete();
            StopNpcMovement.Stopcharacter(npc);
            npc.AddLog("run finish anim chase", NpcBase.ClipNameOf(AnimationFinish));
            npc.LaunchAnimation(AnimationFinish);
        });
    }

    protected override TreeStatus OnUpdate() =>
        Npcs.Exists(ai => ai.Npc.Params is { IsChaseFinished: true, IsChaseSuccessful: false }) ? TreeStatus.Failure : base.OnUpdate();

    private bool IsCloseEnough(NpcBase npc) =>
        FollowMask != 0 && StopOnDistance != 0 && npc.DynamicTarget is { } target
        && Vector3.Distance(target.Position, npc.Clip.Position) - FollowMask <= StopOnDistance;

    private SceneObject? FindTarget(NpcBase npc)
    {
        if (TargetFromCache is not null)
            return TargetFromCache.First?.Clip;

        if (TargetType == TargetTypeE.SpawnerSource && npc.SpawnedSource is not null)
            TargetController.ReleaseTarget(npc, npc.CurrentTarget);

        return TargetType switch
        {
            TargetTypeE.SceneObjectByName => Scene.Find(TargetName),
            TargetTypeE.Npc => NpcController.All.FirstOrDefault(other => other.ClipNameStartsWith(TargetName))?.Clip,
            TargetTypeE.UObject =>
                UObjectsController.GetList().FirstOrDefault(thing => thing.Owner.Name.StartsWith(TargetName, StringComparison.Ordinal))?.Owner,
            TargetTypeE.CurrentTarget => npc.CurrentTarget?.Owner,
            _ => npc.SpawnedSource,
        };
    }
}
