namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Makes each character hold one frame of a clip.</summary>
public sealed class SetFrame : NpcLookTask
{
    public NpcBase.AnimationTypeE ClipRef { get; set; } = NpcBase.AnimationTypeE.Walk;
    public int Frame { get; set; }

    protected override void ProcessNpc(NpcBase npc)
    {
        npc.LaunchAnimation(ClipRef);
        npc.Animator.Stop();
        npc.Animator.SetFrame(Frame);
    }
}
