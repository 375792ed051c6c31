namespace Quillmoot.Game.BoardWorkshop;

/// <summary>The screens' one way to the user-content service: its lists, subscriptions, votes and web pages.</summary>
public static class WorkshopContentController
{
    public const string SiteSetting = "workshop_site_url";

    private const string EditorScene = "Workshop";
    private const int PatienceSteps = 30 * Time.FramesPerSecond;

    // Rated in this run, and so no longer suggested.
    private static readonly HashSet<ulong> RemovedFromLatest = [];

    private static readonly List<WorkshopItem> LocalItems = [];

    public static WorkshopItemCreator Creator { get; } = new();

    /// <summary>What the level editor was last asked to open; none for a new level.</summary>
    public static WorkshopItem? ItemToEdit { get; private set; }

    internal static IUserContent Service => Application.Service<IUserContent>();

    private static WorkshopItemLoader Loader => field ??= new WorkshopItemLoader();

    public static void SubscribeItem(ulong id) => Loader.SubscribeItem(id);

    public static void UnsubscribeItem(ulong id) => Loader.UnsubscribeItem(id);

    public static void DownloadItem(ulong id) => Loader.DownloadItem(id);

    /// <param name="onAnswer">Runs when the item holds the vote, or the vote has failed.</param>
    public static void UpVoteItem(ulong id, Action? onAnswer = null) => Loader.VoteUp(id, onAnswer);

    /// <inheritdoc cref="UpVoteItem"/>
    public static void DownVoteItem(ulong id, Action? onAnswer = null) => Loader.VoteDown(id, onAnswer);

    public static void RemoveLevelFromLatest(ulong id) => RemovedFromLatest.Add(id);

    /// <summary>Lists one of the editor's unpublished levels among the subscribed ones, in place of its earlier version.</summary>
    public static void AddLocalItem(WorkshopItem item)
    {
        item.SetLocalTemplate();
        LocalItems.RemoveAll(old => old.PublishedFileId == item.PublishedFileId);
        LocalItems.Add(item);
    }

    public static void LoadWorkshopUGC() => Loader.Load();

    public static bool CheckLoadWorkshopUGC() => Loader.IsLoaded;

    /// <summary>Every item, the best liked first.</summary>
    public static List<WorkshopItem> GetWorkshopUGCList() => [.. Loader.Items.OrderByDescending(item => item.Score)];

    public static List<WorkshopItem> GetSubscribedWorkshopUGCList() => [.. LocalItems, .. Loader.Items.Where(GetIfSubscribedItem)];

    public static List<WorkshopItem> GetLatestWorkshopUGCList() => [.. Loader.Items.Where(GetIfLatestItem)];

    public static bool GetIfSubscribedItem(WorkshopItem item) => item.IsSubscribed || item.IsLocal;

    public static bool GetIfLatestItem(WorkshopItem item) => GetIfTopItem(item) && !RemovedFromLatest.Contains(item.PublishedFileId);

    public static bool GetIfTopItem(WorkshopItem item) => Loader.Items.Contains(item);

    public static void ShowLegalAgreement(ulong id) =>
        OpenSitePage($"/workshop/workshoplegalagreement/?appid={Service.AppId}&originpublishedfileid={id}");

    public static void ShowWorkshopPage() => OpenSitePage($"/app/{Service.AppId}/workshop/");

    /// <summary>Asks for the level editor's scene. False when the game was built without it, and so stays where it is.</summary>
    public static bool EditWorkshopLevel(WorkshopItem? item = null)
    {
        ItemToEdit = item;
        Scene.Load(EditorScene);
        return Scene.Exists(EditorScene);
    }

    /// <summary>Queues a load of the lists and the wait for it.</summary>
    internal static void QueueLoad(TaskExecutor tasks)
    {
        tasks.AddInstantTask(LoadWorkshopUGC);
        QueueWait(tasks, CheckLoadWorkshopUGC);
    }

    /// <summary>Queues the wait for an item's download. The next step must still ask whether the item is ready.</summary>
    internal static void QueueWaitUntilReady(TaskExecutor tasks, WorkshopItem item) =>
        QueueWait(tasks, () => item.IsReadyToUse || (!item.IsValid && !Succeeded(UserContentResult.FileNotFound, goToMain: true)));

    /// <summary>Queues a wait that always ends: by its condition, by a failure on screen, or by reporting that nothing came.</summary>
    internal static void QueueWait(TaskExecutor tasks, Func<bool> isDone)
    {
        var stepsLeft = PatienceSteps;
        tasks.AddTask(() =>
            Gui.ErrorWindow.IsShow || isDone() || (--stepsLeft == 0 && !Succeeded(UserContentResult.Timeout, goToMain: true)));
    }

    /// <summary>Shows a failure in the error window.</summary>
    internal static bool Succeeded(UserContentResult result, bool goToMain)
    {
        if (result != UserContentResult.Ok)
            Gui.ErrorWindow.ShowError(result.ToString(), goToMain);
        return result == UserContentResult.Ok;
    }

    private static void OpenSitePage(string path)
    {
        if (Settings.GetString(SiteSetting, "") is [_, ..] site)
            Application.OpenWebPage(site.TrimEnd('/') + path);
        else
            Gui.ErrorWindow.ShowError(Lang.Transl("This workshop has no web site"), goToMain: false);
    }
}
