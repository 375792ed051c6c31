namespace Quillmoot.Game.SetPieces;

/// <summary>A vehicle that waits off the level until called, drives in, lets its crew out, and leaves again.</summary>
public abstract partial class NpcVehicleBaseAi : Component
{
    private const float BaseDepth = 88;
    private const int RoadKillSteps = 5;
    private const int CrewCheckSteps = 10;

    private readonly StepTimers _timers = new();

    public NpcVehicleData VehicleData { get; set; } = new();

    public DrivePhaseE VehiclePhase { get; private set; } = DrivePhaseE.Reseted;

    public SceneObject Clip => Owner;

    /// <summary>A sign that must stay readable when the vehicle is mirrored.</summary>
    protected virtual SceneObject? ClipTitle => Owner.Child("Title");

    protected virtual SceneObject? Wheels => Owner.Child("Wheels");

    protected virtual SoundEntry Siren => Sounds.S_SIREN;

    private bool HasSiren => VehicleData.NpcVehicleAiType is VehicleAiTypeE.SWATCar or VehicleAiTypeE.AmbulanceCar
        or VehicleAiTypeE.PoliceCar or VehicleAiTypeE.SpecialAgentCar or VehicleAiTypeE.BoatHorizontal;

    public virtual void Init()
    {
        NpcSpawnerList.AddRange(Owner.RequireChild("SpawnerContainer").GetAllInChildren<SpawnerNpc>(includeInactive: false));
        Owner.Position = Owner.Position with { Z = BaseDepth - VehicleData.StaticZCoord };
        Reset();
    }

    /// <summary>Starts a trip; ignored unless the vehicle is waiting.</summary>
    public virtual void DriveIn()
    {
        if (VehiclePhase != DrivePhaseE.Reseted)
            return;

        NpcSpawnedNpcList.Clear();
        AddTimer(RoadKillSteps, RoadKillWhileMoving);
        AddTimer(CrewCheckSteps, CheckSpawnedNpcForNull);
        if (HasSiren)
        {
            Sounds.S_POLICERADIO.Play();
            Siren.Play();
        }

        VehiclePhase = DrivePhaseE.DrivingIn;
        ShowWheels();
        Approach();
    }

    /// <summary>Ends a trip; ignored unless the vehicle is parked.</summary>
    public void DriveOut()
    {
        if (VehiclePhase is not (DrivePhaseE.Spawned or DrivePhaseE.DrivedIn))
            return;

        if (NpcController.GetCop() is null)
            PoliceLightsController.Stop();
        VehiclePhase = DrivePhaseE.DrivingOut;
        Depart();
    }

    /// <summary>Puts the vehicle at the start of a random route, ready for the next call.</summary>
    public void Reset()
    {
        SetRandomWaypoint();
        Owner.Position = GetStartPoint();
        SpawnerName = "";
        UpdateFlip();
        VehiclePhase = DrivePhaseE.Reseted;
        ClearAllTimers();
        HideWheels();
        StartIdleTimers();

        // The timer has just gone, and without it this condition would keep the next trip parked for good.
        if (_driveOutCondition == DriveOutConditionE.OnTimer)
            _driveOutCondition = DriveOutConditionE.OnAllSpawnedNpcNull;
        if (Owner.Child("ZPivot") is { } pivot)
            Owner.Position = Owner.Position with { Z = GOManager.FixZIndex(pivot.Position.Y) };
        EndInvestigationIfNobodyIsLeft();
    }

    public void SetCurrentType(VehicleAiTypeE type) => VehicleData.NpcVehicleAiType = type;

    public void AddTimer(int steps, Action action, bool oneShot = false) => _timers.Add(steps, action, oneShot);

    public void RemoveFromTimer(Action action) => _timers.Remove(action);

    public void ClearAllTimers() => _timers.Clear();

    public void ProcessTimers() => _timers.Process();

    public virtual void Destruct()
    {
        SpawmNpcTypesList.Clear();
        NpcSpawnerList.Clear();
        ClearAllTimers();
        Owner.Destroy();
    }

    /// <summary>The way in, which must end in <see cref="Park"/>. By default, a car's.</summary>
    protected virtual void Approach() => MoveTo(GetArrivalPoint(), seconds: 3, Ease.OutSine, ParkAndRelease);

    /// <summary>The way out, which must end in <see cref="Reset"/>. By default, a car's: it rocks back, then speeds off.</summary>
    protected virtual void Depart()
    {
        ShowWheels();
        MoveTo(GetLeavePoint(), seconds: 1, Ease.InBack, Reset);
    }

    /// <summary>Arms the timers of the vehicle's look, which every reset clears along with those of the trip.</summary>
    protected virtual void StartIdleTimers()
    {
    }

    protected void Park() => VehiclePhase = DrivePhaseE.DrivedIn;

    protected void ParkAndRelease()
    {
        Park();
        GenerateNpc();
    }

    protected void MoveTo(Vector3 point, float seconds, Ease ease, Action then) =>
        Tween.Move(Owner, point, seconds).Eased(ease).OnComplete(then);

    protected void ShowWheels() => Wheels?.SetActive(true);

    protected void HideWheels() => Wheels?.SetActive(false);

    private static void EndInvestigationIfNobodyIsLeft()
    {
        if (NpcVehicleController.Instance.IsAnyCarOnLevel(checkSpawned: false)
            || NpcController.GetSpecList(NpcAiController.NpcAiTypeE.Cop) is [_, ..]
            || NpcController.GetSpecList(NpcAiController.NpcAiTypeE.Doctor) is [_, ..])
            return;

        foreach (var npc in NpcController.All)
            npc.Status.UnderInvestigation = false;
    }
}
