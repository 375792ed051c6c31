/*
 * Use starts the run-over timer and slides the mower 1000 units left, whichever way it faces;
 * finishing the drive deletes the timers.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>A lawn mower that runs away leftwards.</summary>
public sealed class UObjLawnMowerAi : MotorMoverBase
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        Offer("start engine");
    }

    public override void Use()
    {
        base.Use();
        HitAndRunTimer();
        Drive(new Vector2(-LaneLength, 0), seconds: 6, Ease.InOutCubic).OnComplete(DeleteTimers);
        Sounds.S_MOWER.Play();
    }
}
