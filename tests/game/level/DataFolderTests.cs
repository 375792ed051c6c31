using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Quillmoot.Desktop;
using Quillmoot.Services;

namespace Quillmoot.Game.Tests;

public sealed class DataFolderTests
{
    // Past the bound of every file, and cheap to make: the file has no blocks.
    private const long LargeFileBytes = 64 << 20;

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
            return IsIntruder(path) || !File.Exists(path) ? [] : File.ReadLines(path);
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
    private static bool ReachesInTime(Action reach, string? pipe)
    {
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
                try
                {
                    using var bothEnds = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite);
                    Thread.Sleep(100);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    // It is gone already.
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
