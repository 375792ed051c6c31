namespace Quillmoot.Game.SetPieces;

/// <summary>One route of a vehicle: where it waits, where it parks and where it leaves to.</summary>
public sealed class NpcVehicleWaypoint : Component
{
    /// <summary>Where the vehicle waits, out of sight.</summary>
    public SceneObject? StartPoint { get; set; }

    /// <summary>Where it stops and its crew gets out.</summary>
    public SceneObject? ArrivalPoint { get; set; }

    /// <summary>Where it drives off to.</summary>
    public SceneObject? LeavePoint { get; set; }

    /// <summary>Points it passes between the start and the stop.</summary>
    public List<SceneObject> AdditionalWayPoints { get; set; } = [];

    /// <summary>Vehicles are drawn facing right, so a route that runs leftwards mirrors them.</summary>
    public bool FlipVehicle { get; set; } = true;

    public void Destruct() => StartPoint = ArrivalPoint = LeavePoint = null;
}
