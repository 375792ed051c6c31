/*
 * Logs the current phase at each DriveIn, then lets the base act.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>The tactical squad's van.</summary>
public sealed class NpcVehicleSWATCarAi : NpcVehicleBaseAi
{
    public override void DriveIn()
    {
        Log.Info("DriveIn: " + VehiclePhase);
        base.DriveIn();
    }
}
