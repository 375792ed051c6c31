/*
 * Sets up a game at the desktop title beside a second workshop user, and gives tests the steps
 * they share: publishing, opening the browser or the drawer, clicking and dismissing errors. Both
 * users work on the folder at Shelf, which is how the stranger's items reach the game. The
 * stranger's calls answer through a queue that this class empties itself, while the game's own
 * work moves on only as frames are run.
 */
using Quillmoot.Desktop;

namespace Quillmoot.Game.Tests;

/// <summary>A game outside touch mode, and a stranger who publishes into the same workshop folder.</summary>
public sealed class WorkshopStage
{
    /// <summary>
    /// Holds the stranger's answers until RunAll, so a result set in a callback can be read only
    /// after that call.
    /// </summary>
    private readonly ServiceCallbacks _answers = new();
    private readonly LocalUserContent _stranger;

    public WorkshopStage()
    {
        // Game must be set first, since Shelf and the stranger's folder are both built from its
        // data folder.
        Game = Menus.AtDesktopTitle();
        _stranger = new LocalUserContent(Shelf, Path.Combine(Game.DataFolder, "stranger"), _answers, Assert.Fail) { UserId = 2 };

        // What a workshop level's number builds is not the workshop's business.
        Game.UseLevel(CampaignLevel.First, "OneGuest");
        AppLoaderMainMenu.ChangeLevelenterPoint(LevelManager.Levels.Lvl01);
    }

    public static WorkshopMainScreen Browser => Gui.WorkshopMainScrn;

    public static BoardWorkshopMenu Drawer => Gui.BoardScrn.BoardWorkshopMenu;

    /// <summary>
    /// Empty while the window is hidden, so the text of an earlier error is not taken for a new
    /// one.
    /// </summary>
    public static string Error => Gui.ErrorWindow.IsShow ? Gui.ErrorWindow.TextAt("Camera/MainScreen/Background/ErrorCodeLabel") : "";

    public TestGame Game { get; }

    public string Shelf => Path.Combine(Game.DataFolder, "services", "workshop");

    public static string[] Titles(WorkshopList list) =>
        [.. list.Rows.Select(row => row.Main.Owner.RequireChild("Label").Require<TextMesh>().Text)];

    public static SceneObject InBrowser(string path) => Browser.At($"{WorkshopMainScreen.PanelPath}/{path}");

    public static SceneObject InDrawer(string path) => Drawer.At($"{BoardWorkshopMenu.PanelPath}/{path}");

    /// <summary>A folder as the level editor would leave it.</summary>
    public string LevelFolder(bool withLevel = true)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Game.DataFolder, Path.GetRandomFileName())).FullName;
        Png.Save(Resources.Load<SpriteImage>("Gui/Art/Night/Scene")!.Bitmap, Path.Combine(folder, "preview.png"));
        if (withLevel)
            File.WriteAllText(Path.Combine(folder, "level"), "a party");
        return folder;
    }

    /// <summary>The items get the next free ids, from 601.</summary>
    public void Publish(string[] titles, bool withLevel = true)
    {
        var folder = LevelFolder(withLevel);
        foreach (var title in titles)
        {
            var update = new UserContentUpdate(title, $"All about {title}", folder, Path.Combine(folder, "preview.png"));
            // Submitting needs the id that creation answers with, so it is nested in that
            // callback. Running the answers before the next title keeps the ids in the order of
            // the titles: three titles on a new shelf get 601, 602 and 603.
            _stranger.Create((_, id, _) => _stranger.Submit(id, update, _ => { }));
            _answers.RunAll();
        }
    }

    /// <summary>An item's score as others see it.</summary>
    public int Score(ulong id)
    {
        var score = 0;
        // Single throws if no item, or more than one, has this id.
        _stranger.Query((_, items) => score = items.Single(item => item.Id == id).Score);
        _answers.RunAll();
        return score;
    }

    public void OpenBrowser()
    {
        TitleScreenMenu.OnClickWorkshop();
        Game.RunUntil(() => Browser.CompleteLoad);
    }

    public void OpenDrawer()
    {
        Gui.ShowScreen(Gui.ScreenType.BoardSceeen);
        Game.WaitFor(() => Gui.BoardScrn);
        Game.Press(Key.W);
        Game.RunSeconds(0.5f);
    }

    /// <summary>Clicks, and waits for what that has queued.</summary>
    public void Click(SceneObject widget)
    {
        Game.Tap(widget);
        // Clicks in the drawer are waited for here too, through the browser's task manager.
        Game.RunUntil(() => Browser.TaskManager.IsClean);
    }

    public void DismissError(string expected)
    {
        Game.RunAwaiting(() => Gui.ErrorWindow.IsShow);
        Assert.Equal(expected, Error);
        Game.RunSeconds(1);
        Game.Tap(Gui.ErrorWindow.At("Camera/MainScreen/Background/OKButton"));
        // The shadow and the console must be gone as well as the window before the test goes on.
        Game.RunUntil(() => !Gui.Shadow.IsShow && !Gui.ConsoleScreen.IsShow && !Gui.ErrorWindow.IsShow);
    }
}
