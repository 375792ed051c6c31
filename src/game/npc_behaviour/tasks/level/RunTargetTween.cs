namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Starts the paths that a dance line follows.</summary>
public sealed class RunTargetTween : NpcLatchedTask
{
    /// <summary>Which of the level's tweens.</summary>
    [MainField]
    public TargetTweenController.TargetTweenTypeE TargetTweenType { get; set; }

    protected override void ProcessNpc(NpcBase npc)
    {
        TargetTweenController.Instance.StartTweenByType(TargetTweenType);
        Complete();
    }
}
