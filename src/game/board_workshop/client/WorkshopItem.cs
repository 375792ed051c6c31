namespace Quillmoot.Game.BoardWorkshop;

/// <summary>One workshop level as the screens see it.</summary>
public sealed class WorkshopItem
{
    private const string LevelFile = "level";

    public WorkshopItem(UserContentDetails details)
    {
        (PublishedFileId, Owner) = (details.Id, details.Owner);
        Describe(details);
    }

    /// <summary>An item that exists only on this machine.</summary>
    public WorkshopItem(ulong publishedFileId, string title, string description, string itemPrewiewPath, ulong owner, string localPath)
    {
        (PublishedFileId, Title, Description, ItemPrewiewPath) = (publishedFileId, title, description, itemPrewiewPath);
        (Owner, LocalPath, IsLocal) = (owner, localPath, true);
    }

    public enum WorkshopItemStateE { Undefined = 1, NeedDownload, Downloaded, Error }

    public ulong PublishedFileId { get; }
    public ulong Owner { get; }
    public bool IsLocal { get; }
    public string LocalPath { get; } = "";
    public string Title { get; private set; } = "";
    public string Description { get; private set; } = "";
    public string ItemPrewiewPath { get; private set; } = "";
    public WorkshopItemStateE CurrentState { get; private set; } = WorkshopItemStateE.Undefined;

    /// <summary>The folder that it is installed in, or empty.</summary>
    public string ItemPath { get; private set; } = "";

    public bool IsSubscribed { get; set; }
    public int Score { get; private set; }

    /// <summary>1, -1, or 0 for none.</summary>
    public int UserVote { get; private set; }

    /// <summary>What the save calls it: the low 32 bits of its id.</summary>
    public int LevelNumber => unchecked((int)PublishedFileId);

    public bool IsReadyToUse => IsLocal || CurrentState == WorkshopItemStateE.Downloaded;
    public bool IsValid => CurrentState != WorkshopItemStateE.Error;
    public bool IsUpVote => UserVote == 1;
    public bool IsDownVote => UserVote == -1;

    public bool CheckCanEdit() => Owner == WorkshopContentController.Service.UserId;

    public void UpVote() => SetVote(1);

    public void DownVote() => SetVote(-1);

    /// <summary>Only the sign counts, and 0 changes nothing.</summary>
    public void Vote(int vote)
    {
        if (vote > 0)
            UpVote();
        else if (vote < 0)
            DownVote();
    }

    public void SetLocalTemplate() => CurrentState = WorkshopItemStateE.Downloaded;

    public void SetDownloadedState()
    {
        Log.Info($"SetDownloadedState{PublishedFileId}");
        CurrentState = WorkshopItemStateE.Downloaded;
    }

    /// <summary>Takes over what the service now says. The state is undefined until it is set anew.</summary>
    public void Describe(UserContentDetails details)
    {
        (Title, Description, ItemPrewiewPath) = (details.Title, details.Description, details.PreviewPath);
        (Score, UserVote, IsSubscribed) = (details.Score, details.UserVote, details.State.HasFlag(UserContentState.Subscribed));
        ForgetState();
    }

    public void ForgetState() => (CurrentState, ItemPath) = (WorkshopItemStateE.Undefined, "");

    /// <summary>Settles an undefined state: an outdated item is fetched again, and one without its level is given up.</summary>
    public void SetCurrentState(UserContentState state, string? path = null)
    {
        ItemPath = path ?? ItemPath;
        if (CurrentState != WorkshopItemStateE.Undefined)
            return;

        var hasLevel = ItemPath.Length > 0 && File.Exists(Path.Combine(ItemPath, LevelFile));
        CurrentState = WorkshopItemStateE.NeedDownload;
        if (hasLevel && state.HasFlag(UserContentState.NeedsUpdate))
            WorkshopContentController.DownloadItem(PublishedFileId);
        else if (state.HasFlag(UserContentState.Installed))
            CurrentState = hasLevel ? WorkshopItemStateE.Downloaded : WorkshopItemStateE.Error;

        if (!IsValid)
            WorkshopContentController.UnsubscribeItem(PublishedFileId);
    }

    /// <summary>Makes it the level that the save is at.</summary>
    public void StoreAsCurrentLevel()
    {
        SaveGameController.Instance.GetSaveGameData().CurrentLevelNum = LevelNumber;
        SaveGameController.Instance.Save(withReload: false, withCloud: true);
    }

    private void SetVote(int vote) => (Score, UserVote) = (Score - UserVote + vote, vote);
}
