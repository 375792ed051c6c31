/*
 * Drives the launch in and out with a looping motor sound, which either the end of Depart or
 * Destruct has to stop.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>The police launch. It rams the wharf, where the level has one.</summary>
public sealed class NpcVehicleBoatCarAi : NpcVehicleBaseAi
{
    private const int RamWharfSteps = 30;
    private const string WharfTag = "TowerTrapSpawner";

    public override void Destruct()
    {
        Tween.KillAll(Owner);
        // With the tweens killed, Depart's callback can no longer stop the motor, so a launch
        // destroyed during a trip does it here.
        if (VehiclePhase != DrivePhaseE.Reseted)
            Sounds.S_MOTOR_BOAT.Stop();
        base.Destruct();
    }

    protected override void Approach()
    {
        // Only the first object with the tag is looked at; if it is not a tower, nothing is
        // rammed.
        if (UObjectsController.GetList().Find(uObject => uObject.Tag == WharfTag) is UObjTowerAi tower)
            AddTimer(RamWharfSteps, tower.DestroyBridgeMessage, oneShot: true);
        ShowDecorCrew();
        MoveTo(GetArrivalPoint(), seconds: 2, Ease.OutSine, ParkAndRelease);
        Sounds.S_MOTOR_BOAT.PlayAt(Owner, loop: true);
    }

    protected override void Depart() => MoveTo(GetLeavePoint(), seconds: 1, Ease.InBack, () =>
    {
        Reset();
        Sounds.S_MOTOR_BOAT.Stop();
    });
}
