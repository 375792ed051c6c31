namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Walks each character to the dynamic target that an earlier task gave it.</summary>
public sealed class GoToDestination : NpcRunningTask
{
    /// <summary>Whether the target moves and is chased.</summary>
    public bool DynamicTarget { get; set; }

    /// <summary>Whether to take one more step sideways on arriving.</summary>
    public bool ShiftFinalPosition { get; set; }

    /// <summary>The pace; <c>No</c> keeps the present one.</summary>
    [MainField]
    public NpcParamsData.SpeedE SpeedPredefined { get; set; } = NpcParamsData.SpeedE.No;

    /// <summary>The clip on the way.</summary>
    public NpcBase.AnimationTypeE AnimationWalk { get; set; } = NpcBase.AnimationTypeE.Walk;

    /// <summary>The clip on arriving.</summary>
    public NpcBase.AnimationTypeE AnimationFinish { get; set; }

    protected override void ProcessNpc(NpcBase npc) => StopNpcMovement.StartWalk(npc, SpeedPredefined, AnimationWalk, DynamicTarget, () =>
    {
        Complete();
        if (ShiftFinalPosition)
            npc.Ai.ShiftFinalPosition(Finish);
        else
            Finish(npc.Ai);
    });

    private void Finish(NpcBaseAi ai)
    {
        if (ai.Npc.Status.IsDead)
            return;

        StopNpcMovement.Stopcharacter(ai.Npc);
        ai.Npc.LaunchAnimation(AnimationFinish);
    }
}
