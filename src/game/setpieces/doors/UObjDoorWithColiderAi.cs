/*
 * Adds a sound as the opening starts, and a path rescan once the collider is gone and no longer
 * counts as an obstacle.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>A garage door that the player opens.</summary>
public sealed class UObjDoorWithColiderAi : OneTimeDoorBase
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        StatusBarText = "Open";
    }

    protected override void OnOpening() => Sounds.S_GARAGE_DOOR.PlayAt(Owner);

    protected override void OnOpened() => TargetController.NeedRescanAstar();
}
