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
        Subscribe = new RowToggle(row.RequireChild("SubscribeToggle")) { Value = GetIfSubscribedItem(item) };
        ShowItemsVote();
        foreach (var toggle in (RowToggle[])[Like, Dislike, Subscribe])
            toggle.Owner.SetActive(!item.IsLocal);

        Like.Button.Clicked += LikeItem;
        Dislike.Button.Clicked += DislikeItem;
        Subscribe.Button.Clicked += () => SubscribeItem();
    }

    public WorkshopItem WorkshopItem { get; }

    /// <summary>The row itself; on while it is selected.</summary>
    public RowToggle Main { get; }

    public RowToggle Like { get; }
    public RowToggle Dislike { get; }
    public RowToggle Subscribe { get; }

    public void SetTitle(int number) =>
        WorkshopText.Show(Main.Owner.Child("Label"), $" {number}. {(WorkshopItem.IsLocal ? "[local] " : "")}{WorkshopItem.Title}");

    /// <summary>Subscribes or unsubscribes, as the toggle now stands. Every list's rows do so on the browser's queue.</summary>
    /// <param name="tryEdit">Goes on to open the item in the editor.</param>
    public void SubscribeItem(bool tryEdit = false)
    {
        var tasks = Gui.WorkshopMainScrn.TaskManager;
        var spinner = Subscribe.Owner.Require<WidgetTween>();
        Subscribe.Clickable = false;
        spinner.PlayForward();

        var wanted = Subscribe.Value;
        tasks.AddInstantTask(() => _list.ChangeHeaderCollidersState(false));
        tasks.AddInstantTask(() => Gui.ConsoleScreen.ShowConsole(wanted ? "SUBSCRIBING" : "UNSUBSCRIBING"));
        if (wanted)
            QueueSubscription(tasks, tryEdit);
        else
            QueueUnsubscription(tasks);
        tasks.AddInstantTask(_list.Refresh);
        tasks.AddInstantTask(() => Gui.ConsoleScreen.HideAndReturn());
        tasks.AddInstantTask(() => _list.ChangeHeaderCollidersState(true));
        if (tryEdit)
            Gui.WorkshopMainScrn.ShowShadowAndLoad(WorkshopItem);

        tasks.AddInstantTask(() =>
        {
            Subscribe.Clickable = Subscribe.Value = GetIfSubscribedItem(WorkshopItem);
            spinner.Rewind();
        });
    }

    /// <summary>Takes the row out of the grid's layout at once, and destroys it.</summary>
    public void Destruct()
    {
        Main.Owner.SetActive(false);
        Main.Owner.Destroy();
    }

    private void QueueSubscription(TaskExecutor tasks, bool behindShadow)
    {
        if (behindShadow)
        {
            tasks.AddInstantTask(Gui.Shadow.ShowServerShadow);
            tasks.Pause(WorkshopMainScreen.ShadowSteps);
        }

        tasks.AddInstantTask(() => WorkshopContentController.SubscribeItem(WorkshopItem.PublishedFileId));
        QueueWaitUntilReady(tasks, WorkshopItem);
    }

    private void QueueUnsubscription(TaskExecutor tasks)
    {
        tasks.AddInstantTask(() => UnsubscribeItem(WorkshopItem.PublishedFileId));
        QueueWait(tasks, () => !GetIfSubscribedItem(WorkshopItem));
    }

    private void LikeItem()
    {
        ShowVote(1);
        _list.SetCurrentItem(this);
        UpVoteItem(WorkshopItem.PublishedFileId, ShowItemsVote);
    }

    private void DislikeItem()
    {
        ShowVote(-1);
        _list.SetCurrentItem(this);
        DownVoteItem(WorkshopItem.PublishedFileId, ShowItemsVote);
    }

    // Also takes back a vote that the service has refused.
    private void ShowItemsVote() => ShowVote(WorkshopItem.UserVote);

    private void ShowVote(int vote)
    {
        (Like.Value, Like.Clickable) = (vote > 0, vote <= 0);
        (Dislike.Value, Dislike.Clickable) = (vote < 0, vote >= 0);
    }
}
