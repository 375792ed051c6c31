/*
 * Runs each publishing job as steps on its own queue: a request calls the service, and a wait step
 * holds the queue until the answer sets IsCreated or IsUpdated. A new item is created, uploaded
 * and then subscribed to; an existing one is only uploaded. A failure sets _hasFailed, which makes
 * the job's remaining requests and waits pass without effect until Reset clears the state. Actions
 * must be registered before their answer comes, since Reset drops them whether they ran or not.
 */
using static Quillmoot.Game.BoardWorkshop.WorkshopContentController;

namespace Quillmoot.Game.BoardWorkshop;

/// <summary>Publishes a folder that holds "level" and "preview.png", as a new item or over an old one. A failure ends the job.</summary>
public sealed class WorkshopItemCreator
{
    private readonly TaskExecutor _tasks = new();
    private Action? _onCreateItemAction;
    private Action? _onUpdateItemAction;
    private bool _hasFailed;

    /// <summary>The item in hand; 0 between jobs.</summary>
    public ulong PublishedFileId { get; private set; }

    public bool IsCreated { get; private set; }
    public bool IsUpdated { get; private set; }
    public bool IsIdle => _tasks.IsClean;

    /// <summary>For the next answer to a creation, whatever it is.</summary>
    public void OnCreateItemAction(Action act) => _onCreateItemAction += act;

    /// <summary>For the next upload, if it succeeds.</summary>
    public void OnUpdateItemAction(Action act) => _onUpdateItemAction += act;

    public void CreateAndUpdateItem(string path, string[] tags, string title, string description)
    {
        Then(CreateItem, () => IsCreated);
        // The id is read when the step runs, not when it is queued, because it is known only after
        // the creation is answered.
        Then(() => UpdateItem(PublishedFileId, path, tags, title, description), () => IsUpdated);
        Then(() => SubscribeItem(PublishedFileId));
        _tasks.AddInstantTask(Reset);
    }

    public void UpdateExistedItem(ulong publishedFileId, string path, string[] tags, string title, string description)
    {
        Then(() => UpdateItem(publishedFileId, path, tags, title, description), () => IsUpdated);
        _tasks.AddInstantTask(Reset);
    }

    private void Then(Action request, Func<bool>? isAnswered = null)
    {
        // The failure test belongs inside the step. After a failed creation the upload and
        // subscription are skipped and the upload's wait passes at once, while Reset, queued
        // outside Then, still runs.
        _tasks.AddInstantTask(() =>
        {
            if (!_hasFailed)
                request();
        });
        if (isAnswered is not null)
            _tasks.AddTask(() => _hasFailed || isAnswered());
    }

    private void CreateItem() => Service.Create(OnCreateItemResult);

    /// <summary>
    /// IsCreated marks only that an answer came, even a failed one; the result decides _hasFailed.
    /// The id is stored first so that the actions can read it.
    /// </summary>
    private void OnCreateItemResult(UserContentResult result, ulong id, bool needsAgreement)
    {
        (IsCreated, PublishedFileId) = (true, id);
        _onCreateItemAction?.Invoke();
        Log.Info($"[3403 - CreateItemResult_t] - {result} -- {id} -- {needsAgreement}");
        _hasFailed = !Succeeded(result, goToMain: false);
        if (needsAgreement)
            ShowLegalAgreement(id);
    }

    private void UpdateItem(ulong publishedFileId, string path, string[] tags, string title, string description)
    {
        (PublishedFileId, IsUpdated) = (publishedFileId, false);
        Log.Info($"WorkshopCreateItem::UpdateItem publishedFileId={publishedFileId} path={path}");
        var update = new UserContentUpdate(title, description, path, Path.Combine(path, "preview.png"))
        {
            Language = "english",
            Tags = tags,
            KeyValueTags = new Dictionary<string, string> { ["Level"] = "Zovev" },
        };
        Service.Submit(publishedFileId, update, OnSubmitItemUpdateResult);
    }

    /// <summary>
    /// After a failure IsUpdated is false, so it is _hasFailed that ends the wait.
    /// </summary>
    private void OnSubmitItemUpdateResult(UserContentResult result)
    {
        Log.Info($"[3404 - SubmitItemUpdateResult_t] - {result}");
        IsUpdated = Succeeded(result, goToMain: false);
        _hasFailed = !IsUpdated;
        if (IsUpdated)
            _onUpdateItemAction?.Invoke();
    }

    private void Reset()
    {
        PublishedFileId = 0;
        IsCreated = IsUpdated = _hasFailed = false;
        _onCreateItemAction = _onUpdateItemAction = null;
    }
}
