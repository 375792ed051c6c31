/*
 * Measures each campaign level by running the assembly that holds this class again as child
 * processes. Run picks the levels and calls Measure for each, which starts a level probe and then
 * a bare loop through Probe; the children enter at RunProbe and answer with a report on standard
 * output. The level probe has to go first, because it writes the picture file that the bare loop
 * reads. Measure holds the figures against Budget, and Run prints a row per level, then a combined
 * report, and returns the exit code that Verdict chose.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Quillmoot.Desktop;

namespace Quillmoot.Dev.Bench;

/// <summary>
/// Measures campaign levels in play beside a bare SDL loop that draws as many sprites. Each side runs in a process of its own, so that
/// memory is its own too, and the levels one after another, so that none is timed while another runs.
/// </summary>
public static class BenchCommand
{
    /// <summary>
    /// Start's callers put this first in a child's arguments and RunProbe looks for it there, so
    /// both ends have to agree on it.
    /// </summary>
    private const string ProbeFlag = "--probe";
    private const int Launches = 5;

    /// <summary>
    /// Each name is looked up in the figures that Measure returns, so one that Measure does not
    /// fill in throws when the first row is printed.
    /// </summary>
    private static readonly string[] Columns = ["simSpeed", "frameRatio", "worstFrameMs", "crowdRatio", "bytesPerFrame", "restartMs", "peakMb", "leakMb"];

    public static Command Create()
    {
        var level = new Option<int?>("--level")
        {
            Description = "Only this campaign level. Without it, every level in turn.",
            HelpName = "N",
            CustomParser = Answers.OptionalNumber,
        };
        var command = new Command(
            "bench",
            "Measure speed and memory in each campaign level, with its full crowd, its set pieces and a panic. Exits "
                + $"{Verdict.PassedCode} when every budget holds, {Verdict.FailedCode} when one does not, a level fails, logs an error or asks for content that is missing, "
                + $"and {Verdict.InconclusiveCode} (\"inconclusive\") when only times are over budget and the load average passed "
                + "the machine's cores while they were taken.")
        {
            level,
        };
        command.SetAction(given => Run(given.GetValue(level)));
        return command;
    }

    /// <summary>Runs one side, if that is what the arguments ask. It comes before any parsing, which the bare side must not pay for.</summary>
    public static bool RunProbe(string[] args)
    {
        // These patterns match on the exact number of arguments as well as on the names. A probe
        // call with one argument too few falls through to false and is left to the ordinary
        // parsing.
        if (args is [ProbeFlag, nameof(LevelProbe), var level, var picture])
            Report.Print(LevelProbe.Measure(int.Parse(level, CultureInfo.InvariantCulture), picture));
        else if (args is [ProbeFlag, nameof(BareLoop), var recorded])
            Report.Print(BareLoop.Measure(recorded));
        else if (args is [ProbeFlag, nameof(BareLoop.ShowOnePicture)])
            BareLoop.ShowOnePicture();
        else
            return false;
        return true;
    }

    /// <summary>
    /// Returns the process's exit code. With one level asked for, a failure to measure it escapes
    /// to the caller; in a sweep it becomes an entry in overBudget and the next level follows.
    /// </summary>
    private static int Run(int? only)
    {
        // Sorted so that the sweep runs in level order and the message below can give the first
        // and last entries as the range.
        var campaign = SaveGameData.CreateDefault().LevelPool.ConvertAll(entry => entry.LevelNumber).Order().ToList();
        if (only is { } asked && !campaign.Contains(asked))
            throw new UsageException($"there is no campaign level {asked}: they are {campaign[0]} to {campaign[^1]}");

        // The widths here, 6, 14 and 16, are repeated in the rows below and must change together
        // with them.
        Console.WriteLine($"{"level",-6}{string.Concat(Columns.Select(column => $"{column,14}"))}  {"set piece",-16}over budget");
        List<Dictionary<string, object>> levels = [];
        List<string> overBudget = [];
        var load = LoadAverage();
        foreach (var level in only is { } number ? [number] : campaign)
        {
            Dictionary<string, object> figures;
            List<string> over;
            try
            {
                (figures, over) = Measure(level);
                // Keeps the highest reading, so one busy spell during the sweep is still known
                // when the verdict is reached.
                load = Busier(load, LoadAverage());
            }
            catch (UsageException failure) when (only is null)
            {
                // One level that cannot be measured leaves the others' figures worth having.
                Console.WriteLine($"{level,-6}{failure.Message}");
                // Verdict looks at what follows the colon. Since "failed" is not one of its time
                // figures, an entry such as "7:failed" rules out "inconclusive", however high the
                // load.
                overBudget.Add($"{level}:failed");
                continue;
            }

            levels.Add(figures);
            overBudget.AddRange(over.Select(figure => $"{level}:{figure}"));
            var row = string.Concat(Columns.Select(column => $"{figures[column],14}"));
            var setPiece = figures["setPiece"] is "" ? "-" : $"{figures["setPiece"]} {figures["setPieceFrames"]}";
            Console.WriteLine($"{level,-6}{row}  {setPiece,-16}{string.Join(' ', over)}");
            if (figures["missing"] is List<string> { Count: > 0 } missing)
                Console.WriteLine($"{"",-6}missing: {string.Join(' ', missing)}");
        }

        // The errors are a count, but Measure stores every number as a rounded double, and
        // unboxing it as anything else would throw.
        var verdict = Verdict.Of(
            overBudget,
            levels.Any(level => (double)level["errors"] != 0 || level["missing"] is List<string> { Count: > 0 }),
            load,
            Environment.ProcessorCount);
        if (verdict.Note != "")
            Console.WriteLine(verdict.Note);
        var about = new Dictionary<string, object>
        {
            ["verdict"] = verdict.Name,
            ["loadAverage"] = load?.ToString(CultureInfo.InvariantCulture) ?? "",
            ["cores"] = Environment.ProcessorCount,
        };
        // One measured level gives a flat report, with its figures and the verdict side by side;
        // otherwise the figures are nested under "levels". The flat form throws on a duplicate
        // key, so the names in about must stay different from those of a level's report.
        Report.Print(levels.Count == 1
            ? new Dictionary<string, object>(levels[0].Concat(about))
            : new Dictionary<string, object>(about) { ["levels"] = levels, ["overBudget"] = overBudget });
        return verdict.ExitCode;
    }

    /// <summary>The system's load average over the last minute, where it tells it.</summary>
    private static double? LoadAverage() =>
        File.Exists("/proc/loadavg")
        && double.TryParse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture, out var load)
            ? load
            : null;

    /// <summary>
    /// A null is a reading that could not be had, and gives way to the other. If both are null the
    /// result is null, which Verdict does not count as over the cores.
    /// </summary>
    private static double? Busier(double? one, double? other) => one is null ? other : other is null ? one : Math.Max(one.Value, other.Value);

    /// <summary>A level's figures, and those of its budget that it exceeds.</summary>
    private static (Dictionary<string, object> Figures, List<string> Over) Measure(int level)
    {
        // Holds the picture that the two probes share and the data folders of the timed launches.
        // The finally block removes it even when a probe throws.
        var folder = Directory.CreateTempSubdirectory("quillmoot-");
        try
        {
            var picture = Path.Combine(folder.FullName, "picture");
            var played = Probe<LevelFigures>(nameof(LevelProbe), level.ToString(CultureInfo.InvariantCulture), picture);
            var bare = Probe<BareFigures>(nameof(BareLoop), picture);
            // Budget looks its figures up here by name. The frame ratio sets the game's median
            // frame against the bare loop's: 3 ms over 2 ms gives 1.5.
            var figures = new OrderedDictionary<string, double>
            {
                ["simSpeed"] = played.SimSpeed,
                ["frameRatio"] = played.DrawnFrameMs / bare.FrameMs,
                ["worstFrameMs"] = played.WorstFrameMs,
                ["crowdRatio"] = played.CrowdRatio,
                ["bytesPerFrame"] = played.BytesPerFrame,
            };

            // How long the program takes to start does not depend on the level, so it is taken with the house's figures only.
            if (level == CampaignLevel.First)
            {
                var bareStartMs = Enumerable.Range(0, Launches).Select(_ => TimeBareLaunch()).Median();
                // ToList makes the launches happen once, here. Left lazy, each of the two medians
                // below would start the game another five times. Each launch has its own data
                // folder, so the log that is polled cannot hold an earlier launch's notes.
                var launches = Enumerable.Range(0, Launches).Select(i => TimeGameLaunch(Path.Combine(folder.FullName, $"data{i}"))).ToList();
                var startMs = launches.Select(launch => launch.FirstPictureMs).Median();
                figures["startRatio"] = startMs / bareStartMs;
                figures["startMs"] = startMs;
                figures["firstSceneMs"] = launches.Select(launch => launch.FirstSceneMs).Median();
            }

            figures["restartMs"] = played.RestartMs;
            figures["peakMb"] = played.PeakMb;
            figures["barePeakMb"] = bare.PeakMb;
            figures["leakMb"] = played.LeakMb;
            figures["crowd"] = played.Crowd;
            figures["sprites"] = bare.Sprites;
            figures["drawnFrameMs"] = played.DrawnFrameMs;
            figures["errors"] = played.Errors;
            figures["setPieceFrames"] = played.SetPieceFrames;
            figures["restartsInPlay"] = played.Restarts;
            // The budget is held against the unrounded values, while the report below rounds to
            // two decimals. A frameRatio of 2.001 is therefore reported as 2 and still listed as
            // over.
            var over = Budget.For(played, bare).Where(budget => !budget.IsKeptBy(figures[budget.Figure])).Select(budget => budget.Figure).ToList();

            var report = new Dictionary<string, object> { ["level"] = level };
            foreach (var (name, value) in figures)
                report[name] = Math.Round(value, 2);
            report["setPiece"] = played.SetPiece;
            report["missing"] = played.Missing;
            report["overBudget"] = over;
            return (report, over);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The first argument names the probe, the rest are its own. The child's standard output must
    /// hold nothing but the report, as all of it is parsed as JSON.
    /// </summary>
    private static T Probe<T>(params string[] arguments)
    {
        using var probe = Start(typeof(BenchCommand), [ProbeFlag, .. arguments], withComplaints: true);
        // Read in the background while standard output is read below. Otherwise a child that
        // filled the error pipe would stop and wait for a reader, while this side waited for its
        // output to end.
        var complaints = probe.StandardError.ReadToEndAsync();
        var report = probe.StandardOutput.ReadToEnd();
        probe.WaitForExit();
        if (probe.ExitCode == 0)
            return JsonSerializer.Deserialize<T>(report, JsonSerializerOptions.Web)!;

        // The first line of an uncaught exception says what went wrong; the stack under it is for a debugger.
        var why = complaints.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault() ?? report;
        // The last argument is left out because it is the path of the temporary picture file;
        // level 7 reads "LevelProbe 7 failed: ...".
        throw new UsageException($"{arguments[0]} {string.Join(' ', arguments[1..^1])} failed: {why}");
    }

    /// <summary>
    /// The clock starts before the process does, so the runtime's own start is counted. It is read
    /// at the child's first line of output, before the wait for its exit, so shutting down is not
    /// counted.
    /// </summary>
    private static double TimeBareLaunch()
    {
        var clock = Stopwatch.StartNew();
        using var bare = Start(typeof(BenchCommand), [ProbeFlag, nameof(BareLoop.ShowOnePicture)]);
        bare.StandardOutput.ReadLine();
        var milliseconds = clock.Elapsed.TotalMilliseconds;
        bare.WaitForExit();
        return milliseconds;
    }

    private static (double FirstPictureMs, double FirstSceneMs) TimeGameLaunch(string dataFolder)
    {
        var clock = Stopwatch.StartNew();
        using var game = Start(typeof(DesktopGame), ["--data-dir", dataFolder]);
        // The two are evaluated from left to right against one clock, so both times count from the
        // launch, and the second includes the first.
        var times = (TimeOf(DesktopGame.FirstPictureNote), TimeOf(DesktopGame.FirstSceneNote));
        game.Kill();
        // Killing does not wait for the end, and Measure deletes the data folder afterwards, which
        // an open log could prevent.
        game.WaitForExit();
        return times;

        double TimeOf(string note)
        {
            var log = Path.Combine(dataFolder, DesktopHost.LogName);
            // The log may not exist yet, and is read whole at each look. WaitForExit is also the
            // pause between looks: it returns false after 2 ms if the game still runs, and true
            // once it has ended, when the note can no longer come.
            while (!File.Exists(log) || !ReadShared(log).Contains(note, StringComparison.Ordinal))
            {
                if (game.WaitForExit(2))
                    throw new UsageException("the game did not start");
            }

            return clock.Elapsed.TotalMilliseconds;
        }
    }

    /// <summary>
    /// The game still has its log open for writing, so this reader has to allow for a writer, or
    /// opening the file could be refused.
    /// </summary>
    private static string ReadShared(string file)
    {
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The type serves only to find the assembly that dotnet is to run. Without withComplaints, the
    /// child's errors go where this process's own go.
    /// </summary>
    private static Process Start(Type program, string[] arguments, bool withComplaints = false)
    {
        var start = new ProcessStartInfo("dotnet", [program.Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = withComplaints,
        };
        // TryAdd leaves a driver already set in the environment as it is; only without one do the
        // children run on the dummy.
        start.Environment.TryAdd("SDL_VIDEO_DRIVER", "dummy");
        start.Environment.TryAdd("SDL_AUDIO_DRIVER", "dummy");
        return Process.Start(start)!;
    }
}
