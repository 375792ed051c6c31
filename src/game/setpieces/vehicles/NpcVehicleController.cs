using static Quillmoot.Game.SetPieces.NpcVehicleBaseAi;

namespace Quillmoot.Game.SetPieces;

/// <summary>Keeps the level's vehicles, one of each kind, and hands calls for a crew to one that is free.</summary>
public sealed class NpcVehicleController
{
    // The flying rear end is a rare joke: when drawn, it mostly gives way to another vehicle.
    private const int RearEndKeepsCallPercent = 31;

    private readonly List<NpcVehicleBaseAi> _vehicles = [];
    private SceneObject? _staticZContainer;

    private NpcVehicleController()
    {
    }

    public static NpcVehicleController Instance { get; } = new();

    /// <summary>The level's vehicles, in the order they were made.</summary>
    public IReadOnlyList<NpcVehicleBaseAi> Vehicles => _vehicles;

    public void Init()
    {
        _staticZContainer = UObjectsController.GetStaticContainer();
        FrameCreator.AddFixed(ProcessVehicleTimers, 0);
    }

    public void CreateNpcVehicle(NpcVehicleData data)
    {
        if (!_staticZContainer.IsAlive())
            Init();
        if (Find(data.NpcVehicleAiType) is not null || BehaviourOf(data.NpcVehicleAiType) is not { } behaviour)
            return;

        var path = "Objects/" + data.ObjPath;
        if (GOManager.LoadFromResources(path) is not { } clip)
        {
            Log.Error("Clip is null: " + path);
            return;
        }

        var vehicle = (NpcVehicleBaseAi)clip.Add(behaviour);
        vehicle.VehicleData = data;
        clip.SetParent(_staticZContainer);
        clip.Rotation += data.Angle;
        vehicle.Init();
        _vehicles.Add(vehicle);
        if (data.NpcVehicleAiType == VehicleAiTypeE.PoliceTransportHelicopter)
            clip.Position -= Vector3.UnitZ;
    }

    /// <summary>Sends in a waiting vehicle that answers to <paramref name="subType"/>; null when none is free.</summary>
    /// <remarks>
    /// Crews are lists, not any sequence: each other kind of sequence of an enum runs code of its own that is compiled the first
    /// time, and the first crews are sent for in the middle of play.
    /// </remarks>
    public NpcVehicleBaseAi? DriveInNpcVehicleSub(
        VehicleAiSubTypeE subType, List<NpcAiController.NpcAiTypeE> npcTypeList, string? spawnerName = "")
    {
        var waiting = _vehicles.FindAll(vehicle => Answers(vehicle, subType) && vehicle.VehiclePhase == DrivePhaseE.Reseted);
        var chosen = DriveInProcess(waiting, npcTypeList);
        chosen?.SpawnerName = spawnerName ?? "";
        return chosen;
    }

    /// <summary>Sends in one of these vehicles, picked at random; null when there is none.</summary>
    public static NpcVehicleBaseAi? DriveInProcess(
        List<NpcVehicleBaseAi> availVehicles, List<NpcAiController.NpcAiTypeE> npcTypeList)
    {
        if (availVehicles.Count == 0)
            return null;

        var chosen = Choose(availVehicles);
        chosen.SetSpawnTargets(npcTypeList);
        chosen.DriveIn();
        return chosen;
    }

    public void DriveOutBySubVehicle(VehicleAiSubTypeE type)
    {
        foreach (var vehicle in _vehicles)
        {
            if (Answers(vehicle, type))
                vehicle.DriveOut();
        }
    }

    public void DriveOutByTypeVehicle(VehicleAiTypeE type) => Find(type)?.DriveOut();

    /// <summary>Whether a vehicle is coming or about to unload; with <paramref name="checkSpawned"/>, also one that has.</summary>
    public bool IsAnyCarOnLevel(bool checkSpawned)
    {
        foreach (var vehicle in _vehicles)
        {
            var phase = vehicle.VehiclePhase;
            if (phase is DrivePhaseE.DrivingIn or DrivePhaseE.DrivedIn || (checkSpawned && phase == DrivePhaseE.Spawned))
                return true;
        }

        return false;
    }

    public bool CheckIfPoliceIsOnTheWay()
    {
        foreach (var vehicle in _vehicles)
        {
            if (Answers(vehicle, VehicleAiSubTypeE.Police) && vehicle.VehiclePhase != DrivePhaseE.Reseted
                && vehicle.SpawmNpcTypesList.Contains(NpcAiController.NpcAiTypeE.Cop))
                return true;
        }

        return false;
    }

    public bool CheckSubStatOnLevel(VehicleAiSubTypeE subStat, DrivePhaseE phase) =>
        _vehicles.Exists(vehicle => Answers(vehicle, subStat) && vehicle.VehiclePhase == phase);

    public void DestructUObject(NpcVehicleBaseAi vehicle)
    {
        if (_vehicles.Remove(vehicle))
            vehicle.Destruct();
    }

    public void DestroyUObject(VehicleAiTypeE type)
    {
        if (Find(type) is { } vehicle)
            DestructUObject(vehicle);
    }

    public void DestroyAllUObject()
    {
        foreach (var vehicle in _vehicles)
            vehicle.Destruct();
        _vehicles.Clear();
    }

    public NpcVehicleBaseAi? Find(VehicleAiTypeE type) => _vehicles.Find(vehicle => vehicle.VehicleData.NpcVehicleAiType == type);

    private static bool Answers(NpcVehicleBaseAi vehicle, VehicleAiSubTypeE subType) =>
        vehicle.VehicleData.NpcVehicleAiSubTypeList.Contains(subType);

    private static NpcVehicleBaseAi Choose(List<NpcVehicleBaseAi> waiting)
    {
        var chosen = waiting[Rng.Range(0, waiting.Count)];
        if (chosen is not NpcAssAi || Rng.Range(0, 100) < RearEndKeepsCallPercent)
            return chosen;

        var others = waiting.FindAll(vehicle => vehicle != chosen);
        return others.Count > 0 ? others[Rng.Range(0, others.Count)] : chosen;
    }

    private static Type? BehaviourOf(VehicleAiTypeE type) => type switch
    {
        VehicleAiTypeE.SWATCar => typeof(NpcVehicleSWATCarAi),
        VehicleAiTypeE.AmbulanceCar => typeof(NpcVehicleAmbulanceCarAi),
        VehicleAiTypeE.PoliceCar or VehicleAiTypeE.SpecialAgentCar => typeof(PoliceVehicleCarAi),
        VehicleAiTypeE.PoliceHelicopter or VehicleAiTypeE.PoliceTransportHelicopter => typeof(PoliceVehicleHelicopterAi),
        VehicleAiTypeE.RoofLift or VehicleAiTypeE.NpcCivilLift => typeof(PoliceVehicleLiftAi),
        VehicleAiTypeE.MountedPoliceAi => typeof(MountedPoliceAi),
        VehicleAiTypeE.BoatHorizontal => typeof(NpcVehicleBoatCarAi),
        VehicleAiTypeE.FireTruck => typeof(FireTruckAi),
        VehicleAiTypeE.Train => typeof(NpcVehicleTrainAi),
        VehicleAiTypeE.NpcUFO => typeof(NpcUFO),
        VehicleAiTypeE.NpcTank => typeof(NpcVehicleTankAi),
        VehicleAiTypeE.NpcFlyingShip => typeof(NpcFlyingShipAi),
        VehicleAiTypeE.NpcPoliceFlyingCar => typeof(NpcPoliceFlyingCarAi),
        VehicleAiTypeE.NpcDuck => typeof(NpcDuckAi),
        VehicleAiTypeE.NpcAss => typeof(NpcAssAi),
        VehicleAiTypeE.PestControlCar or VehicleAiTypeE.PlayerBodyguardCar or VehicleAiTypeE.GoGoGirlsLimo
            or VehicleAiTypeE.RacerSportsCar or VehicleAiTypeE.NpcMadPickup or VehicleAiTypeE.NpcDogCar
            or VehicleAiTypeE.NpcPizzaCar or VehicleAiTypeE.NpcRedConvertibleCar => typeof(NpcVehiclePestControlAi),
        _ => null,
    };

    private void ProcessVehicleTimers()
    {
        for (var i = 0; i < _vehicles.Count; i++)
            _vehicles[i].ProcessTimers();
    }
}
