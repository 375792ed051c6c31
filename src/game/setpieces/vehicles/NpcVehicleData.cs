namespace Quillmoot.Game.SetPieces;

/// <summary>What a level says about one of its vehicles.</summary>
public sealed class NpcVehicleData
{
    /// <summary>The route of the current trip.</summary>
    public NpcVehicleWaypoint? CurrnetWayPoint { get; set; }

    public List<NpcVehicleWaypoint> VehicleWaypointList { get; set; } = [];

    /// <summary>The calls that this vehicle answers.</summary>
    public List<NpcVehicleBaseAi.VehicleAiSubTypeE> NpcVehicleAiSubTypeList { get; set; } = [];

    public NpcVehicleBaseAi.VehicleAiTypeE NpcVehicleAiType { get; set; }

    public bool DynamicZ { get; set; }

    /// <summary>How far in front of the usual vehicle depth it is drawn.</summary>
    public float StaticZCoord { get; set; }

    /// <summary>The template's name under "Objects/".</summary>
    public string ObjPath { get; set; } = "";

    public int Angle { get; set; }

    public SceneObject? Parent { get; set; }
}
