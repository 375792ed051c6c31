using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Quillmoot.Desktop;
using Quillmoot.Services;

namespace Quillmoot.Game.Tests;

public sealed class DataFolderTests
{
    // Past the bound of every file, and cheap to make: the file has no blocks.
    private const long LargeFileBytes = 64 << 20;

    // A read is over in a moment, so that many give a swap many chances to fall between a look and an open.
    private const int ReadsWhileSwapping = 40;

    // Reaching a file takes a few frames; this is only for a machine that is busy with many games at once.
    private static readonly TimeSpan PatienceForAPipe = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Every file in the data folder that the game reads or adds to, and what makes the game do so. Besides the game's log,
    /// the warning that names the file may be in the lines that this returns.
    /// </summary>
    private static readonly (string File, Func<TestGame, string, IEnumerable<string>> Reach)[] Files =
    [
        ("settings.json", (game, _) =>
        {
            List<string> lines = [];
            OnItsOwnThread(() => new World(new HeadlessHost(game.DataFolder) { LogWriter = (_, line) => lines.Add(line) }, new()).Dispose());
            return lines;
        }),
        ("savedGames.gd", (_, _) => Do(SaveGameController.Instance.Load)),
        ("quillmoot.log", (_, path) =>
        {
            OnItsOwnThread(() =>
            {
                using var log = new LogFile(path);
                log.Write(LogLevel.Info, "a line");
            });
            return LinesOf(path);
        }),
        ("twitch.ini", (_, _) => Do(() => IniFile.IniReadValue("chat", "name"))),
        ("services/game-services.json", Restart),
        ("services/social.json", Restart),
        ("services/statistics.json", Restart),
        ("services/library/subscriptions.json", Restart),
        ("services/analytics.jsonl", (_, _) => Do(() => Application.Service<IAnalytics>().Send("startTutorial"))),
        ("services/cloud/quill_moot_save", (game, _) => Do(() =>
        {
            Application.Service<IGameServices>().SignIn(_ => { });
            game.Run(2);
            GPG_CloudSaveSystem.Instance.LoadFromCloud();
            game.Run(5);
        })),
    ];

    /// <summary>
    /// Every file in the data folder that the game writes, the name that it drafts the file at or moves the file to as it
    /// does, and what makes the game write it.
    /// </summary>
    private static readonly (string File, string Draft, Action<TestGame, string> Write)[] Writes =
    [
        ("settings.json", "settings.json.tmp", (_, _) => Settings.Set("written", Settings.GetInt("written") + 1)),
        ("savedGames.gd", "savedGames.gd.tmp", (_, _) =>
        {
            SaveGameController.Instance.GetSaveGameData();
            SaveGameController.Instance.Save();
        }),
        ("quillmoot.log", "quillmoot.old.log", (_, path) => OnItsOwnThread(() =>
        {
            // Small enough for the lines to fill it, so that it becomes the older log.
            using var log = new LogFile(path, maxBytes: 300);
            for (var i = 0; i < 10; i++)
                log.Write(LogLevel.Info, $"line {i}");
        })),
        ("twitch.ini", "twitch.ini.tmp", (_, _) => IniFile.IniWriteValue("chat", "name", $"n{Environment.TickCount64}")),
        ("services/game-services.json", "services/game-services.json.tmp", (game, _) => SignInAndOut<IGameServices>(game)),
        ("services/social.json", "services/social.json.tmp", (game, _) => SignInAndOut<ISocialService>(game)),
        ("services/statistics.json", "services/statistics.json.tmp", (_, _) =>
        {
            var stats = Application.Service<IUserStats>();
            stats.SetStat("written", stats.GetStat("written") + 1);
            stats.StoreStats();
        }),
        ("services/library/subscriptions.json", "services/library/subscriptions.json.tmp", (game, _) =>
        {
            var done = false;
            Application.Service<IUserContent>().Unsubscribe(7, _ => done = true);
            game.RunUntil(() => done, withinSeconds: 1);
        }),
        ("services/analytics.jsonl", "services/analytics.jsonl.old", (_, path) =>
        {
            // Small enough for the events to fill it, so that it becomes the older file.
            var analytics = new LocalAnalytics(path, Log.Warning, maxFileBytes: 100);
            for (var i = 0; i < 5; i++)
                analytics.Send("startTutorial");
        }),
        ("services/cloud/quill_moot_save", "services/cloud/quill_moot_save.tmp", (game, _) =>
        {
            Application.Service<IGameServices>().SignIn(_ => { });
            game.Run(2);
            SaveGameController.Instance.GetSaveGameData();
            GPG_CloudSaveSystem.Instance.SaveToCloud();
            game.Run(5);
        }),
    ];

    [GameFact]
    public void AnythingButAFileOfOursInTheDataFolderIsSetAsideWithAWarningAndHoldsNothingUp()
    {
        var game = TestGame.Create();
        var mkfifo = SystemTools.Find("mkfifo");
        var intruders = new Dictionary<string, Action<string>>
        {
            ["folder"] = path => Directory.CreateDirectory(path),
            ["link to /dev/zero"] = path => File.CreateSymbolicLink(path, "/dev/zero"),
            ["link to nothing"] = path => File.CreateSymbolicLink(path, path + ".gone"),
            ["large file"] = path =>
            {
                using var file = File.Create(path);
                file.SetLength(LargeFileBytes);
            },
            ["pipe"] = path => Process.Start(mkfifo ?? "mkfifo", path).WaitForExit(),
        };
        if (mkfifo is null)
            intruders.Remove("pipe");

        game.World.Overlays["Scenes/cutscene"] = "Scenes/MainMenu";
        Playthrough.Launch();
        game.Run(5);
        List<string> faults = [];
        foreach (var (file, reach) in Files)
        {
            var path = Path.Combine(game.DataFolder, file);
            foreach (var (intruder, make) in intruders)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                Clear(path);
                make(path);
                var warnings = game.LogLines.Count;
                IEnumerable<string> elsewhere = [];

                string? failure = null;
                try
                {
                    if (!ReachesInTime(() => elsewhere = [.. reach(game, path)], intruder == "pipe" ? path : null))
                        failure = "a pipe held the game";
                }
                catch (Exception e)
                {
                    failure = $"{e.GetType().Name}: {e.Message}";
                }

                if (failure is not null)
                    faults.Add($"{file}, {intruder}: {failure}");
                else if (IsIntruder(path))
                    faults.Add($"{file}, {intruder}: still in the file's place");
                else if (!Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".*")
                    .Any(aside => !aside.EndsWith(AtomicFile.TemporarySuffix, StringComparison.Ordinal)))
                    faults.Add($"{file}, {intruder}: not set aside");
                else if (!game.LogLines.Skip(warnings).Concat(elsewhere)
                    .Any(line => line.Contains(Path.GetFileName(path))))
                    faults.Add($"{file}, {intruder}: no warning");

                Clear(path);
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// A file that is swapped for a pipe and back, over and over, while the game reads it: the game never waits at the pipe,
    /// whichever it finds when it looks and whichever when it opens.
    /// </summary>
    [GameFact]
    public void AFileSwappedForAPipeWhileItIsReadHoldsNothingUp()
    {
        var mkfifo = SystemTools.Find("mkfifo") ?? "mkfifo";
        var game = TestGame.Create();
        game.World.Overlays["Scenes/cutscene"] = "Scenes/MainMenu";
        Playthrough.Launch();
        game.Run(5);
        List<string> faults = [];
        foreach (var (file, reach) in Files)
        {
            var path = Path.Combine(game.DataFolder, file);
            var pipe = path + ".swap";
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            for (var round = 0; round < ReadsWhileSwapping && faults.Count == 0; round++)
            {
                Clear(path);
                File.WriteAllText(path, "{}");
                Process.Start(mkfifo, pipe).WaitForExit();
                using var swapping = new CancellationTokenSource();
                var swapper = new Thread(() =>
                {
                    // Stops when the game has set either aside.
                    while (!swapping.IsCancellationRequested && SystemTools.SwapNames(path, pipe))
                        Thread.SpinWait(round % 7 * 50);
                })
                { IsBackground = true };
                swapper.Start();
                try
                {
                    if (!ReachesInTime(() => reach(game, path), pipe, path))
                        faults.Add($"{file}: a pipe swapped in held the game");
                }
                catch (Exception e)
                {
                    faults.Add($"{file}: {e.GetType().Name}: {e.Message}");
                }
                finally
                {
                    swapping.Cancel();
                    swapper.Join();
                }
            }

            Clear(path);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        game.TakeErrors();
    }

    /// <summary>
    /// Something in the place where a file is drafted, or where it is moved as it is replaced, is set aside with a warning,
    /// and the file is written all the same, at every write.
    /// </summary>
    [GameFact]
    public void AFileIsWrittenWhateverStandsAtItsDraft()
    {
        var game = TestGame.Create();
        game.World.Overlays["Scenes/cutscene"] = "Scenes/MainMenu";
        Playthrough.Launch();
        game.Run(5);
        List<string> faults = [];
        foreach (var (file, draft, write) in Writes)
        {
            var path = Path.Combine(game.DataFolder, file);
            var draftPath = Path.Combine(game.DataFolder, draft);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Clear(path);
            Clear(draftPath);

            Directory.CreateDirectory(draftPath);
            File.WriteAllText(Path.Combine(draftPath, "someone's"), "kept");
            var warnings = game.LogLines.Count;

            // The log warns in itself.
            List<string> said = [];
            foreach (var time in (int[])[1, 2])
            {
                File.Delete(path);
                Attempt($"{file}, folder at {draft}, write {time}", () => write(game, path));
                if (!File.Exists(path) || IsIntruder(path))
                    faults.Add($"{file}, folder at {draft}, write {time}: not written");
                else if (file.EndsWith(".log", StringComparison.Ordinal))
                    said.AddRange(File.ReadLines(path));
            }

            if (!Directory.EnumerateFiles(Path.GetDirectoryName(draftPath)!, "someone's", SearchOption.AllDirectories)
                .Any(kept => Path.GetFileName(Path.GetDirectoryName(kept)!).StartsWith(Path.GetFileName(draftPath) + ".", StringComparison.Ordinal)))
                faults.Add($"{file}, folder at {draft}: not set aside");
            else if (!game.LogLines.Skip(warnings).Concat(said).Any(line => line.Contains(Path.GetFileName(draftPath))))
                faults.Add($"{file}, folder at {draft}: no warning");

            Clear(path);
            Clear(draftPath);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));

        void Attempt(string what, Action work) => DataFolderTests.Attempt(faults, what, work);
    }

    /// <summary>
    /// Every folder and file that the game writes in the data folder, and every name it drafts or moves one at, each in turn
    /// a link to a folder or a file outside, or a file where a folder belongs: nothing outside changes. What the game writes
    /// lands in the data folder, and a file in a folder's place is kept aside, so that neither its content nor the services'
    /// is lost. A workshop item is found by its number alone, so a link in the place of one is passed over, and only the
    /// first holds there.
    /// </summary>
    [GameFact]
    public void NothingIsWrittenOutsideTheDataFolderThroughALinkAnywhereInIt()
    {
        var game = TestGame.Create();
        game.World.Overlays["Scenes/cutscene"] = "Scenes/MainMenu";
        Playthrough.Launch();
        game.Run(5);
        var outside = Directory.CreateTempSubdirectory("quillmoot-outside-");
        var level = Directory.CreateTempSubdirectory("quillmoot-level-");
        File.WriteAllText(Path.Combine(level.FullName, "level"), "a party");
        Png.Save(Resources.Load<SpriteImage>("Gui/Art/Night/Scene")!.Bitmap, Path.Combine(level.FullName, "preview.png"));

        // What is written at a place, the file it leaves, and how the game is made to write it.
        (string Place, string File, Action<TestGame, string> Write)[] writes =
        [
            .. Writes.Select(write => (write.File, write.File, write.Write)),
            .. Writes.Select(write => (write.Draft, write.File, write.Write)),
            ("services/achievements.html", "services/achievements.html", (_, _) => Application.Service<IGameServices>().ShowAchievements()),
            .. new[] { "item.json", "preview.png", "content/level" }.Select(file => $"services/workshop/{FirstItem}/{file}")
                .Select(file => (file, file, (Action<TestGame, string>)((game, _) => Publish(game, level.FullName)))),
            ($"services/library/{FirstItem}/level", $"services/library/{FirstItem}/level", (game, _) =>
            {
                // The first item, whether a write before this one has published it or not.
                if (!File.Exists(Path.Combine(game.DataFolder, $"services/workshop/{FirstItem}/item.json")))
                    Publish(game, level.FullName);
                Subscribe(game, FirstItem);
            }),
        ];
        var places = writes.SelectMany(write => FoldersOnTheWay(write.Place).Append(write.Place)).Distinct().ToArray();
        Assert.Contains("services/cloud", places);
        List<string> faults = [];
        try
        {
            foreach (var place in places)
            {
                var isFolder = writes.Any(write => write.Place.StartsWith(place + "/", StringComparison.Ordinal));
                foreach (var intruder in isFolder ? (string[])["link to a folder outside", "file"] : ["link to a file outside"])
                {
                    var what = $"{place}, {intruder}";
                    var path = Path.Combine(game.DataFolder, place);
                    Clear(Path.Combine(game.DataFolder, "services"));
                    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                    Clear(path);
                    var elsewhere = Path.Combine(outside.FullName, $"{Array.IndexOf(places, place)} {intruder}");
                    if (intruder == "file")
                        File.WriteAllText(path, "someone's");
                    else if (isFolder)
                        File.WriteAllText(Path.Combine(Directory.CreateDirectory(elsewhere).FullName, "someone's"), "kept");
                    else
                        File.WriteAllText(elsewhere, "someone's");
                    if (intruder != "file")
                        File.CreateSymbolicLink(path, elsewhere);

                    var before = Snapshot(outside.FullName);
                    var below = writes.Where(write => write.Place == place || write.Place.StartsWith(place + "/", StringComparison.Ordinal)).ToArray();
                    foreach (var (_, file, write) in below)
                        Attempt(faults, $"{what}, writing {file}", () => write(game, Path.Combine(game.DataFolder, file)));

                    if (!Snapshot(outside.FullName).SequenceEqual(before))
                        faults.Add($"{what}: written through");
                    else if (IsItemsOwn(place))
                        continue;
                    else if (below.FirstOrDefault(write => !IsOwnFile(game.DataFolder, write.File)) is (_, { } missing, _))
                        faults.Add($"{what}: {missing} not written in the data folder");
                    else if (intruder == "file" && !Directory.EnumerateFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".*")
                        .Any(aside => File.ReadAllText(aside) == "someone's"))
                        faults.Add($"{what}: not kept aside");
                }
            }
        }
        finally
        {
            outside.Delete(recursive: true);
            level.Delete(recursive: true);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// A write that fails once its draft is made, here because a folder of someone's stands where the draft is to go: the
    /// draft goes with the failure, and the folder stays whole. (A file that is read before it is written, as the ini file is,
    /// sets such a folder aside first, and is written.)
    /// </summary>
    [GameFact]
    public void AFailedWriteLeavesNoDraft()
    {
        var game = TestGame.Create();
        game.World.Overlays["Scenes/cutscene"] = "Scenes/MainMenu";
        Playthrough.Launch();
        game.Run(5);
        List<string> faults = [];
        foreach (var (file, draft, write) in Writes.Where(write => write.Draft.EndsWith(AtomicFile.TemporarySuffix, StringComparison.Ordinal)))
        {
            var path = Path.Combine(game.DataFolder, file);
            var draftPath = Path.Combine(game.DataFolder, draft);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Clear(path);
            Clear(draftPath);
            Directory.CreateDirectory(path);
            File.WriteAllText(Path.Combine(path, "someone's"), "kept");

            write(game, path);
            if (Path.Exists(draftPath))
                faults.Add($"{file}: {draft} is left");
            if (!Directory.EnumerateFiles(game.DataFolder, "someone's", SearchOption.AllDirectories).Any())
                faults.Add($"{file}: the folder in its place is lost");
            Clear(path);
            Clear(draftPath);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A setting that names a folder is checked as the others are: one that names none takes its default, with a warning.</summary>
    [GameTheory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("a\0b")]
    public void AWorkshopFolderSettingThatNamesNoFolderTakesItsDefault(string stored)
    {
        var game = TestGame.Create();
        Settings.Set("workshop_folder", stored);
        GameServices.Register(game.World, isolated: true);

        Assert.Contains(game.LogLines, line => line.Contains("workshop_folder") && line.Contains(Path.Combine(game.DataFolder, "services", "workshop")));
    }

    // The first number that the workshop gives an item.
    private const ulong FirstItem = 601;

    private static void Attempt(List<string> faults, string what, Action work)
    {
        try
        {
            work();
        }
        catch (Exception e)
        {
            faults.Add($"{what}: {e.GetType().Name}: {e.Message}");
        }
    }

    /// <summary>Publishes the folder as a new item of the player's own, as the level editor does.</summary>
    private static void Publish(TestGame game, string levelFolder)
    {
        var workshop = Application.Service<IUserContent>();
        var done = false;
        workshop.Create((_, made, _) =>
        {
            workshop.Submit(made, new UserContentUpdate("A party", "", levelFolder, Path.Combine(levelFolder, "preview.png")), _ => done = true);
        });
        game.RunUntil(() => done, withinSeconds: 1);
    }

    private static void Subscribe(TestGame game, ulong id)
    {
        var installed = false;
        var workshop = Application.Service<IUserContent>();
        workshop.Installed += (_, _) => installed = true;
        workshop.Subscribe(id, _ => { });
        game.RunUntil(() => installed, withinSeconds: 1);
    }

    /// <summary>The folders between the data folder and a file in it.</summary>
    private static IEnumerable<string> FoldersOnTheWay(string file) =>
        file.Split('/')[..^1].Select((_, i) => string.Join('/', file.Split('/')[..(i + 1)]));

    /// <summary>Whether the place is an item's, or in one: its number is all that finds it.</summary>
    private static bool IsItemsOwn(string place) => place.Split('/').Any(name => name == $"{FirstItem}");

    /// <summary>Whether a file is there, in folders of the data folder's own.</summary>
    private static bool IsOwnFile(string dataFolder, string file) =>
        new FileInfo(Path.Combine(dataFolder, file)) is { Exists: true, LinkTarget: null }
        && FoldersOnTheWay(file).All(folder => new DirectoryInfo(Path.Combine(dataFolder, folder)) is { Exists: true, LinkTarget: null });

    /// <summary>Every name under a folder, with each file's content.</summary>
    private static string[] Snapshot(string folder) =>
    [
        .. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(entry => $"{entry}: {(File.Exists(entry) ? File.ReadAllText(entry) : "folder")}"),
    ];

    private static void SignInAndOut<T>(TestGame game)
        where T : class, ISocialService
    {
        var account = Application.Service<T>();
        account.SignIn(_ => { });
        game.Run(2);
        if (account is IGameServices services)
            services.SignOut();
        else
            account.ReportProgress($"written {Guid.NewGuid()}", 50);
    }

    /// <summary>The lines of a log, read only when they are asked for.</summary>
    private static IEnumerable<string> LinesOf(string path)
    {
        if (IsIntruder(path) || !File.Exists(path))
            yield break;
        foreach (var line in File.ReadLines(path))
            yield return line;
    }

    private static IEnumerable<string> Restart(TestGame game, string path) => Do(() => GameServices.Register(game.World, isolated: true));

    private static IEnumerable<string> Do(Action work)
    {
        work();
        return [];
    }

    private static void OnItsOwnThread(Action work)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception e)
            {
                failure = e;
            }
        });
        thread.Start();
        thread.Join();
        if (failure is not null)
            ExceptionDispatchInfo.Throw(failure);
    }

    /// <summary>
    /// When the game waits at a pipe, the pipe is opened from the other side: the wait ends, and the test fails instead of
    /// holding the run.
    /// </summary>
    private static bool ReachesInTime(Action reach, params string?[] pipes)
    {
        var pipe = pipes.FirstOrDefault();
        if (pipe is null)
        {
            reach();
            return true;
        }

        var done = new ManualResetEventSlim();
        var held = false;
        var watch = new Thread(() =>
        {
            while (!done.Wait(PatienceForAPipe))
            {
                held = true;
                foreach (var either in pipes.OfType<string>())
                {
                    try
                    {
                        using var bothEnds = new FileStream(either, FileMode.Open, FileAccess.ReadWrite);
                        Thread.Sleep(100);
                    }
                    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                    {
                        // It is gone already, or not a pipe.
                    }
                }
            }
        })
        { IsBackground = true };
        watch.Start();
        try
        {
            reach();
        }
        finally
        {
            done.Set();
            watch.Join();
        }

        return !held;
    }

    /// <summary>Whether the path still holds what was put there: anything but nothing or a small regular file.</summary>
    private static bool IsIntruder(string path) =>
        new FileInfo(path) is { LinkTarget: not null } or { Exists: true, Length: 0 or >= LargeFileBytes } || Directory.Exists(path);

    private static void Clear(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        foreach (var entry in Directory.EnumerateFileSystemEntries(folder, Path.GetFileName(path) + "*"))
        {
            if (Directory.Exists(entry) && new DirectoryInfo(entry).LinkTarget is null)
                Directory.Delete(entry, recursive: true);
            else
                File.Delete(entry);
        }
    }
}
