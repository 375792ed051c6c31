namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Walks each character to the dynamic target that an earlier task gave it.</summary>
public sealed class GoToDestination : NpcRunningTask
{
    /// <summary>Whether the target moves and is chased.</summary>
    public bool DynamicTarget { get; set; }

    /// <summary>Whether to take one more step sideways on arriving.</summary>
    public bool ShiftFinalPosition { get; set; }

    [MainField]
    public NpcParamsData.SpeedE SpeedPredefined { get; set; } = NpcParamsData.SpeedE.No;

    public NpcBase.AnimationTypeE AnimationWalk { get; set; } = NpcBase.AnimationTypeE.Walk;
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
