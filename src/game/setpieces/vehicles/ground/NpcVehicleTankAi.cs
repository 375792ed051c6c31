/*
 * Moves the tank in and out at one slow pace, logs each DriveIn, and shakes the hull on an idle
 * timer.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>A tank that rumbles in with a crew.</summary>
public sealed class NpcVehicleTankAi : NpcVehicleBaseAi
{
    private const int ShakeSteps = 3;
    private const float DriveSeconds = 5;

    /// <summary>
    /// Changes sign after each shake: the hull goes down 0.5, then up 0.5, so it never drifts from
    /// its place.
    /// </summary>
    private float _shift = -0.5f;

    protected override SceneObject? Wheels => null;

    public override void DriveIn()
    {
        Log.Info("DriveIn: " + VehiclePhase);
        base.DriveIn();
    }

    protected override void Approach() => MoveTo(GetArrivalPoint(), DriveSeconds, Ease.OutSine, ParkAndRelease);

    protected override void Depart() => MoveTo(GetLeavePoint(), DriveSeconds, Ease.InBack, Reset);

    protected override void StartIdleTimers() => AddTimer(ShakeSteps, Shake);

    private void Shake()
    {
        Owner.Child("Tank")?.Position += new Vector3(0, _shift, 0);
        _shift = -_shift;
    }
}
