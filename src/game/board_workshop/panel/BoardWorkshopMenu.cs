/*
 * Runs the drawer of workshop levels beside the board's own menus. InitChilds builds the list and
 * wires its events and the buttons; TweenPanel then opens the drawer and asks for suggestions, or
 * closes it. A filled list hands the keys to TakeKeys, and a clicked row goes through ItemAction,
 * which stores its level and updates the score display. Closing and hiding both end in
 * CleanBoardWorkshopMenu, which resets the shared state: the task queue, the key callback, the
 * rows and IsShowPanel.
 */
namespace Quillmoot.Game.BoardWorkshop;

/// <summary>The drawer of workshop levels that slides over the board. It is built only outside touch mode.</summary>
public sealed partial class BoardWorkshopMenu() : MenuContext("BoardWorkshopMenu")
{
    public const string PanelPath = "Camera/BoardPanel/ObjectPanel/Background";

    private readonly TaskExecutor _tasks = new();
    /// <summary>
    /// Null until InitChilds has found the panel. Members that may run without one use the
    /// null-conditional operator, while List throws.
    /// </summary>
    private WorkshopList? _list;

    public enum LevelsListType { TopLevels, SubscribedLevels, SuggestedLevels }

    public WorkshopList List => _list ?? throw new InvalidOperationException("The workshop panel has not been built.");

    /// <summary>The entry that the play buttons start in place of a campaign level.</summary>
    public ButtonItem? CurrentItem => _list?.CurrentItem;

    /// <summary>
    /// Separate from IsShow: the board can be showing while the drawer is in, and the toggle key is
    /// read then too.
    /// </summary>
    public bool IsShowPanel { get; private set; }

    private static BoardSceeen Board => Gui.BoardScrn;

    private WidgetTween? Slide => Child("Camera/BoardPanel")?.Get<WidgetTween>();

    private SceneObject? PlayButton => Child("Camera/PlayButton");

    private SceneObject? GetMoreButton => Child($"{PanelPath}/MoreLevelsButton");

    public void ShowPlayBtn() => PlayButton?.SetActive(true);

    public void HidePlayBtn() => PlayButton?.SetActive(false);

    public void DeselectItem() => _list?.DeselectItem();

    /// <summary>Slides the panel in and loads the suggestions, or slides it out.</summary>
    public void TweenPanel()
    {
        if (IsShowPanel)
        {
            Board.BoardLevelsMenu.TakeFocus();
            Board.DisableItemsContainer();
            Slide?.PlayReverse();
            CleanBoardWorkshopMenu();
            return;
        }

        ReadRawInput();
        List.LoadItemsInfo(LevelsListType.SuggestedLevels);
        Slide?.PlayForward();
        GetMoreButton?.SetActive(true);
        IsShowPanel = true;
    }

    /// <summary>Stops the loading and the keys, and leaves no row.</summary>
    public void CleanBoardWorkshopMenu()
    {
        // The list was given this same executor, so its queued work is dropped before its rows are
        // cleared.
        _tasks.Destruct();
        FrameCreator.RemoveFixed(GetRawKeyboard);
        GetMoreButton?.SetActive(false);
        HidePlayBtn();
        _list?.ClearMenu();
        IsShowPanel = false;
    }

    protected override void CreateButtons()
    {
    }

    protected override void InitChilds()
    {
        if (Child(PanelPath) is not { } panel)
            return;

        var (frame, previewParent) = (panel.RequireChild("ObjectPanel"), panel.RequireChild("PreviewPanel/PreviewImage"));
        // The last argument is a function because the row count changes: 3 rows give 1/4, and the
        // added 1 avoids dividing by zero when there are none. It reads List, so it must not be
        // called before the constructor has returned and _list is set.
        _list = new WorkshopList(panel, frame, previewParent, _tasks, () => 1f / (List.Rows.Count + 1));
        _list.Filled += TakeKeys;
        _list.RowClicked += ItemAction;
        _list.SelectionChanged += item => WorkshopText.Show(panel.Child("PreviewPanel/DescriptionLabel"), item?.Description ?? "");
        panel.RequireChild("ShowHideButton").Require<WidgetButton>().Clicked += TweenPanel;
        GetMoreButton?.Require<WidgetButton>().Clicked += GetMoreLevels;
        PlayButton?.Require<WidgetButton>().Clicked += PlayBtnClick;
        // Starts from the closed state, with no rows and the slide at its beginning; _list must be
        // set by now to be cleared.
        OnHide();
    }

    protected override void OnShow()
    {
        ReadRawInput();
        Child($"{PanelPath}/XboxXButton")?.SetActive(InputButtonSignController.Instance.CurrentInputType == InputButtonSignController.InputTypeTypeE.XboxGamepad);
    }

    protected override void OnHide()
    {
        CleanBoardWorkshopMenu();
        // Rewinds where TweenPanel plays in reverse, as there is no slide to watch on a hidden
        // board.
        Slide?.Rewind();
    }

    private static void PlayBtnClick() => Board.BoardItemsMenu.OnClickStart();

    private static void GetMoreLevels() => WorkshopContentController.ShowWorkshopPage();

    private void ItemAction(ButtonItem row)
    {
        Board.BoardLevelsMenu.DeselectButtons();
        if (row.Main.Value)
        {
            List.SetCurrentItem(row, onPreview: Board.SelectItemsMenu);
        }
        else
        {
            List.DeselectItem();
            Board.DisableItemsContainer();
        }

        // Reached from both branches, so a row that was just switched off is stored as the current
        // level too, and its score and time are shown.
        row.WorkshopItem.StoreAsCurrentLevel();
        var record = SaveGameController.Instance.GetSaveGameData().FindLevelData(row.WorkshopItem.LevelNumber);
        Board.UpdateScoreAndTime(record.Score, record.Time);
    }
}
