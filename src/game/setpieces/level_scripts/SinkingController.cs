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

    // The sea shows where it will come in this long before a stage that is on its way, so that nobody drowns unwarned.
    private const int WarningLeadFrames = 600;
    private const float WarningPulseFrames = 80;
    private const float WarningLowAlpha = 0.3f, WarningHighAlpha = 0.85f;
    private const string WarningShout = "The sea's coming in!";

    private readonly Weapon _weapon = new(Weapon.WeaponTypeE.KillAndHideBodyAfterFallAndCarriedBody) { Radius = WeaponRadius };
    private readonly List<AreaManager.Areas> _listArea = [];
    private readonly StepTimers _timers = new();
    private bool _firstStageActive;
    private bool _secondStageActive;
    private bool _isSecondStageDue;
    private int _secondStageInFrames = -1; // counted down while the second stage is on the controller's own clock
    private int _warnedStage;
    private int _warningFrames;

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

    // The stage whose warning shows, or 0.
    private int WarningStage => _warnedStage > StagesRun ? _warnedStage : 0;

    private int StagesRun => _secondStageActive ? 2 : _firstStageActive ? 1 : 0;

    public void ShowStage(YachtStage stage)
    {
        if (stage == YachtStage.Second)
            SecondStage();
        else
            FirstStage();
        if (stage == YachtStage.Both)
        {
            _secondStageInFrames = DelayAfterStage;
            After(DelayAfterStage, SecondStageOnceFirstHasRun);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        for (var stage = 0; stage < 3; stage++)
            Picture(stage).SetActive(stage == 0);

        for (var stage = 1; stage < 3; stage++)
            Owner.Child("Warning" + stage)?.SetActive(false);
        var text = Lang.Transl("person is sinking");
        _weapon.OnKillList.Add(() => GameController.Instance.AddScoreTraps(UObjectBase.TrapPoints, text));
    }

    protected override void OnFrame()
    {
        if (GameController.Instance.Paused)
            return;
        _timers.Process();
        WatchForTheSea();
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
        {
            _secondStageInFrames = DelayAfterStage;
            After(DelayAfterStage, SecondStage);
        }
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

    // A stage is on its way when the level's triggers have it queued, or when this controller's own clock runs for it.
    private void WatchForTheSea()
    {
        if (_secondStageInFrames > 0)
            _secondStageInFrames--;
        var next = StagesRun + 1;
        if (next <= 2 && _warnedStage < next && FramesToStage(next) <= WarningLeadFrames)
            Warn(next);
        PulseWarning();
    }

    private int? FramesToStage(int stage)
    {
        if (stage == 1)
            return TriggerController.Instance.StepsToAction(TriggerActions.TrigerActionType.YachtSinkingStageFirst, TriggerActions.TrigerActionType.YachtSinking);
        var called = TriggerController.Instance.StepsToAction(TriggerActions.TrigerActionType.YachtSinkingStageSecond);
        return _secondStageInFrames > 0 && (called is null || _secondStageInFrames < called) ? _secondStageInFrames : called;
    }

    private void Warn(int stage)
    {
        _warnedStage = stage;
        _warningFrames = 0;
        Warning(stage)?.SetActive(true);
        Alarm(stage);
    }

    // The alarm sounds, and whoever stands where the sea will come in shouts; both again halfway to it.
    private static void Alarm(int stage)
    {
        Sounds.S_SHIP_ALARM.Play();
        List<AreaManager.Areas> areas = stage == 1
            ? [AreaManager.Areas.Yacht_Tailgate]
            : [AreaManager.Areas.Yacht_Stern, AreaManager.Areas.Yacht_RightBort];
        var shouter = AreaManager.GetNpcsInDirectTargetAreas(areas)
            .Where(npc => npc.Status is { IsPlayer: false, IsDead: false, IsKillable: true, IsDrunkSleep: false })
            .MinBy(npc => NpcController.GetPlayer() is { } player ? Vector3.Distance(npc.Clip.Position, player.Clip.Position) : 0);
        if (shouter is not null)
            NpcController.PlayCharDialog(shouter, Lang.Transl(WarningShout));
    }

    private void PulseWarning()
    {
        if (WarningStage == 0)
            return;
        if (++_warningFrames == WarningLeadFrames / 2)
            Alarm(WarningStage);
        var wave = (1 - MathF.Cos(_warningFrames * MathF.Tau / WarningPulseFrames)) / 2;
        SpriteManager.SetAlpha(Warning(WarningStage)?.Get<Sprite>(), WarningLowAlpha + (WarningHighAlpha - WarningLowAlpha) * wave);
    }

    private SceneObject? Warning(int stage) => Owner.Child("Warning" + stage);

    private SceneObject Picture(int stage) => Owner.RequireChild("Stage" + stage);

    private void FadeTo(int stage) => Faders.Reveal(Picture(stage), FadeSteps, () =>
    {
        Picture(stage - 1).SetActive(false);
        Warning(stage)?.SetActive(false);
    });

    private void After(int frames, Action action) => _timers.Add(frames, action);
}
