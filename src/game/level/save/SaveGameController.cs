using Quillmoot.Services;

namespace Quillmoot.Game.Level;

/// <summary>Holds the player's progress and keeps its file. A file that cannot be used is set aside, never overwritten.</summary>
public sealed class SaveGameController
{
    private const string FileName = "savedGames.gd";
    private const int BackupNumbers = 100;
    private const string UnreadableSuffix = ".unreadable.";

    private SaveGameData? _saveGame;
    private SaveGameData? _tempSave;
    private Exception? _lastWriteFailure;
    private Exception? _lastRefusal;
    private bool _toldOfWriteFailure;

    /// <summary>Where the file has to go before anything may be written in its place.</summary>
    private (string Prefix, int FirstNumber)? _pendingMove;

    private SaveGameController()
    {
    }

    public static SaveGameController Instance { get; } = new();

    public static string FilePath => Path.Combine(Application.DataFolder, FileName);

    /// <summary>Nothing is written until the next <see cref="Load"/>.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>What the player must be told of the file, in words to translate and a name or reason under them; none when all is well.</summary>
    /// <remarks>A file set aside would otherwise look like a campaign lost, and a failed write like progress kept.</remarks>
    public (string Text, string Detail)? Notice { get; private set; }

    /// <summary>Why the file is behind the progress in use, in the system's words; none while the file holds it.</summary>
    public string? WriteFailure => _lastWriteFailure?.Message;

    /// <summary>The notice, once.</summary>
    public (string Text, string Detail)? TakeNotice()
    {
        var notice = Notice;
        Notice = null;
        return notice;
    }

    public bool SaveGameDataExists() => _saveGame is not null;

    /// <summary>The progress in use. When there is none, default progress is made but not written.</summary>
    public SaveGameData GetSaveGameData() => _saveGame ??= SaveGameData.CreateDefault();

    public void CreateNewSaveGameData()
    {
        _saveGame = SaveGameData.CreateDefault();
        Save(withReload: false, withCloud: false);
    }

    /// <summary>Replaces the progress in use with the file's, if there is a usable file.</summary>
    public void Load()
    {
        IsReadOnly = false;
        if (_lastWriteFailure is not null)
        {
            // The file is behind: reading it would undo what was played since, and start the wrong level.
            Save();
            return;
        }

        _pendingMove = null;
        if (!Path.Exists(FilePath))
            return;

        try
        {
            using var file = new MemoryStream(ForeignFile.ReadAll(FilePath, SaveGameReader.MaxStreamBytes));
            _saveGame = SaveGameReader.Read(file);
        }
        catch (Exception error) when (error is InvalidDataException || AtomicFile.IsRefusal(error))
        {
            Log.Warning($"Load save game exception{error.Message}");
            RecoverFromUnusableFile();
            return;
        }

        if (_saveGame.CheckForUpdates())
            Save(withReload: false, withCloud: true);
    }

    /// <param name="withReload">Afterwards starts the main menu again, on the board.</param>
    public void Save(bool withReload = false, bool withCloud = false)
    {
        if (_saveGame is null || IsReadOnly)
            return;

        if (withCloud)
            GPG_CloudSaveSystem.Instance.SaveToCloud();
        var content = SaveGameWriter.Write(_saveGame);
        var saved = TryPendingMove() && Try(() => AtomicFile.Write(FilePath, content));
        _lastWriteFailure = saved ? null : _lastRefusal;
        if (!saved && !_toldOfWriteFailure)
        {
            _toldOfWriteFailure = true;
            Notice = WriteFailureNotice(_lastWriteFailure!);
        }
        if (withReload && saved)
            AppLoaderMainMenu.LoadScene(SceneNames.MainMenu, AppLoaderMainMenu.AppLoaderAction.OpenBoardScreen);
    }

    /// <summary>Renames the file to a backup name that is still free. Should that fail, no save replaces the file until it works.</summary>
    public void CreateCopy()
    {
        _pendingMove = ($"{FilePath}{AtomicFile.TemporarySuffix}.", Rng.Range(0, BackupNumbers));
        TryPendingMove();
    }

    /// <summary>Reaching the finale also unlocks the credits and the first bonus level.</summary>
    public void CheckOpenAfterPartyLevels()
    {
        if (_saveGame?.IsLevelOpen(CampaignLevel.Finale) != true)
            return;

        _saveGame.CompleteLevel(CampaignLevel.Credits);
        _saveGame.CompleteLevel(CampaignLevel.FirstBonus);
        Save(withReload: false, withCloud: true);
    }

    /// <summary>Keeps progress read from the cloud until the player accepts it.</summary>
    public void SetTempSaveGameData(SaveGameData data) => _tempSave = data;

    public void ApplyTempGameData() => _saveGame = _tempSave ?? _saveGame;

    /// <summary>
    /// The reason, said where the player reads it: a full disk and a folder that may not be written to are his to mend, and
    /// the log, which either may have kept from being written, is pointed to only when it holds the reason.
    /// </summary>
    private static (string Text, string Detail) WriteFailureNotice(Exception error) => DiskTroubles.Of(error) switch
    {
        DiskTrouble.Full => (SaveNotices.DiskFull, ""),
        DiskTrouble.Unwritable => (SaveNotices.FolderUnwritable, Path.GetDirectoryName(FilePath)!),
        _ when Application.LogFile is not null => (SaveNotices.NotSaved, ""),
        _ => (SaveNotices.NotSavedForThisReason, error.Message),
    };

    /// <summary>A refusal is logged once for a run of failed writes.</summary>
    private bool Try(Action changeFile)
    {
        try
        {
            changeFile();
            return true;
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            if (_lastWriteFailure is null)
                Log.Warning($"Save game exception{error.Message}");
            _lastRefusal = error;
            return false;
        }
    }

    private void RecoverFromUnusableFile()
    {
        _pendingMove = ($"{FilePath}{UnreadableSuffix}", 0);
        if (_saveGame is not null)
        {
            Save();
            return;
        }

        _saveGame = SaveGameData.CreateDefault();
        TryPendingMove();
    }

    private bool TryPendingMove() => Try(() =>
    {
        if (_pendingMove is var (prefix, firstNumber) && Path.Exists(FilePath))
        {
            var aside = AtomicFile.MoveAside(FilePath, prefix, firstNumber);
            Log.Info($"The save file was set aside as {aside}");
            if (prefix.EndsWith(UnreadableSuffix, StringComparison.Ordinal))
                Notice = (SaveNotices.Unreadable, Path.GetFileName(aside));
        }

        _pendingMove = null;
    });
}
