/*
 * Offers the first item of the latest workshop list, and goes straight to the board when that list
 * is empty. Accepting queues the whole start on the task executor: subscribing if needed, the
 * shadow and loading display, a wait for the item, and finally the level reload.
 */
using static Quillmoot.Game.BoardWorkshop.WorkshopContentController;

namespace Quillmoot.Game.Ui;

/// <summary>Suggests the next workshop level, and starts it or leaves for the board.</summary>
public sealed class WinPlayNextWindow() : WorkshopResultWindow("WinPlayNextWindow")
{
    private readonly TaskExecutor _tasks = new();

    public void ShowWindow()
    {
        if (GetLatestWorkshopUGCList() is not [var next, ..])
        {
            MainMenuEvent();
            return;
        }

        ShowSigns(Device == InputButtonSignController.InputTypeTypeE.XboxGamepad, "MainMenuButton/XboxBtnB", "PlayNextButton/XboxBtnA");
        ShowItem(next);
    }

    protected override void InitChilds() =>
        Bind(new WinPlayNextWindowMenu(MainMenuEvent, PlayNextEvent), "MainMenuButton", "PlayNextButton");

    private void MainMenuEvent()
    {
        ClearWindow();
        GameController.Instance.QuitLevel(AppLoaderMainMenu.AppLoaderAction.OpenBoardScreen, SceneNames.MainMenu);
    }

    private void PlayNextEvent()
    {
        if (CurrentItem is not { } item)
            return;

        // Clearing empties CurrentItem, so the queued steps use the local item, and a second press
        // finds nothing to start.
        ClearWindow();
        if (!GetIfSubscribedItem(item))
        {
            _tasks.AddInstantTask(() => Gui.ConsoleScreen.ShowConsole("SUBSCRIBING"));
            _tasks.AddInstantTask(() => SubscribeItem(item.PublishedFileId));
        }

        _tasks.AddInstantTask(Gui.Shadow.ShowServerShadow);
        _tasks.Pause(WorkshopMainScreen.ShadowSteps);
        _tasks.AddInstantTask(WorkshopMainScreen.ShowLoading);
        QueueWaitUntilReady(_tasks, item);
        _tasks.AddInstantTask(() => PrepareStartLevel(item));
    }

    private static void PrepareStartLevel(WorkshopItem item)
    {
        Gui.ConsoleScreen.HideAndReturn();
        // The wait can end with an item that is still not ready; then no level is stored or
        // reloaded.
        if (!item.IsReadyToUse)
            return;

        // The item and its level number are set before the reload that starts the level.
        item.StoreAsCurrentLevel();
        GameController.Instance.CurrentLevelNum = item.LevelNumber;
        GameController.Instance.ReloadLevel(randomizeSeed: true);
    }
}
