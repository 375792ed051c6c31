namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Changes each character's pace, in mid-walk too.</summary>
public sealed class SetNpcSpeed : NpcListTask
{
    /// <summary>The pace.</summary>
    [MainField]
    public NpcParamsData.SpeedE SpeedPredefined { get; set; } = NpcParamsData.SpeedE.No;

    protected override void ProcessNpc(NpcBase npc) => npc.SetCurrSpeed(SpeedPredefined, StopNpcMovement.SpeedModifier);
}
