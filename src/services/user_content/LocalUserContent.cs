/*
 * Keeps shared levels in plain folders and answers its requests along one path: a public method
 * packs its work into Request, which posts it to the callbacks, runs it under Try and hands the
 * result to the caller. The shelf holds the items, and the library maps each subscription to the
 * revision last fetched. Subscribe records the item and calls Download, whose work is Install;
 * List calls Download too, to finish what was cut short. Work reports a refusal by throwing
 * UserContentException, which Try turns into a result.
 */
using System.Text.Json;

namespace Quillmoot.Services;

/// <summary>A workshop that is a folder of items, which others may fill too, and a library of the ones this user subscribes to.</summary>
public sealed class LocalUserContent(string itemsFolder, string libraryFolder, ServiceCallbacks callbacks, Action<string> warn) : IUserContent
{
    private const int MaxListed = 200;
    /// <summary>
    /// Rank counts unpublished and damaged folders too, so this bounds the records read when few of
    /// them can be listed.
    /// </summary>
    private const int MaxExamined = 1000;
    private const int MaxTitleChars = 128;
    private const int MaxDescriptionChars = 8000;
    private const int MaxPreviewBytes = 1 << 20;

    private readonly ItemShelf _shelf = new(Path.GetFullPath(itemsFolder));

    // For each subscription, the revision that was last fetched; 0 before the first.
    private readonly JsonFile<Dictionary<ulong, int>> _library = new(Path.Combine(libraryFolder, "subscriptions.json"), warn);

    /// <summary>
    /// Filled before the work is posted and emptied when it ends, so repeated listings do not queue
    /// the same item twice.
    /// </summary>
    private readonly HashSet<ulong> _downloading = [];

    public event Action<ulong, UserContentResult>? Downloaded;

    public event Action<ulong, string>? Installed;

    public bool IsRunning => true;

    public ulong AppId => 1;

    public ulong UserId { get; init; } = 1;

    /// <summary>The web address at which the folder of items is served, if it is; previews then come from there.</summary>
    public string PreviewSite { get; init; } = "";

    public void Query(Action<UserContentResult, IReadOnlyList<UserContentDetails>> onListed)
    {
        List<UserContentDetails> items = [];
        Request(() => items = List(), result => onListed(result, items));
    }

    public void Subscribe(ulong id, Action<UserContentResult> onDone) => Request(() =>
    {
        Published(id);
        // An existing entry keeps its revision. The save comes before the download, so a first one
        // that is interrupted is found again at 0.
        _library.Value.TryAdd(id, 0);
        SaveLibrary();
        Download(id);
    }, onDone);

    public void Unsubscribe(ulong id, Action<UserContentResult> onDone) => Request(() =>
    {
        _library.Value.Remove(id);
        SaveLibrary();
        UntrustedFiles.DeleteFolder(InstallPath(id));
    }, onDone);

    public void Download(ulong id)
    {
        if (!_downloading.Add(id))
            return;

        Request(() => Install(id), result =>
        {
            // Taken out before the events, so a handler may ask for the same item again.
            _downloading.Remove(id);
            Downloaded?.Invoke(id, result);
            if (result == UserContentResult.Ok)
                Installed?.Invoke(id, InstallPath(id));
        });
    }

    public void Vote(ulong id, bool up, Action<UserContentResult> onDone) => Request(() =>
    {
        var item = Published(id);
        item.Votes[UserId] = up;
        _shelf.Write(id, item);
    }, onDone);

    public void Create(Action<UserContentResult, ulong, bool> onCreated)
    {
        ulong id = 0;
        Request(() => id = _shelf.Add(new ItemShelf.Item { Owner = UserId }), result => onCreated(result, id, false));
    }

    public void Submit(ulong id, UserContentUpdate update, Action<UserContentResult> onDone) => Request(() =>
    {
        // Read rather than Published, which would refuse a new item, still at revision 0.
        var item = _shelf.Read(id);
        if (item.Owner != UserId)
            throw new UserContentException(UserContentResult.AccessDenied);
        if (update.Title.Length is 0 or > MaxTitleChars || update.Description.Length > MaxDescriptionChars
            || !UntrustedFiles.IsPath(update.PreviewFile) || !UntrustedFiles.IsPath(update.ContentFolder))
            throw new UserContentException(UserContentResult.InvalidParam);

        // Refused before anything changes: the next number would wrap round to an unpublished item.
        if (item.Revision == int.MaxValue)
            throw new UserContentException(UserContentResult.LimitExceeded);

        // A missing or oversized preview is refused here, while the old content is untouched. The
        // record goes last, so subscribers see a higher revision only once content and preview are
        // in place.
        var preview = UntrustedFiles.Read(update.PreviewFile, MaxPreviewBytes);
        UntrustedFiles.ReplaceFolder(update.ContentFolder, _shelf.ContentOf(id));
        UntrustedFiles.Write(_shelf.PreviewOf(id), preview);
        // Owner and Votes are carried over from the item just read.
        _shelf.Write(id, item with
        {
            Revision = item.Revision + 1,
            Title = update.Title,
            Description = update.Description,
            Language = update.Language,
            Tags = update.Tags,
            KeyValueTags = update.KeyValueTags,
        });
    }, onDone);

    private static string Cut(string text, int length) => text[..Math.Min(text.Length, length)];

    /// <summary>
    /// The answer runs outside Try, so an exception from the caller's callback is not taken for a
    /// failed request.
    /// </summary>
    private void Request(Action work, Action<UserContentResult> onDone) => callbacks.Post(() => onDone(Try(work)));

    private UserContentResult Try(Action work)
    {
        try
        {
            work();
            return UserContentResult.Ok;
        }
        catch (Exception error) when (error is UserContentException or JsonException || AtomicFile.IsRefusal(error))
        {
            warn($"User content: {error.Message}");
            // Damaged JSON and file system refusals carry no result of their own and become Fail;
            // other kinds of exception are not caught.
            return (error as UserContentException)?.Result ?? UserContentResult.Fail;
        }
    }

    private ItemShelf.Item Published(ulong id) =>
        _shelf.Read(id) is { Revision: > 0 } item ? item : throw new UserContentException(UserContentResult.FileNotFound);

    /// <summary>The newest items, and all of the user's subscriptions however many others have come since.</summary>
    private List<UserContentDetails> List()
    {
        List<UserContentDetails> items = [];
        foreach (var (rank, id) in _shelf.Ids.Index())
        {
            var isWanted = (rank < MaxExamined && items.Count < MaxListed) || _library.Value.ContainsKey(id);
            if (!isWanted || Describe(id) is not { } item)
                continue;

            items.Add(item);

            // Subscribed and not installed: the program ended between the two.
            if (item.State == UserContentState.Subscribed)
                Download(id);
        }

        return items;
    }

    /// <summary>None for an item that is unpublished or damaged, which must not cost the others their listing.</summary>
    private UserContentDetails? Describe(ulong id)
    {
        ItemShelf.Item? item = null;
        Try(() => item = _shelf.Read(id));
        if (item is not { Revision: > 0 })
            return null;

        // An id outside the library leaves fetched at 0. Fetched 2 of revision 3 gives Subscribed,
        // Installed and NeedsUpdate.
        var state = _library.Value.TryGetValue(id, out var fetched) ? UserContentState.Subscribed : UserContentState.None;
        if (fetched > 0)
            state |= UserContentState.Installed | (fetched < item.Revision ? UserContentState.NeedsUpdate : UserContentState.None);

        return new UserContentDetails(
            id, Cut(item.Title, MaxTitleChars), Cut(item.Description, MaxDescriptionChars), item.Owner, PreviewPath(id),
            Score: item.Votes.Values.Sum(up => up ? 1 : -1),
            UserVote: item.Votes.TryGetValue(UserId, out var vote) ? (vote ? 1 : -1) : 0,
            state, fetched > 0 ? InstallPath(id) : "");
    }

    private string PreviewPath(ulong id)
    {
        var file = new FileInfo(_shelf.PreviewOf(id));
        // IsPlain comes first, because Length throws for a file that is not there.
        if (!UntrustedFiles.IsPlain(file) || file.Length is 0 or > MaxPreviewBytes)
            return "";
        return PreviewSite.Length > 0 ? $"{PreviewSite.TrimEnd('/')}/{id}/{ItemShelf.PreviewName}" : file.FullName;
    }

    private string InstallPath(ulong id) => Path.Combine(libraryFolder, $"{id}");

    private void Install(ulong id)
    {
        // The subscription may have ended between the call and the posted work.
        if (!_library.Value.TryGetValue(id, out var fetched))
            throw new UserContentException(UserContentResult.AccessDenied);

        // Read before the copy: if an upload lands in between, the number noted is the older one
        // and the item shows NeedsUpdate. An item that has gone throws here, with the library
        // unchanged.
        var revision = Published(id).Revision;
        // Caught here so that the library can be settled and saved before the failure is thrown on
        // to Downloaded.
        var result = Try(() => UntrustedFiles.ReplaceFolder(_shelf.ContentOf(id), InstallPath(id)));

        // A refused update leaves the old copy and is not tried again; a refused first download ends the subscription.
        if (result == UserContentResult.Ok || fetched > 0)
            _library.Value[id] = revision;
        else
            _library.Value.Remove(id);
        SaveLibrary();
        if (result != UserContentResult.Ok)
            throw new UserContentException(result);
    }

    private void SaveLibrary()
    {
        if (!_library.Save())
            throw new UserContentException(UserContentResult.Fail);
    }
}
