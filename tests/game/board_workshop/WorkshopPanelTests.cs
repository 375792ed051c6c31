/*
 * Plays two scenarios on the board's workshop drawer, one by keys and pad, one mostly by mouse.
 * Each builds its own WorkshopStage, publishes levels through it, and reads the result from the
 * drawer, the save and the running level. The steps build on each other, so moving one changes
 * what later ones find. Expected titles, row indexes and level numbers rely on rows standing
 * newest first and ids counting from 601.
 */
using static Quillmoot.Game.Tests.Menus;
using static Quillmoot.Game.Tests.WorkshopStage;

namespace Quillmoot.Game.Tests;

public sealed class WorkshopPanelTests
{
    private static string? Selected => Drawer.CurrentItem?.WorkshopItem.Title;

    [GameFact]
    public void TheKeysOpenThePanelWalkItsRowsAndStartOne()
    {
        var stage = new WorkshopStage();
        var game = stage.Game;
        stage.OpenDrawer();
        // Nothing is published yet, so Down finds no row to select and the focus stays on the
        // slots.
        game.Press(Key.Down);
        Assert.Equal((true, null, Slots), (Drawer.IsShowPanel, Selected, Focus));

        // Once it has slid out, only its tab brings it back.
        game.Type(Key.W, Key.W);
        Assert.False(Drawer.IsShowPanel);
        game.RunSeconds(0.5f);
        stage.Publish([.. Enumerable.Range(1, 11).Select(number => $"Party {number}")]);
        game.Tap(InDrawer("ShowHideButton"));
        game.RunSeconds(0.5f);
        Assert.Equal(("Party 11", null), (Selected, MenuInputManager.Instance.Menu));

        game.Press(Key.Up);
        // Up from the first of eleven rows wraps to the last. Counted in twelfths, the scroll
        // position is 11 at row eleven and 1 at row one.
        Assert.Equal(("Party 1", 11), (Selected, (int)MathF.Round(Drawer.List.ScrollPosition * 12)));
        game.Press(Key.Down);
        Assert.Equal(("Party 11", 1), (Selected, (int)MathF.Round(Drawer.List.ScrollPosition * 12)));
        game.PlugPad();
        game.Press(PadButton.DPadDown);
        Assert.Equal("Party 10", Selected);
        // A single Escape must close the panel alone and not reach the title, where the quit
        // question would show.
        game.Press(Key.Escape);
        Assert.Equal((false, null, Slots, false), (Drawer.IsShowPanel, Selected, Focus, Title.QuitPopUp.IsShow));
        Assert.Equal([2], Slots.Highlighted());

        game.RunSeconds(0.5f);
        game.Tap(InDrawer("ShowHideButton"));
        game.Type(Key.Down, Key.Return);
        // Opening selects Party 11, id 611, and Down moves to Party 10, hence 610. This Return
        // only chooses the level and opens its item menu.
        Assert.Equal((610, Gui.BoardScrn.BoardItemsMenu), (Save.CurrentLevelNum, Focus));
        game.Type(Key.Return, Key.Return);
        game.RunUntil(() => Playthrough.IsInLevel);
        Assert.Equal((610, false, false), (GameController.Instance.CurrentLevelNum, Drawer.IsShow, Gui.ConsoleScreen.IsShow));
        Assert.True(Assert.Single(WorkshopContentController.GetSubscribedWorkshopUGCList()).IsReadyToUse);
    }

    [GameFact]
    public void TheMouseSubscribesChoosesAndAFailureCleansUp()
    {
        var stage = new WorkshopStage();
        var game = stage.Game;
        var navigation = new BoardWorkshopNavMenu();
        navigation.Init();
        navigation.Show();
        Assert.Equal([0], navigation.Highlighted());
        game.Press(Key.Escape);
        Assert.False(navigation.IsShow);

        stage.Publish(["Gone", "Barn", "Roof"]);
        stage.OpenDrawer();
        Settings.Set(WorkshopContentController.SiteSetting, "https://workshop.test/");
        game.Tap(InDrawer("MoreLevelsButton"));
        Assert.Equal("https://workshop.test/app/1/workshop/", $"{Assert.Single(game.Host.OpenedPages)}");

        // Gone is 601, Barn 602 and Roof 603, so row 0 is Roof, row 1 Barn and row 2 Gone.
        stage.Click(Drawer.List.Rows[0].Subscribe.Owner);
        stage.Click(Drawer.List.Rows[1].Subscribe.Owner);
        stage.Click(InDrawer("SubscribedListButton"));
        // In the subscribed list the same button takes an item out: Roof goes and Barn is left as
        // number 1.
        stage.Click(Drawer.List.Rows[0].Subscribe.Owner);
        game.Run(5);
        Assert.Equal([" 1. BARN"], Titles(Drawer.List));
        Drawer.List.AddToSubscribeItem(WorkshopContentController.GetLatestWorkshopUGCList()[0]);
        Assert.Equal([" 1. BARN", " 2. ROOF"], Titles(Drawer.List));

        stage.Click(InDrawer("SuggestedListButton"));
        // Item 601 still has its row, but without this file subscribing to it fails.
        File.Delete(Path.Combine(stage.Shelf, "601", "item.json"));
        stage.Click(Drawer.List.Rows[2].Subscribe.Owner);
        Assert.Equal("FileNotFound", Error);

        // The key that answers the error window must not also confirm the selected entry.
        var level = Save.CurrentLevelNum;
        game.Press(Key.Return);
        game.WaitFor(() => Title);
        Assert.Equal((level, false, 0), (Save.CurrentLevelNum, Drawer.IsShowPanel, Drawer.List.Rows.Count));

        stage.OpenDrawer();
        stage.Click(Drawer.List.Rows[1].Main.Owner);
        game.RunAwaiting(() => Gui.BoardScrn.BoardItemsMenu.IsShow);
        game.Tap(Drawer.At("Camera/PlayButton"));
        game.RunUntil(() => Playthrough.IsInLevel);
        Assert.Equal(602, GameController.Instance.CurrentLevelNum);
    }
}
