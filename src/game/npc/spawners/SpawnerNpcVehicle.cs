namespace Quillmoot.Game.Npc;

/// <summary>Gives the level one vehicle, with the routes it drives and the crews it answers for.</summary>
public sealed class SpawnerNpcVehicle : Component
{
    /// <summary>The vehicle's template, under "Objects/".</summary>
    public string Path { get; set; } = "PoliceCar";

    /// <summary>Its depth, when it is not sorted by its feet.</summary>
    public float StaticZCoord { get; set; }

    /// <summary>Its rotation, in degrees.</summary>
    public int Angle { get; set; }

    /// <summary>Whether it is sorted among the people by its feet.</summary>
    public bool DynamicZ { get; set; }

    /// <summary>The routes it drives, one for each call.</summary>
    public List<NpcVehicleWaypoint> VehicleWaypointList { get; set; } = [];

    /// <summary>What kind of vehicle it is.</summary>
    public NpcVehicleBaseAi.VehicleAiTypeE NpcVehicleAiType { get; set; }

    /// <summary>The calls it answers, and the crews it brings.</summary>
    public List<NpcVehicleBaseAi.VehicleAiSubTypeE> NpcVehicleAiSubType { get; set; } = [];

    public void CreateNpcVehicle() => NpcVehicleController.Instance.CreateNpcVehicle(new NpcVehicleData
    {
        VehicleWaypointList = VehicleWaypointList,
        DynamicZ = DynamicZ,
        Angle = Angle,
        StaticZCoord = StaticZCoord,
        NpcVehicleAiType = NpcVehicleAiType,
        NpcVehicleAiSubTypeList = NpcVehicleAiSubType,
        ObjPath = Path,
        Parent = Owner,
    });

    public void Destruct()
    {
        VehicleWaypointList.ForEach(route => route.Destruct());
        VehicleWaypointList.Clear();
    }
}
