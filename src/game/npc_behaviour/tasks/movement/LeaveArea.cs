namespace Quillmoot.Game.NpcBehaviour;

/// <summary>A walk to the dynamic target that entering the task again does not restart.</summary>
public sealed class LeaveArea : NpcLatchedTask
{
    public NpcParamsData.SpeedE SpeedPredefined { get; set; } = NpcParamsData.SpeedE.Walk;
    public NpcBase.AnimationTypeE AnimationWalk { get; set; } = NpcBase.AnimationTypeE.Walk;

    protected override void ProcessNpc(NpcBase npc) => StopNpcMovement.StartWalk(npc, SpeedPredefined, AnimationWalk, chase: false, () =>
    {
        Complete();
        StopNpcMovement.Stopcharacter(npc);
    });
}
