/*
 * Takes the workshop browser, the level drawer and the result windows through creating, listing,
 * rating, playing and publishing items, together with the failures on the way. WorkshopStage sets
 * up the game and a shelf of items on disk, and the tests publish to it before they open the
 * browser. Requests are answered through callbacks that the running game delivers, so a test runs
 * the game until the creator is idle or an error window can be dismissed. Where a test needs other
 * answers, it puts its own IUserContent into the world's services first.
 */
using System.Net;
using System.Net.Sockets;
using static Quillmoot.Game.BoardWorkshop.WorkshopContentController;
using static Quillmoot.Game.Tests.Menus;
using static Quillmoot.Game.Tests.WorkshopStage;

namespace Quillmoot.Game.Tests;

public sealed class WorkshopBrowserTests
{
    /// <summary>
    /// Reads the list anew on each use. After a change of list the same index can mean another
    /// item.
    /// </summary>
    private static IReadOnlyList<ButtonItem> Rows => Browser.List.Rows;

    [GameFact]
    public void AnItemIsCreatedListedSubscribedRatedAndPlayed()
    {
        var stage = new WorkshopStage();
        var game = stage.Game;
        // Ids count up from 601, so the barn dance is 601, the wide title 602 and the house
        // created below 603. The browser lists the newest first.
        stage.Publish(["Barn dance", $"Wide\n{new string('W', 100)}"]);
        Creator.CreateAndUpdateItem(stage.LevelFolder(), ["house"], "My house", "Forty guests, one oven and a very loose bookshelf.");
        game.RunUntil(() => Creator.IsIdle);
        stage.OpenBrowser();
        Assert.Equal((" 1. MY HOUSE", " 3. BARN DANCE"), (Titles(Browser.List)[0], Titles(Browser.List)[2]));
        // The line break in the title becomes a space, and the title is cut short and ends in
        // dots.
        Assert.Matches(@"^ 2\. WIDE W{5,40}\.\.\.$", Titles(Browser.List)[1]);
        // The user's own item is subscribed from the start, the others are not.
        Assert.Equal([true, false, false], Rows.Select(row => row.Subscribe.Value));

        var barn = Rows[2];
        stage.Click(barn.Subscribe.Owner);
        Assert.Equal("a party", File.ReadAllText(Path.Combine(barn.WorkshopItem.ItemPath, "level")));
        stage.Click(barn.Dislike.Owner);
        stage.Click(barn.Like.Owner);
        // The like replaces the dislike instead of adding to it: the score is 1, and only one of
        // the two marks is set.
        Assert.Equal((1, true, false), (stage.Score(601), barn.Like.Value, barn.Dislike.Value));
        game.RunAwaiting(() => Browser.List.Preview.WebImage is not null);
        Assert.Equal("ALL ABOUT BARN DANCE", InBrowser("DescriptionPanel/DescriptionText").Require<TextMesh>().Text);

        stage.Click(InBrowser("Top10ListButton"));
        Assert.Equal((" 1. BARN DANCE", true), (Titles(Browser.List)[0], Rows[0].Like.Value));
        stage.Click(InBrowser("SubscribedListButton"));
        stage.Click(Rows[0].Subscribe.Owner);
        // The first row was the user's own house; unsubscribing takes it off this list at once.
        Assert.Equal([" 1. BARN DANCE"], Titles(Browser.List));

        // Playing subscribes first.
        stage.Click(InBrowser("SuggestedListButton"));
        stage.Click(Rows[1].Main.Owner);
        stage.Click(InBrowser("PlayButton"));
        game.RunUntil(() => Playthrough.IsInLevel);
        Assert.Equal((602, false, false), (GameController.Instance.CurrentLevelNum, Browser.IsShow, Gui.ConsoleScreen.IsShow));
        Assert.Equal([602, 601], GetSubscribedWorkshopUGCList().Select(item => item.LevelNumber));
    }

    [GameFact]
    public void ALocalLevelIsListedEditedAndPublishedAndALateRefusalLocksNothing()
    {
        var stage = new WorkshopStage();
        var game = stage.Game;
        var service = new StrictWorkshop(Application.Service<IUserContent>());
        // The service has to be in place before the creator and the browser ask for it.
        game.World.Services[typeof(IUserContent)] = service;
        Settings.Set(SiteSetting, "https://workshop.test");
        // The draft has id 601, the same id that the first published item gets. This is how the
        // published level leads back to the local copy further down.
        var draft = new WorkshopItem(601, "Draft", "", "", service.UserId, stage.LevelFolder());
        AddLocalItem(draft);
        Creator.CreateAndUpdateItem(draft.LocalPath, [], "Published", "");
        game.RunUntil(() => Creator.IsIdle);
        // The page with the terms opens because the strict service reports them as not yet
        // accepted.
        Assert.EndsWith("/workshoplegalagreement/?appid=1&originpublishedfileid=601", $"{Assert.Single(game.Host.OpenedPages)}");

        stage.OpenDrawer();
        stage.Click(InDrawer("SubscribedListButton"));
        Assert.Equal([" 1. PUBLISHED"], Titles(Drawer.List));
        stage.OpenBrowser();
        stage.Click(InBrowser("SubscribedListButton"));
        Assert.Equal([" 1. [LOCAL] DRAFT", " 2. PUBLISHED"], Titles(Browser.List));
        // A local draft has nothing to rate, so its like button is hidden.
        Assert.Equal([false, true], Rows.Select(row => row.Like.Owner.ActiveSelf));
        Assert.Equal(["1_SubscribeItem2", "1_SubscribeItem3"], Rows.Select(row => row.Main.Owner.Name));
        Assert.Equal(("2_SubscribeItem10", "2_Top10HeaderItem19"), (ButtonItem.RowName(10, 0), ButtonItem.RowName(20, 0)));

        // The editor gets the user's own copy of a published level.
        stage.Click(Rows[1].Like.Owner);
        stage.Click(InBrowser("EditButton"));
        Assert.Same(draft, ItemToEdit);

        // The level editor is a scene that this game is built without.
        Assert.Equal(["Scenes/Workshop"], game.TakeMissing());

        game.Tap(InBrowser("PlayButton"));
        // The vote from the click on Like has waited until now. Its refusal has to be shown, and
        // Escape must still lead back to the title.
        service.RefuseVote();
        stage.DismissError("AccessDenied");
        game.Press(Key.Escape);
        game.WaitFor(() => Title);

        service.IsRunning = false;
        WorkshopMainScreen.Open();
        // With the service stopped, opening the browser ends in an error and at the title, not in
        // an empty list.
        stage.DismissError("NoConnection");
        Assert.True(Title.IsShow && !Browser.IsShow);
    }

    [GameFact]
    public void FailuresAreShownAndLeaveNothingWaiting()
    {
        var stage = new WorkshopStage();
        var game = stage.Game;
        stage.Publish(["Hollow"], withLevel: false);
        // Hollow is 601, Withdrawn 602 and Sound 603. Listed newest first, Sound is row 0,
        // Withdrawn row 1 and Hollow row 2.
        stage.Publish(["Withdrawn", "Sound"]);

        var uploaded = false;
        Creator.OnUpdateItemAction(() => uploaded = true);
        // Item 601 is not the user's own, so the update is refused. The upload after it fails
        // because its folder does not exist; neither may call the update action.
        Creator.UpdateExistedItem(601, stage.LevelFolder(), [], "Stolen", "");
        stage.DismissError("AccessDenied");
        Creator.CreateAndUpdateItem(Path.Combine(game.DataFolder, "nowhere"), [], "Lost", "");
        stage.DismissError("FileNotFound");
        Assert.False(uploaded || !Creator.IsIdle || game.LogLines.Any(line => line.Contains("Subscribe")));

        // There is no editor: the browser says so in the log and stays usable.
        stage.OpenBrowser();
        stage.Click(InBrowser("CreateButton"));
        stage.Click(Rows[0].Main.Owner);
        stage.Click(InBrowser("EditButton"));
        // Create and Edit both ask for the missing scene, hence two log lines. Editing has also
        // subscribed the user to the chosen item.
        Assert.Equal((2, true, true), (game.TimesLogged("There is no scene \"Workshop\""), Browser.CompleteLoad, Rows[0].Subscribe.Value));
        Assert.Equal(["Scenes/Workshop"], game.TakeMissing());

        // A refused vote is taken back.
        File.Delete(Path.Combine(stage.Shelf, "602", "item.json"));
        // Without the description of item 602, deleted just now, the service cannot store the
        // vote.
        stage.Click(Rows[1].Like.Owner);
        stage.DismissError("FileNotFound");
        // The mark is gone and the button can be clicked again, so the user may try once more.
        Assert.Equal((false, true, true), (Rows[1].Like.Value, Rows[1].Like.Clickable, Browser.IsShow));

        // An item without its level is not started, and not kept.
        stage.Click(Rows[2].Main.Owner);
        stage.Click(InBrowser("PlayButton"));
        stage.DismissError("FileNotFound");
        Assert.True(Title.IsShow && !Browser.IsShow);
        stage.OpenBrowser();
        // Two rows are left, as the item without its description is no longer listed. Sound is
        // still subscribed, and Hollow has lost the subscription that playing gave it.
        Assert.Equal([true, false], Rows.Select(row => row.Subscribe.Value));

        game.Press(Key.Escape);
        game.WaitFor(() => Title);
        Assert.Equal(Title.TitleMenu, Focus);

        // A service that never answers.
        Scene.FindComponent<ServiceCallbackPump>()!.Enabled = false;
        // With the pump off no callback is delivered, so the browser has to give up by itself
        // within the 31 seconds below and leave no task behind.
        WorkshopMainScreen.Open();
        game.RunSeconds(31);
        stage.DismissError("Timeout");
        Assert.True(Title.IsShow && Browser.TaskManager.IsClean);
    }

    [GameFact]
    public void PreviewsComeFromTheWebAndTheResultWindowsDoNotWaitForThem()
    {
        var stage = new WorkshopStage();
        var game = stage.Game;
        using var web = new TcpListener(IPAddress.Loopback, 0);
        web.Start();
        var library = Path.Combine(game.DataFolder, "library");
        var callbacks = Application.Service<ServiceCallbacks>();
        // Replaces the service with one that asks this test's own listener for previews. A call to
        // its last argument fails the test.
        game.World.Services[typeof(IUserContent)] = new LocalUserContent(stage.Shelf, library, callbacks, Assert.Fail)
        {
            PreviewSite = $"http://{web.LocalEndpoint}/",
        };
        stage.Publish(["Next", "Won"]);
        // Larger than the 2,147,483,647 that an int can hold. The cast below wraps it to
        // -1,294,967,296, and the level, its preview and its score must still be found by that
        // number.
        const ulong Won = 3_000_000_000;
        Directory.Move(Path.Combine(stage.Shelf, "602"), Path.Combine(stage.Shelf, $"{Won}"));
        var picture = File.ReadAllBytes(Path.Combine(stage.Shelf, "601", "preview.png"));

        stage.OpenBrowser();
        stage.Click(Rows[1].Main.Owner);
        // A missing picture shows an error, but the level can still be started afterwards.
        Serve("/601/preview.png", "404 Not Found", []);
        stage.DismissError("Check Internet connection please");
        SubscribeItem(Won);
        game.Run(5);
        Save.CurrentLevelNum = unchecked((int)Won);
        WorkshopMainScreen.StartWorkshopLevel();
        game.RunUntil(() => Playthrough.IsInLevel);

        // The window shows the signs of the device used last: here a key, which does nothing else.
        Save.NextLevel();
        game.Press(Key.F12);
        Gui.WinRateWindow.ShowWindow();
        // The window is already open when the picture is served, so it cannot have waited for it.
        Serve($"/{Won}/preview.png", "200 OK", picture);
        game.RunAwaiting(() => Gui.WinRateWindow.Preview!.WebImage is not null);
        game.Run(2);
        Assert.True(Gui.WinRateWindow.Preview!.WebImage!.Bounds.Width <= 160);
        // The last input was a key, so the keyboard's sign shows and the pad's does not. After the
        // pad is used, the next window shows the pad's sign.
        Assert.True(Shows(Gui.WinRateWindow, "UpVoteButton/UpVoteImg") && !Shows(Gui.WinRateWindow, "UpVoteButton/UpVoteImgA"));
        game.PlugPad();
        game.Press(PadButton.Action1);
        game.Run(5);
        Assert.True(Shows(Gui.WinPlayNextWindow, "PlayNextButton/XboxBtnA"));
        // The pad's button has both cast the vote and moved on to the window for the next level.
        Assert.Equal((1, "NEXT"), (stage.Score(Won), Gui.WinPlayNextWindow.TextAt($"{WorkshopResultWindow.PanelPath}/TitleLabel")));

        // The answer is a success, but three bytes are no picture, so the same error appears as
        // for a missing one.
        Serve("/601/preview.png", "200 OK", [1, 2, 3]);
        stage.DismissError("Check Internet connection please");
        game.Tap(Gui.WinPlayNextWindow.At($"{WorkshopResultWindow.PanelPath}/PlayNextButton"));
        game.RunUntil(() => !GameController.Instance.LevelIsPlayable);
        // The next level is chosen and installed even though its preview failed.
        Assert.Equal((601, true), (Save.CurrentLevelNum, File.Exists(Path.Combine(library, "601", "level"))));
        // Kept for comparison, because the next level comes with a new window and the property
        // then returns that one.
        var oldWindow = Gui.WinPlayNextWindow;
        game.RunUntil(() => Gui.WinPlayNextWindow != oldWindow);

        static bool Shows(WorkshopResultWindow window, string sign) => window.At($"{WorkshopResultWindow.PanelPath}/{sign}").ActiveSelf;

        // Answers one request for a preview. The game has to run while the test waits, since it is
        // the game that sends the request.
        void Serve(string path, string status, byte[] body)
        {
            game.RunAwaiting(web.Pending);
            using var client = ChatPeer.Accept(web);
            Assert.StartsWith($"GET {path} ", client.Hear());
            // Reads the request's headers up to the empty line that ends them, or to the end of
            // the connection.
            while (client.Hear() is [_, ..])
            {
            }

            client.Say($"HTTP/1.1 {status}", $"Content-Length: {body.Length}", "Connection: close", "");
            client.Write(body);
        }
    }

    [GameFact]
    public void AnItemsStateFollowsWhatIsInstalled()
    {
        var game = TestGame.Create();
        // An empty level file is enough for the data folder to count as an installed item. The
        // folder "empty" in the last case has none.
        File.WriteAllText(Path.Combine(game.DataFolder, "level"), "");
        // An outdated item keeps its Installed flag. If its level is there it asks for a download;
        // if not, it becomes an error and asks to be unsubscribed.
        const UserContentState Outdated = UserContentState.Installed | UserContentState.NeedsUpdate;
        (UserContentState State, string Path, string Expected, string? Request)[] cases =
        [
            (UserContentState.None, "", "NeedDownload", null),
            (UserContentState.Installed, game.DataFolder, "Downloaded", null),
            (Outdated, game.DataFolder, "NeedDownload", "OnDownloadItemResult"),
            (Outdated, Path.Combine(game.DataFolder, "empty"), "Error", "Unsubscribe"),
        ];
        LoadWorkshopUGC();
        foreach (var (state, path, expected, request) in cases)
        {
            var item = new WorkshopItem(new UserContentDetails(700, "", "", 0, "", 0, 0, state, path));
            // Counted before the state is set, so that a case without a request can prove that
            // nothing was logged.
            var logged = game.LogLines.Count;
            item.SetCurrentState(state, path);
            // Delivers the answers that are waiting, because the check below looks for the
            // request's name in the last log line.
            Application.Service<ServiceCallbacks>().RunAll();
            Assert.Equal(expected, $"{item.CurrentState}");
            Assert.True(request is null ? game.LogLines.Count == logged : game.LogLines[^1].Contains(request), expected);
        }
    }
}
