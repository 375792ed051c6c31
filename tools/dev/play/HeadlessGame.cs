using Quillmoot.Desktop;

namespace Quillmoot.Dev.Play;

/// <summary>The real game on a hand-driven clock, with no window and no devices. It starts with no scene.</summary>
public class HeadlessGame : IDisposable
{
    private static readonly DateTime Epoch = new(2026, 1, 1);

    private readonly DirectoryInfo? _scratchFolder;
    private readonly DataFolderLock _hold;

    public HeadlessGame(ContentLibrary content, HeadlessOptions options)
    {
        _scratchFolder = options.DataFolder is null ? Directory.CreateTempSubdirectory("quillmoot-") : null;
        var folder = (_scratchFolder ?? Directory.CreateDirectory(options.DataFolder!)).FullName;

        // A game in the window, or another tool, on the same folder would write over this one's progress, or this over its.
        _hold = DataFolderLock.Take(folder);
        Host = new HeadlessHost(folder)
        {
            // An odd number of ticks, just over a second, so that every field of the date differs between seeds.
            StartDate = Epoch.AddTicks(options.Seed * 10_070_003L),
            SystemLanguage = options.SystemLanguage,
            ImageDecoder = Png.Decode,
            LogWriter = options.LogWriter,
        };
        World = GameSession.CreateWorld(Host, content, options.MoreCode);
        World.ResourceMissing += (_, path) => MissingResources.Add(path);
    }

    public HeadlessHost Host { get; }
    public World World { get; }

    /// <summary>The devices, for whoever plays.</summary>
    public InputSnapshot Devices { get; } = new();

    /// <summary>
    /// The errors the game logged, and progress it could not save: a run that ends with the save behind what was played has
    /// failed, though the game rightly takes a full disk for no fault of its own.
    /// </summary>
    public IReadOnlyList<string> Errors => SaveGameController.Instance.WriteFailure is { } reason
        ? [.. World.Log.Errors, $"The progress could not be saved: {reason}"]
        : World.Log.Errors;

    /// <summary>What the game asked for and did not get.</summary>
    public SortedSet<string> MissingResources { get; } = new(StringComparer.Ordinal);

    /// <summary>Set to record what the game plays.</summary>
    public SoundRecording? Recording { get; private set; }

    public SoundRecording RecordSound() => Recording ??= new SoundRecording(World.Mixer);

    public virtual void Step()
    {
        World.Step(Devices);
        Recording?.AddFrame();
    }

    /// <summary>The screen, through the real renderer.</summary>
    public Bitmap Picture()
    {
        var list = new DrawList();
        World.Draw(list);
        return Offscreen.Draw(list);
    }

    /// <summary>Lets another game have the data folder, as closing this one would. This one must write nothing after.</summary>
    public void ReleaseDataFolder() => _hold.Dispose();

    public void Shot(string file) => Png.Save(Picture(), file);

    public void Dispose()
    {
        World.Dispose();
        _hold.Dispose();
        if (_scratchFolder is not null && Directory.Exists(_scratchFolder.FullName))
            _scratchFolder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }
}
