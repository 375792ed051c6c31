namespace Quillmoot.Game.SetPieces;

/// <summary>Sinks the yacht in two stages; whoever stands in a flooded room drowns.</summary>
public sealed class SinkingController : Component
{
    private const int DamageDelay = 50; // frames from a stage until its rooms flood
    private const int DamageRefresh = 10; // frames
    private const int DelayAfterStage = 1300; // frames
    private const int FirstRetryFrames = 60;
    private const int SecondRetryFrames = 100;
    private const int FadeSteps = 80;
    private const int WeaponRadius = 10;

    private readonly Weapon _weapon = new(Weapon.WeaponTypeE.KillAndHideBodyAfterFallAndCarriedBody) { Radius = WeaponRadius };
    private readonly List<AreaManager.Areas> _listArea = [];
    private readonly StepTimers _timers = new();
    private bool _firstStageActive;
    private bool _secondStageActive;
    private bool _isSecondStageDue;

    public enum YachtStage
    {
        First,
        Second,
        Both,
    }

    /// <summary>The running level's yacht, if it has one.</summary>
    public static SinkingController? Instance
    {
        get => field.IsAlive() ? field : null;
        private set;
    }

    /// <summary>Whether the sea has begun to take the yacht: its stern rooms are flooded or next to be.</summary>
    public bool HasBegun => _firstStageActive;

    // The sea would take a boat that lies alongside, and its crew's way home with it.
    private static bool IsVehicleAlongside => NpcVehicleController.Instance.IsAnyCarOnLevel(checkSpawned: true);

    public void ShowStage(YachtStage stage)
    {
        if (stage == YachtStage.Second)
            SecondStage();
        else
            FirstStage();
        if (stage == YachtStage.Both)
            After(DelayAfterStage, SecondStageOnceFirstHasRun);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        for (var stage = 0; stage < 3; stage++)
            Picture(stage).SetActive(stage == 0);

        var text = Lang.Transl("person is sinking");
        _weapon.OnKillList.Add(() => GameController.Instance.AddScoreTraps(UObjectBase.TrapPoints, text));
    }

    protected override void OnFrame()
    {
        if (!GameController.Instance.Paused)
            _timers.Process();
    }

    private static void Evacuate(List<AreaManager.Areas> areas)
    {
        foreach (var npc in AreaManager.GetNpcsInAreas(areas))
            npc.WakeNpc();
        AreaManager.AreaAction(AreaManager.AreaActions.CastOutAndMaskedArea, areas);
    }

    private void FirstStage()
    {
        if (_firstStageActive)
            return;
        if (IsVehicleAlongside)
        {
            After(FirstRetryFrames, FirstStage);
            return;
        }

        LevelObjects.Find("YachtWindowLights")?.Get<UObjYachtWindowsLights>()?.CrackLigths();
        LevelObjects.Find("YachtSmoke")?.Get<UObjYachtSmoke>()?.ActivateTrap();
        LevelObjects.Find("YachtSmokeBig")?.Get<UObjYachtSmoke>()?.ActivateTrap();
        FadeTo(1);
        Evacuate([AreaManager.Areas.Yacht_Tailgate]);
        _listArea.Add(AreaManager.Areas.Yacht_Tailgate);
        After(DamageDelay, () => _timers.Add(DamageRefresh, Drown, once: false));
        NpcVehicleController.Instance.DestroyUObject(NpcVehicleBaseAi.VehicleAiTypeE.BoatHorizontal);
        SpawnerController.LaunchCustomSpawner("PoliceBoatHor");
        _firstStageActive = true;
        if (_isSecondStageDue)
            After(DelayAfterStage, SecondStage);
    }

    // A first stage that had to wait for a boat still leaves whoever is aft the time to get forward before the second.
    private void SecondStageOnceFirstHasRun()
    {
        if (_firstStageActive)
            SecondStage();
        else
            _isSecondStageDue = true;
    }

    private void SecondStage()
    {
        if (!_firstStageActive || _secondStageActive)
            return;
        if (IsVehicleAlongside)
        {
            After(SecondRetryFrames, SecondStage);
            return;
        }

        List<AreaManager.Areas> areas = [AreaManager.Areas.Yacht_Stern, AreaManager.Areas.Yacht_RightBort];
        Picture(0).SetActive(false);
        FadeTo(2);
        Evacuate(areas);
        After(DamageDelay, () => _listArea.AddRange(areas));
        NpcVehicleController.Instance.DestroyUObject(NpcVehicleBaseAi.VehicleAiTypeE.BoatHorizontal);
        _secondStageActive = true;
    }

    private void Drown()
    {
        foreach (var npc in AreaManager.GetNpcsInDirectTargetAreas(_listArea))
        {
            if (npc.Status.IsKillable)
                DamageController.AddDamageToNpc(npc, _weapon);
        }
    }

    private SceneObject Picture(int stage) => Owner.RequireChild("Stage" + stage);

    private void FadeTo(int stage) => Faders.Reveal(Picture(stage), FadeSteps, () => Picture(stage - 1).SetActive(false));

    private void After(int frames, Action action) => _timers.Add(frames, action);
}
