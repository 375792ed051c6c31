namespace Quillmoot.Game.Npc;

/// <summary>Gives the level one vehicle, with the routes it drives and the crews it answers for.</summary>
public sealed class SpawnerNpcVehicle : Component
{
    public string Path { get; set; } = "PoliceCar";
    public float StaticZCoord { get; set; }
    public int Angle { get; set; }
    public bool DynamicZ { get; set; }
    public List<NpcVehicleWaypoint> VehicleWaypointList { get; set; } = [];
    public NpcVehicleBaseAi.VehicleAiTypeE NpcVehicleAiType { get; set; }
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
