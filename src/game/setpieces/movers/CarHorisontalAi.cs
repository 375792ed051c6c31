namespace Quillmoot.Game.SetPieces;

/// <summary>A parked car that the player sends down its lane.</summary>
public sealed class CarHorisontalAi : MotorMoverBase
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        Offer("start the engine");
    }

    public override void Use()
    {
        base.Use();
        HitAndRunTimer();
        Drive(new Vector2(-LaneLength * Facing, 0), seconds: 3, Ease.InCubic).OnComplete(DeleteTimers);
        PlayUseActiveSound();
    }
}
