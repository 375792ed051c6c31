namespace Quillmoot.Game.SetPieces;

public abstract partial class NpcVehicleBaseAi
{
    private DriveOutConditionE _driveOutCondition = DriveOutConditionE.OnAllSpawnedNpcNull;
    private int _driveOutConditionValue;

    /// <summary>The crew of the current trip; a type listed twice fires its spawner twice.</summary>
    public List<NpcAiController.NpcAiTypeE> SpawmNpcTypesList { get; private set; } = [];

    public List<SpawnerNpc> NpcSpawnerList { get; } = [];

    /// <summary>Those who got out on the current trip.</summary>
    public List<NpcBase> NpcSpawnedNpcList { get; } = [];

    /// <summary>When not empty, only the spawner of this name releases crew.</summary>
    public string SpawnerName { get; set; } = "";

    public void SetSpawnTargets(List<NpcAiController.NpcAiTypeE> crew) => SpawmNpcTypesList = [.. crew];

    public void SetSpawnTargets(NpcAiController.NpcAiTypeE only) => SpawmNpcTypesList = [only];

    /// <summary>Says when the vehicle leaves; <paramref name="value"/> is a head count or a number of steps.</summary>
    public void SetDriveOutCondition(DriveOutConditionE condition, int value = 0)
    {
        _driveOutCondition = condition;
        _driveOutConditionValue = value;
        if (condition == DriveOutConditionE.OnTimer)
            AddTimer(value, DriveOutIfUnloaded);
    }

    protected void GenerateNpc()
    {
        foreach (var spawner in NpcSpawnerList)
        {
            if (SpawnerName.Length > 0 && SpawnerName != spawner.Owner.Name)
                continue;

            foreach (var type in SpawmNpcTypesList)
            {
                if (type == spawner.NpcAiType)
                    Release(spawner);
            }
        }

        // A crew that was slow to climb out may do so as the vehicle leaves; that must not park it again.
        if (VehiclePhase == DrivePhaseE.DrivingOut)
            return;

        VehiclePhase = DrivePhaseE.Spawned;
        if (_driveOutCondition == DriveOutConditionE.ImmediatleyAfterSpawn)
            DriveOut();
        HideWheels();
    }

    /// <summary>Shows, of the figures painted on board, those that match the crew.</summary>
    protected void ShowDecorCrew()
    {
        Owner.RequireChild("FakePolice").SetActive(SpawmNpcTypesList.Contains(NpcAiController.NpcAiTypeE.Cop));
        Owner.RequireChild("FakeDoctors").SetActive(SpawmNpcTypesList.Contains(NpcAiController.NpcAiTypeE.Doctor));
        Owner.RequireChild("FakeSwat").SetActive(SpawmNpcTypesList.Contains(NpcAiController.NpcAiTypeE.SWAT));
    }

    // A flyer hovers a while before its crew climbs out, and must not carry them off again.
    private void DriveOutIfUnloaded()
    {
        if (VehiclePhase == DrivePhaseE.Spawned)
            DriveOut();
    }

    private void Release(SpawnerNpc spawner)
    {
        if (spawner.NpcAiType == NpcAiController.NpcAiTypeE.Cop)
            PoliceLightsController.Play();
        NpcSpawnedNpcList.AddRange(spawner.ActivateSpawn());
    }

    private void CheckSpawnedNpcForNull()
    {
        if (VehiclePhase != DrivePhaseE.Spawned)
            return;

        var gone = 0;
        foreach (var npc in NpcSpawnedNpcList)
        {
            if (!npc.Clip.IsAlive() || npc.Status.IsDead)
                gone++;
        }

        var isTimeToGo = _driveOutCondition switch
        {
            DriveOutConditionE.OnAllSpawnedNpcNull => gone >= NpcSpawnedNpcList.Count,
            DriveOutConditionE.OnCountSpawnedNpcNull => gone >= _driveOutConditionValue,
            DriveOutConditionE.OnFirstSpawnedNpcNull => gone >= 1,
            _ => false,
        };
        if (isTimeToGo)
            DriveOut();
    }
}
