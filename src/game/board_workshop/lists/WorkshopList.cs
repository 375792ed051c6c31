using static Quillmoot.Game.BoardWorkshop.WorkshopContentController;
using ListType = Quillmoot.Game.BoardWorkshop.BoardWorkshopMenu.LevelsListType;

namespace Quillmoot.Game.BoardWorkshop;

/// <summary>What the browser and the board's panel share: three list buttons, the rows of one list, and the selected row's preview.</summary>
public sealed class WorkshopList
{
    // In the order of the list types.
    private static readonly Kind[] Kinds =
    [
        new("Top10ListButton", "0_Top10Header", GetWorkshopUGCList, item => GetIfTopItem(item) && item.ItemPrewiewPath.Length > 0),
        new("SubscribedListButton", "1_SubscribedHeader", GetSubscribedWorkshopUGCList, GetIfSubscribedItem),
        new("SuggestedListButton", "0_SuggestedHeader", GetLatestWorkshopUGCList, GetIfLatestItem),
    ];

    private readonly List<ButtonItem> _rows = [];
    private readonly WidgetButton[] _listButtons;
    private readonly WidgetScrollView _scrollView;
    private readonly WidgetGrid _grid;
    private readonly TaskExecutor _tasks;
    private readonly Func<float> _scrollStep;

    /// <param name="panel">Holds the list buttons.</param>
    /// <param name="frame">Holds the scroll view and its bar.</param>
    /// <param name="previewParent">Receives the selected item's picture.</param>
    /// <param name="tasks">The owner's queue, on which the lists are loaded.</param>
    /// <param name="scrollStep">How far an arrow moves the bar.</param>
    public WorkshopList(SceneObject panel, SceneObject frame, SceneObject previewParent, TaskExecutor tasks, Func<float> scrollStep)
    {
        (_tasks, _scrollStep) = (tasks, scrollStep);
        Preview = new WorkshopPreview(previewParent);
        _scrollView = frame.RequireChild("Scroll View").Require<WidgetScrollView>();
        _grid = frame.RequireChild("Scroll View/Grid").Require<WidgetGrid>();
        _listButtons = Array.ConvertAll(Kinds, kind => panel.RequireChild(kind.Button).Require<WidgetButton>());
        foreach (var type in Enum.GetValues<ListType>())
            _listButtons[(int)type].Clicked += () => LoadMenu(type);
        frame.RequireChild("Scroll Bar/UpArrow").Require<WidgetButton>().Clicked += () => TryScroll(down: false);
        frame.RequireChild("Scroll Bar/DownArrow").Require<WidgetButton>().Clicked += () => TryScroll(down: true);
        ClearMenu();
    }

    /// <summary>A list has been given its rows.</summary>
    public event Action? Filled;

    /// <summary>A row was clicked; its toggle says whether that selected it or let it go.</summary>
    public event Action<ButtonItem>? RowClicked;

    /// <summary>With the item that is now selected, or none.</summary>
    public event Action<WorkshopItem?>? SelectionChanged;

    public IReadOnlyList<ButtonItem> Rows => _rows;
    public ListType ActiveList { get; private set; } = ListType.SuggestedLevels;
    public ButtonItem? CurrentItem { get; private set; }
    public WorkshopPreview Preview { get; }

    /// <summary>0 at the top, 1 at the bottom.</summary>
    public float ScrollPosition
    {
        get => _scrollView.Value;
        set => _scrollView.Value = value;
    }

    /// <summary>Whether the user's unpublished levels get rows among the subscribed ones.</summary>
    public bool ShowsLocalItems { get; init; }

    /// <summary>Queues the fetching of the lists, under the loading label, and then the filling of one.</summary>
    public void LoadItemsInfo(ListType type)
    {
        _tasks.AddInstantTask(() => ShowHideLoadingLabel(true));
        QueueLoad(_tasks);
        _tasks.AddInstantTask(() => ShowHideLoadingLabel(false));
        _tasks.AddInstantTask(() => LoadMenu(type));
    }

    public void LoadMenu(ListType type)
    {
        ClearMenu();
        ActiveList = type;
        SetListButtonsColliders();

        var kind = Kinds[(int)type];
        _grid.Owner.Child(kind.Header)?.SetActive(true);
        foreach (var (position, item) in kind.Items().Index())
        {
            if (item.Title.Length > 0 && kind.Holds(item) && (ShowsLocalItems || !item.IsLocal))
                AddRow(item, type, position);
        }

        ReorganizeSubscribeList();
        Filled?.Invoke();
    }

    /// <summary>Puts a row for a newly subscribed item under the others, without a new fetch.</summary>
    public void AddToSubscribeItem(WorkshopItem item)
    {
        AddRow(item, ListType.SubscribedLevels, _rows.Count);
        ReorganizeSubscribeList();
    }

    /// <summary>Leaves no row, header or selection, and no list button to click.</summary>
    public void ClearMenu()
    {
        ScrollPosition = 0;
        DeselectItem();
        _rows.ForEach(row => row.Destruct());
        _rows.Clear();
        ShowHideLoadingLabel(false);
        ClearHeaders();
        foreach (var button in _listButtons)
            button.Interactable = false;
    }

    /// <summary>Queues a new fetch, after which the rows that have left the list go.</summary>
    public void RefreshWorkshop()
    {
        QueueLoad(_tasks);
        _tasks.AddInstantTask(CheckWorkshopItems);
    }

    /// <param name="row">The row to select in place of the selected one.</param>
    /// <param name="onPreview">Runs when its preview has been shown.</param>
    public void SetCurrentItem(ButtonItem row, Action? onPreview = null)
    {
        DeselectItem();
        SelectItem(row, onPreview);
    }

    public void DeselectItem()
    {
        Preview.ClearPreview();
        CurrentItem?.Main.Value = false;
        CurrentItem = null;
        SelectionChanged?.Invoke(null);
    }

    public void TryScroll(bool down)
    {
        if (_scrollView.CanScroll)
            ScrollPosition += down ? _scrollStep() : -_scrollStep();
    }

    /// <summary>Whether the list buttons take clicks; that of the open list never does. Their looks stay.</summary>
    public void ChangeHeaderCollidersState(bool state)
    {
        foreach (var button in _listButtons)
            button.Owner.Require<Collider>().Enabled = state && !button.Latched;
    }

    private void ShowHideLoadingLabel(bool value) => _scrollView.Owner.Child("LoadingLabel")?.SetActive(value);

    private void SelectItem(ButtonItem row, Action? onPreview)
    {
        row.Main.Value = true;
        CurrentItem = row;
        SelectionChanged?.Invoke(row.WorkshopItem);
        Preview.LoadPreviewImage(row.WorkshopItem, onPreview);
    }

    private void SetListButtonsColliders()
    {
        foreach (var (index, button) in _listButtons.Index())
            (button.Interactable, button.Latched) = (true, index == (int)ActiveList);
        ChangeHeaderCollidersState(true);
    }

    private void ClearHeaders()
    {
        foreach (var kind in Kinds)
            _grid.Owner.Child(kind.Header)?.SetActive(false);
    }

    private void AddRow(WorkshopItem item, ListType type, int position)
    {
        if (Resources.Load<Template>(ButtonItem.TemplatePath)?.Instantiate(_grid.Owner) is not { } obj)
            return;

        var firstIndex = type == ListType.TopLevels ? 0 : 1;
        obj.Name = ButtonItem.RowName(position + firstIndex + 1, firstIndex);
        var row = new ButtonItem(item, obj, this);
        row.Main.Button.Clicked += () => RowClicked?.Invoke(row);
        _rows.Add(row);
    }

    private void CheckWorkshopItems()
    {
        foreach (var row in _rows.FindAll(row => !Kinds[(int)ActiveList].Holds(row.WorkshopItem)))
        {
            if (row == CurrentItem)
                DeselectItem();
            row.Destruct();
            _rows.Remove(row);
        }

        ReorganizeSubscribeList();
    }

    private void ReorganizeSubscribeList()
    {
        foreach (var (index, row) in _rows.Index())
            row.SetTitle(index + 1);
        _grid.Reposition();
    }

    private sealed record Kind(string Button, string Header, Func<List<WorkshopItem>> Items, Func<WorkshopItem, bool> Holds);
}
