namespace Quillmoot.Game.Tests;

/// <summary>What the tests of screens and menus share.</summary>
public static class Menus
{
    private const int FeedbackFrames = 8;

    /// <summary>The menu that keys and pad drive.</summary>
    public static MenuContext Focus => MenuInputManager.Instance.Menu ?? throw new InvalidOperationException("No menu has the focus.");

    public static SaveGameData Save => SaveGameController.Instance.GetSaveGameData();

    public static TitleScreen Title => Gui.TitleScrn;

    public static BoardLevelsMenu Slots => Gui.BoardScrn.BoardLevelsMenu;

    /// <summary>A plain start of the program, for a player who has reached that level.</summary>
    public static TestGame AtBoard(int reached = 3, Action<SaveGameData>? prepare = null, TestGame? game = null)
    {
        game ??= TestGame.Create();
        for (var level = 1; level <= reached; level++)
            Save.CompleteLevel(level);
        Save.CurrentLevelNum = reached;
        prepare?.Invoke(Save);
        SaveGameController.Instance.Save();
        Playthrough.Launch();
        game.WaitFor(() => Gui.BoardScrn);
        return game;
    }

    /// <summary>The title screen with touch mode off, which the main-menu scene itself never is.</summary>
    public static TestGame AtDesktopTitle(int reached = 3)
    {
        var game = AtBoard(reached);
        game.RebuildScreens(touchMode: false);
        Gui.ShowScreen(Gui.ScreenType.TitleScreen);
        game.WaitFor(() => Title);
        return game;
    }

    public static void RebuildScreens(this TestGame game, bool touchMode)
    {
        foreach (var built in new[] { Gui.ScreenContainer, Gui.Shadow.Root, Scene.FindComponent<GesturesCreator>()?.Owner })
            built?.Destroy();
        game.Run();
        TouchController.TouchMobileMode = touchMode;
        Gestures.Reset();
        Gui.Init();
        Gui.InitMainScreens();
    }

    /// <summary>Runs until the screen shows and its fade has ended. A function, as a scene load replaces every screen.</summary>
    public static void WaitFor(this TestGame game, Func<VisualComponent> screen, float withinSeconds = 10)
    {
        game.RunUntil(() => screen().IsShow && !Gui.Shadow.IsShow, withinSeconds);
        game.Run(2);
    }

    /// <summary>Clicks with the mouse, and waits for the press feedback.</summary>
    public static void Tap(this TestGame game, SceneObject? button)
    {
        game.Click(button!);
        game.Run(FeedbackFrames);
    }

    public static void Tap(this TestGame game, GestureButton button) => game.Tap(button.Clip);

    /// <summary>Taps the focused menu's buttons of these labels, one after the other.</summary>
    public static void Tap(this TestGame game, params string[] labelKeys)
    {
        foreach (var key in labelKeys)
            game.Tap(Focus.Button(key));
    }

    /// <summary>Presses the keys one after the other, waiting for the press feedback after each.</summary>
    public static void Type(this TestGame game, params Key[] keys)
    {
        foreach (var key in keys)
        {
            game.Press(key);
            game.Run(FeedbackFrames);
        }
    }

    public static void OpenOptions(this TestGame game) => game.Tap(Gui.BoardScrn.At("TouchButtonBack"));

    public static GestureButton Button(this MenuContext menu, string labelKey) =>
        menu.MenuButtons.Single(button => button.Label.Text == Lang.Upper(labelKey));

    /// <summary>The indexes of the highlighted buttons.</summary>
    public static int[] Highlighted(this MenuContext menu) =>
        [.. menu.MenuButtons.Index().Where(button => button.Item.Selected).Select(button => button.Index)];

    public static SceneObject At(this VisualComponent screen, string path) => screen.Root!.RequireChild(path);

    public static string TextAt(this VisualComponent screen, string path) => screen.At(path).Require<TextMesh>().Text;
}
