namespace Quillmoot.Game.Cutscene;

/// <summary>The cutscene player. One cutscene plays at a time, so its state is static; the component only forwards callbacks.</summary>
public sealed partial class CutsceneController : Component
{
    /// <summary>Every count of steps in a screenplay is of this length.</summary>
    public const float StepSeconds = 0.02f;

    /// <summary>How long the logo stands before the skip button shows and the progress bar starts.</summary>
    public const int OpeningSteps = 30;

    private const string InstanceName = "Cutscene";

    private static readonly StepTimers TimerList = new();
    private static float _delta;
    private static CutsceneComponent? _cutComponent;
    private static bool _isSkippable = true;

    public enum CutscenesEn
    {
        Intro, FirstMurder, BikersRide, BusToVegas, PavementWalk, RoadAccident, SinkingYacht, ForestCrash, AmbulanceTrip,
        PartyBus, Campus, Halloween, NewsMessage, MaskPickUp, Underground, Drugged, VanKiller,
    }

    public static bool IsCutscenePlaying { get; set; }
    public static bool IsFinished { get; private set; }

    /// <summary>The pause task's done flag: raised when the pause is over.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>Starts a cutscene. One that has no template passes straight on to the main-menu scene.</summary>
    public static void Init(CutscenesEn dialog)
    {
        TimerList.Clear();
        var cameraZoom = Find("CameraZoom").Require<Camera>();
        var cinematic = Find("CameraCinematic").RequireChild("Cinematic");
        InitLogo();
        InitProgressBar(cinematic);
        if (Scene.Find(InstanceName) is { } authoringCopy)
        {
            authoringCopy.Name = $"{InstanceName} (Base)";
            authoringCopy.SetActive(false);
        }

        var entry = CutsceneEntry.Of(dialog);
        if (GOManager.Load(entry.TemplatePath) is not { } template
            || GOManager.LoadFromResources(entry.TemplatePath, Find("AssetRootCutscene")) is not { } cutscene)
        {
            IsFinished = true;
            Scene.Load(SceneNames.MainMenu);
            return;
        }

        (IsCutscenePlaying, IsFinished, _isSkippable) = (true, false, true);
        Application.KeepsScreenAwake = true;
        cutscene.Name = InstanceName;
        _cutComponent = cutscene.Get<CutsceneComponent>();
        (_delta, Time.FixedStep) = (Time.FixedStep, StepSeconds);

        CutsceneImageController.Init(cutscene);
        CutsceneBgController.Init(cutscene, entry.Collection);
        CutsceneEffectController.Init(cutscene);
        CutsceneAnimController.Init(cutscene);
        CutsceneMovementController.Init(cutscene);
        CutsceneOverlayController.Init(cinematic);
        CutsceneTextController.Init(cinematic);
        CutsceneZoomController.Init(cameraZoom, cutscene);
        _cutComponent?.StartBeh();
        if (_cutComponent is { Screenplay: null } && CutsceneComponent.WhyNoScreenplay(template) is { } why)
            Log.Warning($"Cutscene {dialog} stays black until it is skipped, as {why}");
        Pause(OpeningSteps, () => StartProgress(entry.Seconds));
    }

    /// <summary>Runs an action after so many steps, or at once after none. The timers stand still during a skip.</summary>
    public static void AddTimer(int steps, Action onComplete, bool once = true)
    {
        if (steps == 0)
            onComplete();
        else
            TimerList.Add(steps, onComplete, once);
    }

    public static void Pause(int steps, Action act) => AddTimer(steps, act);

    public static void Pause(int steps)
    {
        IsPaused = false;
        AddTimer(steps, PauseFinish);
    }

    /// <summary>Ends the cutscene. It loads no scene, and the screenplay runs on.</summary>
    public static void CutsceneFinished()
    {
        Time.FixedStep = _delta;
        IsFinished = true;
        _skipButton?.Owner.SetActive(false);
        ShowLogo();
        IsCutscenePlaying = false;
        _progress?.Owner.SetActive(false);
        Destruct();
    }

    protected override void OnFixedStep()
    {
        if (_isSkippable)
            TimerList.Process();
    }

    private static void PauseFinish() => IsPaused = true;

    private static SceneObject Find(string name) =>
        Scene.Find(name) ?? throw new InvalidOperationException($"The cutscene scene has no object '{name}'.");

    private static void Destruct()
    {
        CutsceneTextController.Destruct();
        CutsceneBgController.Destruct();
        CutsceneImageController.Destruct();
        CutsceneEffectController.Destruct();
        CutsceneAnimController.Destruct();
        CutsceneZoomController.Destruct();
        CutsceneAudioController.Destruct();
        CutsceneMovementController.Destruct();
        CutsceneOverlayController.Destruct();
    }
}
