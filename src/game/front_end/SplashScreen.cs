/*
 * Showing the screen queues the handover in a task list, behind a wait if the error window is up.
 * The handover, ShowMainMenu, continues the campaign or starts a new one, depending on the save.
 * SkipSplashScreen takes the same way out at once, and the numbered pages, hidden at the start,
 * are faded separately by index.
 */
namespace Quillmoot.Game.FrontEnd;

/// <summary>The first screen of a run. One step later it hands over to the board or to a new game.</summary>
public sealed class SplashScreen() : ScreenComponent("Gui/Screen/SplashScreen", 100)
{
    private const int PageCount = 3;
    private const int PageFadeSteps = 30;

    private const string AutosaveNotice =
        "THIS GAME SAVES DATA AUTOMATICALLY AT CERTAIN POINTS. DO NOT TURN OFF THE SYSTEM WHILE THE FOLLOWING ICON IS DISPLAYED ON SCREEN";

    private readonly TaskExecutor _tasks = new();

    public SplashScreenMenu SplashScreenMenu { get; } = new();

    public void SkipSplashScreen()
    {
        MenuInputManager.Instance.SetMenuContext(null);
        // Drops the queue before the direct call, so that a handover still waiting in it does not
        // follow as a second one.
        _tasks.Destruct();
        ShowMainMenu();
    }

    public void ShowSplash(int index)
    {
        if (Page(index) is not { } page)
            return;

        page.SetActive(true);
        new Alpha(page).FadeIn(1, PageFadeSteps, zero: true);
    }

    public void HideSplash(int index)
    {
        if (Page(index) is not { } page)
            return;

        // The page is switched off only when the fade has ended; doing it at once would cut the
        // fade short.
        var fade = new Alpha(page) { OnFadeOut = () => page.SetActive(false) };
        fade.SetAlpha(1);
        fade.FadeOut(0, PageFadeSteps);
    }

    protected override void InitChilds()
    {
        SetText("Splash0/TextMesh", Lang.Upper(AutosaveNotice));
        for (var i = 0; i < PageCount; i++)
            Page(i)?.SetActive(false);
        SplashScreenMenu.Init(99);
    }

    protected override void OnShow()
    {
        // A word about the save file must be read before a new game takes the screen.
        if (Gui.ErrorWindow.IsShow)
            _tasks.AddTask(() => !Gui.ErrorWindow.IsShow);
        _tasks.AddInstantTask(ShowMainMenu);
    }

    protected override void OnHide() => SplashScreenMenu.Hide();

    private static void ShowMainMenu()
    {
        // False without a save as well as before the first level is open, so both cases lead to a
        // new game.
        if (Campaign.IsUnderWay)
            Campaign.Continue();
        else
            Campaign.StartNew();
    }

    private SceneObject? Page(int index) => Child($"Splash{index}");
}
