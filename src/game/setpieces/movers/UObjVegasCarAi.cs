namespace Quillmoot.Game.SetPieces;

/// <summary>The casino's show car: it rolls off its stand, through the bow and out of the window.</summary>
public sealed class UObjVegasCarAi : MotorMoverBase
{
    private const float RampDegrees = 2;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Offer("Start The Engine");
        root.Child("Wheels")?.SetActive(false);
    }

    public override void Use()
    {
        base.Use();
        HitAndRunTimer();
        Drive(new Vector2(50, 0), seconds: 1, Ease.InCubic).OnComplete(DriveOut);
        AddTimer(1, CollideWithUObjects, oneShot: false);
        Sounds.S_STARTER_CAR.PlayAt(Owner);
        Owner.Child("Wheels")?.SetActive(true);

        // Each pane that breaks has the ways scanned again, and the car must not be taken for a wall in the gap.
        Owner.Child("Collider")?.SetActive(false);
    }

    // Down the ramp of its stand.
    private void DriveOut()
    {
        Tilt(-RampDegrees);
        Drive(new Vector2(50, -20), seconds: 0.5f, Ease.OutCubic).OnComplete(DriveOut2);
    }

    // Level again, and away.
    private void DriveOut2()
    {
        Tilt(RampDegrees);
        Drive(new Vector2(LaneLength, 0), seconds: 4, Ease.OutCubic).OnComplete(DeleteTimers);
    }

    private void Tilt(float degrees) => Tween.RotateLocal(Owner, degrees, 0.1f).Relative();
}
