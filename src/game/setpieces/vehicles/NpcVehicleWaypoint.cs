namespace Quillmoot.Game.SetPieces;

/// <summary>One route of a vehicle: where it waits, where it parks and where it leaves to.</summary>
public sealed class NpcVehicleWaypoint : Component
{
    public SceneObject? StartPoint { get; set; }

    public SceneObject? ArrivalPoint { get; set; }

    public SceneObject? LeavePoint { get; set; }

    public List<SceneObject> AdditionalWayPoints { get; set; } = [];

    /// <summary>Vehicles are drawn facing right, so a route that runs leftwards mirrors them.</summary>
    public bool FlipVehicle { get; set; } = true;

    public void Destruct() => StartPoint = ArrivalPoint = LeavePoint = null;
}
