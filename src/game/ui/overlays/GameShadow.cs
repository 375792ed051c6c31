namespace Quillmoot.Game.Ui;

/// <summary>The full-screen fade behind which screens are switched; it doubles as the waiting overlay of slow requests.</summary>
public sealed class GameShadow() : VisualComponent("Gui/Shadow")
{
    private const int DarkenSteps = 10;
    private const int FadeSteps = 15;
    private const int WaitingLingerSteps = 30;
    private const float WaitingAlpha = 0.7f;

    private readonly TaskExecutor _tasks = new();
    private Action? _onHide;
    private Action? _onComplete;
    private Alpha _background = new(null);
    private Alpha _title = new(null);

    /// <summary>Runs one fade. The request is dropped while the overlay is on screen.</summary>
    /// <param name="onHide">Runs at the midpoint, when the screen is dark.</param>
    /// <param name="onComplete">Runs when the overlay has gone.</param>
    /// <param name="showTitle">Shows the loading title around the midpoint.</param>
    /// <param name="isLoad">With the title: the overlay waits after the midpoint until this is true.</param>
    public void ShowAndHide(Action onHide, Action? onComplete = null, bool showTitle = false, Func<bool>? isLoad = null)
    {
        if (IsShow)
            return;

        _onComplete += onComplete;
        _onHide += onHide;
        Child("Light")?.SetActive(false);

        Then(Show);
        QueueDarken();
        if (showTitle)
        {
            Child("Title")?.SetActive(true);
            Then(() => _title.FadeIn(1, FadeSteps, zero: true));
            _tasks.Pause(FadeSteps);
        }

        Then(() => OneShot.Run(ref _onHide));
        if (showTitle)
        {
            if (isLoad is not null)
                _tasks.AddTask(isLoad);
            QueueDarken();
            Then(() => _title.FadeOut(0, FadeSteps));
        }

        Then(StartHide);
        _tasks.Pause(FadeSteps);
        Then(Hide);
        Then(CheckComplete);
    }

    /// <summary>The action runs when the running fade ends, or else the next one.</summary>
    public void AddOnComplete(Action action) => _onComplete += action;

    public void AddOnHide(Action action) => _onHide += action;

    public void ShowServerShadow()
    {
        if (IsShow)
            return;

        Child("Title")?.SetActive(true);
        Then(Show);
        Then(() => Child("Light")?.SetActive(true));
        Then(() => _background.FadeIn(WaitingAlpha, FadeSteps, zero: true));
        Then(() => _title.FadeIn(1, FadeSteps, zero: true));
    }

    public void HideServerShadow()
    {
        if (!IsShow)
            return;

        _tasks.Pause(WaitingLingerSteps);
        Then(StartHide);
        Then(() => _title.SetAlpha(0));
        Then(() => Child("Light")?.SetActive(false));
        _tasks.Pause(FadeSteps);
        Then(Hide);
    }

    /// <summary>Drops what is still queued, so that a fade of a scene that has gone switches no screen of the next.</summary>
    public void Cancel() => _tasks.Destruct();

    protected override void InitChilds()
    {
        _background = new Alpha(Child("Bg"));
        _title = new Alpha(Child("Title"));
        _title.SetAlpha(0);
        Child("Title")?.SetActive(false);
    }

    protected override void OnShow() => _background.SetAlpha(0);

    protected override void DestructChilds()
    {
        Cancel();
        _background.Destruct();
        _title.Destruct();
    }

    private void QueueDarken()
    {
        Then(StartShow);
        _tasks.Pause(DarkenSteps);
    }

    private void StartShow() => _background.FadeIn(1, DarkenSteps, zero: true);

    private void StartHide() => _background.FadeOut(0, FadeSteps);

    private void CheckComplete() => OneShot.Run(ref _onComplete);

    private void Then(Action step) => _tasks.AddInstantTask(step);
}
