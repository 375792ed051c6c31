/*
 * Sends requests to the service and writes the answers into the WorkshopItem objects in Items,
 * found by id, so a screen that holds an item sees its changes. Load replaces the list but reuses
 * known objects, and callers poll IsLoaded or the item's own state to learn when an answer has
 * come. Failures go to the error window and leave the item's flags and vote as they were.
 */
using static Quillmoot.Game.BoardWorkshop.WorkshopContentController;

namespace Quillmoot.Game.BoardWorkshop;

/// <summary>The requests about existing items. It keeps one object for each item, and keeps that current as the answers come.</summary>
public sealed class WorkshopItemLoader
{
    private int _lastQuery;

    public WorkshopItemLoader()
    {
        Service.Downloaded += OnDownloadItemResult;
        Service.Installed += OnItemInstalled;
    }

    /// <summary>The newest first.</summary>
    public IReadOnlyList<WorkshopItem> Items { get; private set; } = [];

    public bool IsLoaded { get; private set; }

    public void Load()
    {
        IsLoaded = false;
        // Numbers the loads so that only the newest completes the wait: after two calls, answer 1
        // leaves IsLoaded false and answer 2 sets it. A failed answer counts too, and Items then
        // keeps its former list.
        var query = ++_lastQuery;
        Service.Query((result, listed) =>
        {
            // The new list is built in full before it is assigned, so Refresh still finds the
            // earlier objects in the old one.
            if (Succeeded(result, goToMain: true))
                Items = [.. listed.Select(Refresh)];
            IsLoaded |= query == _lastQuery;
        });
    }

    public void SubscribeItem(ulong id) => Service.Subscribe(id, result => OnRemoteStorageSubscribePublishedFileResult(id, result));

    public void UnsubscribeItem(ulong id) => Service.Unsubscribe(id, result => OnRemoteStorageUnsubscribePublishedFileResult(id, result));

    public void DownloadItem(ulong id) => Service.Download(id);

    public void VoteUp(ulong id, Action? onAnswer) => Service.Vote(id, true, result => OnSetUserItemVoteResult(id, true, result, onAnswer));

    public void VoteDown(ulong id, Action? onAnswer) =>
        Service.Vote(id, false, result => OnSetUserItemVoteResult(id, false, result, onAnswer));

    private void OnRemoteStorageSubscribePublishedFileResult(ulong id, UserContentResult result)
    {
        Log.Info($"OnRemoteStorageSubscribePublishedFileResult [1313 - RemoteStorageSubscribePublishedFileResult] - {result} -- {id}");
        if (Succeeded(result, goToMain: true))
            Find(id)?.IsSubscribed = true;
    }

    private void OnRemoteStorageUnsubscribePublishedFileResult(ulong id, UserContentResult result)
    {
        Log.Info($"[OnRemoteStorageUnsubscribePublishedFileResult1315 - RemoteStorageUnsubscribePublishedFileResult] - {result} -- {id}");
        if (Succeeded(result, goToMain: true))
            Find(id)?.IsSubscribed = false;
    }

    private void OnSetUserItemVoteResult(ulong id, bool up, UserContentResult result, Action? onAnswer)
    {
        Log.Info($"[3408 - SetUserItemVoteResult] - {id} -- {result} -- {up}");
        if (Succeeded(result, goToMain: false))
            Find(id)?.Vote(up ? 1 : -1);
        // Runs after a refusal too, and after the item has taken an accepted vote, so the caller
        // can redraw from UserVote either way.
        onAnswer?.Invoke();
    }

    private static void OnDownloadItemResult(ulong id, UserContentResult result)
    {
        Log.Info($"OnDownloadItemResult [3406 - DownloadItemResult_t] - {Service.AppId} -- {id} -- {result}");
        Succeeded(result, goToMain: true);
    }

    private void OnItemInstalled(ulong id, string path)
    {
        Log.Info($"OnItemInstalled [3405 - ItemInstalled_t] - {Service.AppId} -- {id}");
        // SetCurrentState ignores an item whose state is already settled, such as NeedDownload, so
        // the state is forgotten first. The item then becomes Downloaded if its level file exists
        // in the path, or else Error.
        Find(id)?.ForgetState();
        Find(id)?.SetCurrentState(UserContentState.Installed, path);
    }

    private WorkshopItem? Find(ulong id) => Items.FirstOrDefault(item => item.PublishedFileId == id);

    private WorkshopItem Refresh(UserContentDetails details)
    {
        var item = Find(details.Id) ?? new WorkshopItem(details);
        // Must come before SetCurrentState, which acts only on the undefined state that Describe
        // restores. That next call may itself request a download or an unsubscription.
        item.Describe(details);
        item.SetCurrentState(details.State, details.InstallPath);
        return item;
    }
}
