namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Plays a clip on each character, and may wait for it to end.</summary>
public sealed class LaunchConditionalAnimation : NpcRunningTask
{
    public enum CompleteEventE { Immediately, OnComplete }

    /// <summary>The clip.</summary>
    public NpcBase.AnimationTypeE AnimationRef { get; set; } = NpcBase.AnimationTypeE.Walk;

    /// <summary>Whether the task ends at once, or when the clip has played through.</summary>
    public CompleteEventE CompleteType { get; set; }

    protected override void ProcessNpc(NpcBase npc)
    {
        npc.LaunchAnimation(AnimationRef);
        if (CompleteType == CompleteEventE.OnComplete && npc.IsPlaying(AnimationRef))
            npc.Animator.OnCompleted = Complete;
        else
            Complete();
    }
}
