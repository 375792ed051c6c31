namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Plays a clip on each character.</summary>
public sealed class LaunchNpcAnimation : NpcListTask
{
    /// <summary>The clip.</summary>
    [MainField]
    public NpcBase.AnimationTypeE AnimationRef { get; set; } = NpcBase.AnimationTypeE.Walk;

    protected override void ProcessNpc(NpcBase npc) => npc.LaunchAnimation(AnimationRef);
}
