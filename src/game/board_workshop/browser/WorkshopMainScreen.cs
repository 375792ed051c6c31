using static Quillmoot.Game.BoardWorkshop.WorkshopContentController;

namespace Quillmoot.Game.BoardWorkshop;

/// <summary>The full-screen browser of workshop levels, from which one is played or opened in the editor.</summary>
public sealed class WorkshopMainScreen() : ScreenComponent("Gui/Screen/WorkshopMainScreen", 200)
{
    public const string PanelPath = "Camera/WorkshopMainScreen(new)";

    /// <summary>How long the waiting overlay takes to cover the screen.</summary>
    public const int ShadowSteps = 15;

    private const int MenuDepth = 59;
    private const float ScrollStep = 0.1f;

    private WorkshopList? _list;

    public WorkshopList List => _list ?? throw new InvalidOperationException("The workshop browser has not been built.");

    public WorkshopScreenMenu Menu { get; } = new();

    /// <summary>Also carries the subscriptions of the board panel's rows.</summary>
    public TaskExecutor TaskManager { get; } = new();

    /// <summary>Neither loading nor on the way to a level; only then does it go back, play or edit.</summary>
    public bool CompleteLoad { get; private set; }

    /// <summary>Shows the browser behind the waiting overlay, which lifts when the lists have come.</summary>
    public static void Open()
    {
        MenuInputManager.Instance.SetMenuContext(null);
        Gui.Shadow.ShowServerShadow();
        Gui.ShowScreen(Gui.ScreenType.WorkshopMainScreen, shadow: false);
    }

    /// <summary>Starts the level that the save is at, from behind the waiting overlay.</summary>
    public static void StartWorkshopLevel()
    {
        AudioController.Instance.FadeOutChannel(Sounds.M_MAIN_MENU);
        Gui.ShowScreen(Gui.ScreenType.GameScreen, shadow: false);
        Gui.Shadow.HideServerShadow();
    }

    /// <summary>Queues the start of an item's level, for when the overlay covers the screen and the item is installed.</summary>
    public static void QueueStart(TaskExecutor tasks, WorkshopItem item)
    {
        tasks.Pause(ShadowSteps);
        QueueWaitUntilReady(tasks, item);
        tasks.AddInstantTask(() =>
        {
            Gui.ConsoleScreen.HideAndReturn();
            if (!item.IsReadyToUse || Gui.ErrorWindow.IsShow)
                return;

            Log.Info("StartLevel");
            StartWorkshopLevel();
        });
    }

    /// <summary>Covers the screen and says "LOADING", unless a failure is being shown.</summary>
    public static void ShowLoading()
    {
        if (Gui.ErrorWindow.IsShow)
            return;

        Gui.ConsoleScreen.ShowConsole("LOADING");
        Gui.Shadow.ShowServerShadow();
    }

    public override void OnCompleteShow() => Menu.Show();

    /// <summary>Behind an overlay the steps are left to finish: they are what takes it down.</summary>
    public void CancelTasks()
    {
        if (!Gui.Shadow.IsShow && !Gui.ConsoleScreen.IsShow)
            TaskManager.Destruct();
    }

    /// <summary>Opens an item in the level editor; the user's own copy, where there is one.</summary>
    public void StartEditWorkshopLevel(WorkshopItem item) =>
        OpenEditor(GetSubscribedWorkshopUGCList().Find(own => own.IsLocal && own.PublishedFileId == item.PublishedFileId) ?? item);

    /// <summary>Takes the overlays down and gives the browser back to the player.</summary>
    public void Resume()
    {
        Gui.ConsoleScreen.HideAndReturn();
        QueueLiftShadow();
    }

    protected override void InitChilds()
    {
        if (Child(PanelPath) is not { } panel)
            return;

        var (frame, previewParent) = (panel.RequireChild("ObjectPanel/Background"), panel.RequireChild("LevelPreview/PreviewTexture"));
        _list = new WorkshopList(panel, frame, previewParent, TaskManager, () => ScrollStep) { ShowsLocalItems = true };
        _list.RowClicked += ItemAction;
        _list.SelectionChanged += item =>
        {
            WorkshopText.Show(panel.Child("DescriptionPanel/AuthorText"), item?.Title ?? "");
            WorkshopText.Show(panel.Child("DescriptionPanel/DescriptionText"), item?.Description ?? "");
        };
        panel.RequireChild("PlayButton").Require<WidgetButton>().Clicked += TryPlay;
        panel.RequireChild("EditButton").Require<WidgetButton>().Clicked += TryEdit;
        panel.RequireChild("CreateButton").Require<WidgetButton>().Clicked += TryCreate;
        SetText($"{PanelPath}/DescriptionPanel/AuthorLabel", $"{Lang.Upper("title")}: ");
        SetText($"{PanelPath}/DescriptionPanel/DescriptionLabel", $"{Lang.Upper("description")}: ");
        InfoSignsController.Label(panel.Child("InfoSigns"));
        Menu.Init(MenuDepth);
    }

    protected override void OnShow()
    {
        if (!Succeeded(Service.IsRunning ? UserContentResult.Ok : UserContentResult.NoConnection, goToMain: true))
            return;

        List.LoadItemsInfo(BoardWorkshopMenu.LevelsListType.SuggestedLevels);
        QueueLiftShadow();
    }

    protected override void OnHide()
    {
        CancelTasks();
        List.ClearMenu();
        Menu.Hide();
        CompleteLoad = false;
    }

    private void QueueLiftShadow()
    {
        TaskManager.AddInstantTask(Gui.Shadow.HideServerShadow);
        TaskManager.AddInstantTask(() =>
        {
            if (IsShow)
                OnCompleteShow();
        });
        TaskManager.AddTask(() => !Gui.Shadow.IsShow);
        TaskManager.AddInstantTask(() => CompleteLoad = IsShow);
    }

    private void OpenEditor(WorkshopItem? item)
    {
        if (EditWorkshopLevel(item))
            MenuInputManager.Instance.SetMenuContext(null);
        else
            Resume();
    }

    private void ItemAction(ButtonItem row)
    {
        if (row.Main.Value)
            List.SetCurrentItem(row);
        else
            List.DeselectItem();
    }

    private void TryPlay()
    {
        if (!CompleteLoad || List.CurrentItem is not { WorkshopItem: var item } row)
            return;

        CompleteLoad = false;
        item.StoreAsCurrentLevel();
        GameController.CurrentPlayerType = NpcStatusData.PlayerTypeE.Common;
        AudioController.Instance.FadeOutChannel(Sounds.M_MAIN_MENU);
        if (GetIfSubscribedItem(item))
        {
            TaskManager.AddInstantTask(ShowLoading);
        }
        else
        {
            row.Subscribe.Value = true;
            TaskManager.AddInstantTask(() =>
            {
                SubscribeItem(item.PublishedFileId);
                Gui.Shadow.ShowServerShadow();
            });
        }

        QueueStart(TaskManager, item);

        // Still showing only if a failure stopped the start, and not every failure leads away from here.
        TaskManager.AddInstantTask(() => CompleteLoad = IsShow);
    }

    private void TryEdit()
    {
        if (!CompleteLoad || List.CurrentItem is not { } row)
            return;

        CompleteLoad = false;
        if (GetIfSubscribedItem(row.WorkshopItem))
        {
            row.ShowShadowAndLoad();
            return;
        }

        row.Subscribe.Value = true;
        row.SubscribeItem(tryEdit: true);
    }

    private void TryCreate()
    {
        if (!CompleteLoad)
            return;

        CompleteLoad = false;
        TaskManager.AddInstantTask(ShowLoading);
        TaskManager.Pause(ShadowSteps);
        TaskManager.AddInstantTask(() => OpenEditor(null));
    }
}
