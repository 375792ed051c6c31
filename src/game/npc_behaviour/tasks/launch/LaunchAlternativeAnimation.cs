namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Switches each character to another of its animation libraries and plays a clip of it.</summary>
public sealed class LaunchAlternativeAnimation : NpcResultTask
{
    /// <summary>The set of clips to switch to; a character without it is left as it is, and the task fails.</summary>
    [MainField]
    public AlternativeAnimation.AnimationTypeE AlternativeAnimationType { get; set; }

    /// <summary>The clip that starts once the set is switched.</summary>
    public NpcBase.AnimationTypeE MainAnimation { get; set; } = NpcBase.AnimationTypeE.Walk;

    protected override void ProcessNpc(NpcBase npc)
    {
        if (!npc.AlternativeAnimation.HasAnimation(AlternativeAnimationType))
            return;

        npc.AlternativeAnimation.SwitchAnimationToType(AlternativeAnimationType);
        npc.LaunchAnimation(MainAnimation);
        Outcome = true;
    }
}
