using static Quillmoot.Game.BoardWorkshop.WorkshopContentController;

namespace Quillmoot.Game.BoardWorkshop;

/// <summary>One row of a workshop list: it selects its item, votes on it, and subscribes to it.</summary>
public sealed class ButtonItem
{
    public const string TemplatePath = "Gui/Screen/ButtonItem";

    private readonly WorkshopList _list;

    /// <param name="row">A fresh instance of the row's template.</param>
    public ButtonItem(WorkshopItem item, SceneObject row, WorkshopList list)
    {
        (WorkshopItem, _list) = (item, list);
        Main = new RowToggle(row);
        Like = new RowToggle(row.RequireChild("LikeToggle"));
        Dislike = new RowToggle(row.RequireChild("DislikeToggle"));
        Subscribe = new RowToggle(row.RequireChild("SubscribeToggle"));
        InitToggles();
        InitToggleEvents();
    }

    public WorkshopItem WorkshopItem { get; }

    /// <summary>The row itself; on while it is selected.</summary>
    public RowToggle Main { get; }

    public RowToggle Like { get; }
    public RowToggle Dislike { get; }
    public RowToggle Subscribe { get; }

    private static TaskExecutor Tasks => Gui.WorkshopMainScrn.TaskManager;

    private WidgetTween Spinner => Subscribe.Owner.Require<WidgetTween>();

    /// <summary>What a row's object is called. The leading number sorts rows by tens, under their list's header.</summary>
    /// <param name="index">From 1 in the top list, from 2 in the others.</param>
    /// <param name="firstIndex">0 for the top list, 1 for the others.</param>
    public static string RowName(int index, int firstIndex)
    {
        var tens = index / 10;
        return firstIndex == 1 || tens == 1 ? $"{tens + 1}_SubscribeItem{index}" : $"{tens}_Top10HeaderItem{index - 1}";
    }

    public void SetTitle(int number) =>
        WorkshopText.Show(Main.Owner.Child("Label"), $" {number}. {(WorkshopItem.IsLocal ? "[local] " : "")}{WorkshopItem.Title}");

    public bool GetSubscribeStatus() => GetIfSubscribedItem(WorkshopItem);

    /// <summary>Subscribes or unsubscribes, as the toggle now stands. Every list's rows do so on the browser's queue.</summary>
    /// <param name="tryEdit">Goes on to open the item in the editor.</param>
    public void SubscribeItem(bool tryEdit = false)
    {
        Subscribe.Clickable = false;
        RotateButton();

        var wanted = Subscribe.Value;
        Tasks.AddInstantTask(() => _list.ChangeHeaderCollidersState(false));
        Tasks.AddInstantTask(() => Gui.ConsoleScreen.ShowConsole(wanted ? "SUBSCRIBING" : "UNSUBSCRIBING"));
        if (wanted)
            QueueSubscription(behindShadow: tryEdit);
        else
            QueueUnsubscription();
        Tasks.AddInstantTask(_list.RefreshWorkshop);
        Tasks.AddInstantTask(() => Gui.ConsoleScreen.HideAndReturn());
        Tasks.AddInstantTask(() => _list.ChangeHeaderCollidersState(true));
        if (tryEdit)
            ShowShadowAndLoad();

        Tasks.AddInstantTask(() =>
        {
            Subscribe.Clickable = Subscribe.Value = GetSubscribeStatus();
            ResetButtonRotation();
        });
    }

    /// <summary>Queues the way into the level editor, for when the item is installed.</summary>
    public void ShowShadowAndLoad()
    {
        Tasks.AddInstantTask(WorkshopMainScreen.ShowLoading);
        Tasks.Pause(WorkshopMainScreen.ShadowSteps);
        QueueWaitUntilReady(Tasks, WorkshopItem);
        Tasks.AddInstantTask(PrintOut);
    }

    /// <summary>Takes the row out of the grid's layout at once, and destroys it.</summary>
    public void Destruct()
    {
        Main.Owner.SetActive(false);
        Main.Owner.Destroy();
    }

    private void InitToggles()
    {
        RefreshVoteState();
        Subscribe.Value = GetSubscribeStatus();
        foreach (var toggle in (RowToggle[])[Like, Dislike, Subscribe])
            toggle.Owner.SetActive(!WorkshopItem.IsLocal);
    }

    private void InitToggleEvents()
    {
        Like.Button.Clicked += LikeItem;
        Dislike.Button.Clicked += DislikeItem;
        Subscribe.Button.Clicked += () => SubscribeItem();
    }

    private void QueueSubscription(bool behindShadow)
    {
        if (behindShadow)
        {
            Tasks.AddInstantTask(Gui.Shadow.ShowServerShadow);
            Tasks.Pause(WorkshopMainScreen.ShadowSteps);
        }

        Tasks.AddInstantTask(CallSubscribe);
        QueueWaitUntilReady(Tasks, WorkshopItem);
    }

    private void QueueUnsubscription()
    {
        Tasks.AddInstantTask(CallUnsubscribe);
        QueueWait(Tasks, () => !GetSubscribeStatus());
    }

    private void PrintOut()
    {
        if (WorkshopItem.IsReadyToUse)
            Gui.WorkshopMainScrn.StartEditWorkshopLevel(WorkshopItem);
        else
            Gui.WorkshopMainScrn.Resume();
    }

    private void LikeItem()
    {
        ShowVote(1);
        _list.SetCurrentItem(this);
        CallVote();
    }

    private void DislikeItem()
    {
        ShowVote(-1);
        _list.SetCurrentItem(this);
        CallDownVote();
    }

    private void CallSubscribe() => WorkshopContentController.SubscribeItem(WorkshopItem.PublishedFileId);

    private void CallUnsubscribe() => UnsubscribeItem(WorkshopItem.PublishedFileId);

    private void CallVote() => UpVoteItem(WorkshopItem.PublishedFileId, RefreshVoteState);

    private void CallDownVote() => DownVoteItem(WorkshopItem.PublishedFileId, RefreshVoteState);

    private void RotateButton() => Spinner.PlayForward();

    // The list may have been cleared while the request ran.
    private void ResetButtonRotation()
    {
        if (Subscribe.Owner.IsAlive())
            Spinner.Rewind();
    }

    // Also takes back a vote that the service has refused.
    private void RefreshVoteState() => ShowVote(WorkshopItem.UserVote);

    private void ShowVote(int vote)
    {
        (Like.Value, Like.Clickable) = (vote > 0, vote <= 0);
        (Dislike.Value, Dislike.Clickable) = (vote < 0, vote >= 0);
    }
}
