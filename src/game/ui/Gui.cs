/*
 * Turns a ScreenType into a screen change: GetScreen finds the instance, ShowScreenAction switches
 * forward and BackScreenAction switches back. Both work on the same static state,
 * CurrentScreenType and _history. The other entry points run them at once or hand them to Shadow,
 * so after a fade request the current screen is looked up when the switch happens, not when it was
 * asked for. InitMainScreens has to come before the first switch, since a target that is not
 * initialised is ignored.
 */
namespace Quillmoot.Game.Ui;

/// <summary>The screen registry: holds one of every screen and switches between them, at once or through the fade.</summary>
/// <remarks>Outside the main-menu scene the screens are there but not initialised, and ignore every call.</remarks>
public static partial class Gui
{
    private const int ObjectiveDelayFrames = 40;

    /// <summary>
    /// The screens to go back to, newest last. ShowScreenAction adds to it and BackScreenAction
    /// takes from it.
    /// </summary>
    private static readonly List<ScreenType> _history = [];

    public enum ScreenType
    {
        None,
        TitleScreen,
        GameScreen,
        GamePauseScreen,
        BoardSceeen,
        BlackScreen,
        WinScreen,
        WorkshopMainScreen,
        ErrorWindow,
        ConsoleScreen,
        SplashScreen,
        WinRateWindow,
        WinPlayNextWindow,
        ControlsSelectorPopUp,
        CloudSynchronizePopUp,
    }

    public static SceneObject? ScreenContainer { get; private set; }

    /// <summary>Starts as the board, so that the first switch has a screen to put away.</summary>
    public static ScreenType CurrentScreenType { get; private set; } = ScreenType.BoardSceeen;

    public static GestureBlock GestureBlock { get; } = new();
    public static GameShadow Shadow { get; private set; } = new();
    public static TitleScreen TitleScrn { get; private set; } = new();
    public static GameScreen GameScrn { get; private set; } = new();
    public static GamePauseScreen GamePauseScrn { get; private set; } = new();
    public static SplashScreen SplashScrn { get; private set; } = new();
    public static BoardSceeen BoardScrn { get; private set; } = new();
    public static BlackScreen BlackScrn { get; private set; } = new();
    public static WinScreen WinScrn { get; private set; } = new();
    public static WorkshopMainScreen WorkshopMainScrn { get; private set; } = new();
    public static ErrorWindow ErrorWindow { get; private set; } = new();
    public static WinRateWindow WinRateWindow { get; private set; } = new();
    public static WinPlayNextWindow WinPlayNextWindow { get; private set; } = new();
    public static ConsoleScreen ConsoleScreen { get; private set; } = new();
    public static ControlsSelectorPopUp ControlsSelectorPopUp { get; private set; } = new();
    public static CloudSynchronizePopUp CloudSynchronizePopUp { get; private set; } = new();

    /// <summary>
    /// ScreenContainer stays null when the template cannot be loaded.
    /// </summary>
    public static void Init() => ScreenContainer = Resources.Load<Template>("Gui/GuiContainer/ScreenContainer")?.Instantiate();

    /// <summary>
    /// Replaces each screen with a new, initialised one, so references taken earlier point at the
    /// old set. CurrentScreenType and _history carry over.
    /// </summary>
    public static void InitMainScreens()
    {
        Gestures.Init();
        // Has to come first: the next statement drops the reference through which the old shadow
        // could be cancelled.
        Shadow.Cancel();
        (Shadow = new()).Init();
        (TitleScrn = new()).Init();
        TitleScrn.PlatformCorection();
        (GameScrn = new()).Init();
        (GamePauseScrn = new()).Init();
        (SplashScrn = new()).Init();
        (BoardScrn = new()).Init();
        (BlackScrn = new()).Init();
        (WinScrn = new()).Init();
        (WorkshopMainScrn = new()).Init();
        (ErrorWindow = new()).Init();
        (WinRateWindow = new()).Init();
        (WinPlayNextWindow = new()).Init();
        (ConsoleScreen = new()).Init();
        (ControlsSelectorPopUp = new()).Init();
        (CloudSynchronizePopUp = new()).Init();
    }

    /// <summary>
    /// A new ScreenType needs an arm here. Without one it yields null, as None does, and
    /// ShowScreenAction ignores it.
    /// </summary>
    public static ScreenComponent? GetScreen(ScreenType type) => type switch
    {
        ScreenType.TitleScreen => TitleScrn,
        ScreenType.GameScreen => GameScrn,
        ScreenType.GamePauseScreen => GamePauseScrn,
        ScreenType.BoardSceeen => BoardScrn,
        ScreenType.BlackScreen => BlackScrn,
        ScreenType.WinScreen => WinScrn,
        ScreenType.WorkshopMainScreen => WorkshopMainScrn,
        ScreenType.ErrorWindow => ErrorWindow,
        ScreenType.WinRateWindow => WinRateWindow,
        ScreenType.WinPlayNextWindow => WinPlayNextWindow,
        ScreenType.ConsoleScreen => ConsoleScreen,
        ScreenType.SplashScreen => SplashScrn,
        ScreenType.ControlsSelectorPopUp => ControlsSelectorPopUp,
        ScreenType.CloudSynchronizePopUp => CloudSynchronizePopUp,
        _ => null,
    };

    public static bool IsCurrentScreen(ScreenComponent screen) => GetScreen(CurrentScreenType) == screen;

    /// <summary>
    /// Hides the screen but leaves CurrentScreenType and _history alone, so it still counts as the
    /// current one.
    /// </summary>
    public static void CloseCurrentScreen() => GetScreen(CurrentScreenType)?.Hide();

    /// <summary>Switches screens. A switch with <paramref name="shadow"/> is dropped while a fade is on screen.</summary>
    public static void ShowScreen(
        ScreenType nextType, object? data = null, bool shadow = true, bool closeCurrent = false, bool onlyHideCurrent = false)
    {
        if (shadow)
            FadeTo(nextType, () => ShowScreenAction(nextType, data, closeCurrent, onlyHideCurrent));
        else
            ShowScreenAction(nextType, data, closeCurrent, onlyHideCurrent);
    }

    /// <summary>As <see cref="ShowScreen"/>; after a switch through the fade it also announces the level's objective.</summary>
    public static void ShowScreenSpecial(
        ScreenType nextType, object? data = null, bool shadow = true, bool closeCurrent = false, bool onlyHideCurrent = false)
    {
        if (!shadow)
        {
            ShowScreenAction(nextType, data, closeCurrent, onlyHideCurrent);
            return;
        }

        FadeTo(nextType, () =>
        {
            ShowScreenAction(nextType, data, closeCurrent, onlyHideCurrent);
            // The 40 frames run from the switch itself, not from the end of the fade.
            FrameCreator.AddDelayedTask(ObjectiveDelayFrames, "", TouchGuiController.ShowObjectiveText);
        });
    }

    public static void ShowScreenAction(ScreenType nextType, object? data = null, bool closeCurrent = false, bool onlyHideCurrent = false)
    {
        // Checked before anything changes, so a refused switch leaves the current screen, its
        // flags and the history untouched.
        if (GetScreen(nextType) is not { IsInit: true } next)
            return;

        // The current screen is put away in either case; closeCurrent only keeps it out of the
        // history, so that going back passes over it.
        if (!closeCurrent)
            _history.Add(CurrentScreenType);

        if (GetScreen(CurrentScreenType) is { } current)
        {
            // Remembered on the screen for the way back. If the game screen is left for the pause
            // screen with onlyHideCurrent, BackScreenAction later brings it up with
            // ShowWithOutExit instead of a full Show.
            current.OnlyHide = onlyHideCurrent;
            if (onlyHideCurrent)
                current.HideWithOutExit();
            else
                current.Hide();
        }

        // Set before Show, so that code run by Show already sees the new screen as current.
        CurrentScreenType = nextType;
        next.Show(data);
    }

    public static void BackScreen(bool shadow)
    {
        if (_history.Count == 0)
            return;

        // Only looks at the newest entry, to decide on the title; BackScreenAction removes it once
        // the switch takes place.
        if (shadow)
            Shadow.ShowAndHide(BackScreenAction, showTitle: GetScreen(_history[^1])?.NeedLoadContent() ?? false);
        else
            BackScreenAction();
    }

    public static void BackScreenAction()
    {
        // Checks the history again, because this can be called directly and, after a fade request,
        // runs later than the check in BackScreen. It also does nothing if the newest entry is
        // already the current screen or has no screen.
        if (_history is not [.., var type] || type == CurrentScreenType || GetScreen(type) is not { } target)
            return;

        var left = GetScreen(CurrentScreenType);
        _history.RemoveAt(_history.Count - 1);
        CurrentScreenType = type;
        left?.Hide();
        if (target.OnlyHide)
            target.ShowWithOutExit();
        else
            target.Show();
        // Cleared once used, so a later return does a full Show unless the screen is again left
        // with onlyHideCurrent.
        target.OnlyHide = false;
        Shadow.AddOnComplete(target.OnCompleteShow);
    }

    /// <summary>
    /// Wraps a forward switch in the fade. The target's own content decides whether the title
    /// shows, and isLoad lets the shadow ask whether that content is ready; a type without a screen
    /// passes no such check.
    /// </summary>
    private static void FadeTo(ScreenType nextType, Action atMidpoint)
    {
        var next = GetScreen(nextType);
        Shadow.ShowAndHide(
            atMidpoint,
            onComplete: () => GetScreen(CurrentScreenType)?.OnCompleteShow(),
            showTitle: next?.NeedLoadContent() ?? false,
            isLoad: next is null ? null : () => next.IsCompleteLoadContent);
    }
}
