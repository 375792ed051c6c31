namespace Quillmoot.Game.Player;

/// <summary>Succeeds, and aims the player at the marker, when a tap has asked for a walk.</summary>
public sealed class TakeWalkOrder : ConditionTask
{
    protected override TreeStatus OnUpdate() =>
        KillerTargetController.Instance?.TakeWalkOrder() == true ? TreeStatus.Success : TreeStatus.Failure;
}
