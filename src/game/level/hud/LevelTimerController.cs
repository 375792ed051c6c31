/*
 * Counts a timed level down and calls the given action when the time is up. SetLevelTimer finds
 * the timer in the scene and starts it, which fills in the texts and shows the object; OnFrame
 * then does the counting. Without a timer in the scene, the call does nothing.
 */
namespace Quillmoot.Game.Level;

/// <summary>The countdown of a timed level. It stays hidden on the others.</summary>
public sealed class LevelTimerController : Component
{
    private const int SecondsPerMinute = 60;

    private HudText? _minutes;
    private HudText? _seconds;
    private Action? _onComplete;
    /// <summary>
    /// No real time is -1, so the first ShowTime writes its digits, even for zero.
    /// </summary>
    private int _shownSeconds = -1;

    /// <summary>
    /// Inactive objects are searched too, because the timer is hidden until Start shows it.
    /// </summary>
    public static LevelTimerController? Instance => Scene.Find("AssetRoot/Gui")?.GetInChildren<LevelTimerController>(includeInactive: true);

    public float TimeRemaining { get; private set; }

    public static void SetLevelTimer(int minutes, int seconds, Action onComplete) =>
        SetLevelTimer(minutes * SecondsPerMinute + seconds, onComplete);

    public static void SetLevelTimer(float seconds, Action onComplete) => Instance?.Start(seconds, onComplete);

    public void ShowSeparator(bool show) => new HudText(Owner.Child("Timer"), "Separator").SetActive(show);

    public void ChangeStateSeparator() => ShowSeparator(Owner.Child("Timer/SeparatorText")?.ActiveSelf != true);

    protected override void OnFrame()
    {
        // Also holds before Start, when the time is 0, and after the end, so the action runs once
        // per start.
        if (TimeRemaining < 1 || GameController.Instance.IsOutcomeDecided)
            return;

        TimeRemaining -= Time.Delta;
        ShowTime((int)TimeRemaining);
        // Below 1 the whole seconds read 00:00, so the end comes as zero appears: a 180-second
        // timer runs for just over 179.
        if (TimeRemaining < 1)
            _onComplete?.Invoke();
    }

    private void Start(float seconds, Action onComplete)
    {
        (TimeRemaining, _onComplete) = (seconds, onComplete);
        _minutes = new HudText(Owner.Child("Timer"), "Min");
        _seconds = new HudText(Owner.Child("Timer"), "Sec");
        new HudText(Owner.Child("Title"), "Title").Set(Lang.Upper("time") + ":");
        ShowTime((int)seconds);
        Owner.SetActive(true);
    }

    private void ShowTime(int seconds)
    {
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        _minutes?.Set($"{seconds / SecondsPerMinute:00}");
        _seconds?.Set($"{seconds % SecondsPerMinute:00}");
    }
}
