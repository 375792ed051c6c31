using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Quillmoot.Desktop;

namespace Quillmoot.Dev.Bench;

/// <summary>Measures the house in play beside a bare SDL loop. Each side runs in a process of its own, so that memory is its own too.</summary>
public static class BenchCommand
{
    private const string ProbeFlag = "--probe";
    private const int Launches = 5;

    public static Command Create()
    {
        var command = new Command("bench", "Measure speed and memory in the house, with its full crowd.");
        command.SetAction(_ => Run());
        return command;
    }

    /// <summary>Runs one side, if that is what the arguments ask. It comes before any parsing, which the bare side must not pay for.</summary>
    public static bool RunProbe(string[] args)
    {
        if (args is [ProbeFlag, nameof(HouseProbe), var picture])
            Report.Print(HouseProbe.Measure(picture));
        else if (args is [ProbeFlag, nameof(BareLoop), var recorded])
            Report.Print(BareLoop.Measure(recorded));
        else if (args is [ProbeFlag, nameof(BareLoop.ShowOnePicture)])
            BareLoop.ShowOnePicture();
        else
            return false;
        return true;
    }

    private static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("quillmoot-");
        try
        {
            var picture = Path.Combine(folder.FullName, "picture");
            var house = Probe<HouseFigures>(nameof(HouseProbe), picture);
            var bare = Probe<BareFigures>(nameof(BareLoop), picture);
            var bareStartMs = Enumerable.Range(0, Launches).Select(_ => TimeBareLaunch()).Median();
            var launches = Enumerable.Range(0, Launches).Select(i => TimeGameLaunch(Path.Combine(folder.FullName, $"data{i}"))).ToList();
            var startMs = launches.Select(launch => launch.FirstPictureMs).Median();
            Report.Print(new OrderedDictionary<string, double>
            {
                ["simSpeed"] = house.SimSpeed,
                ["frameRatio"] = house.DrawnFrameMs / bare.FrameMs,
                ["worstFrameMs"] = house.WorstFrameMs,
                ["crowdRatio"] = house.CrowdRatio,
                ["bytesPerFrame"] = house.BytesPerFrame,
                ["startRatio"] = startMs / bareStartMs,
                ["restartMs"] = house.RestartMs,
                ["peakMb"] = house.PeakMb,
                ["barePeakMb"] = bare.PeakMb,
                ["leakMb"] = house.LeakMb,
                ["crowd"] = house.Crowd,
                ["sprites"] = bare.Sprites,
                ["drawnFrameMs"] = house.DrawnFrameMs,
                ["startMs"] = startMs,
                ["firstSceneMs"] = launches.Select(launch => launch.FirstSceneMs).Median(),
                ["errors"] = house.Errors,
            }.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static T Probe<T>(params string[] arguments)
    {
        using var probe = Start(typeof(BenchCommand), [ProbeFlag, .. arguments]);
        var report = probe.StandardOutput.ReadToEnd();
        probe.WaitForExit();
        return probe.ExitCode == 0 ? JsonSerializer.Deserialize<T>(report, JsonSerializerOptions.Web)! : throw new UsageException($"{arguments[0]} failed: {report}");
    }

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
        var times = (TimeOf(DesktopGame.FirstPictureNote), TimeOf(DesktopGame.FirstSceneNote));
        game.Kill();
        game.WaitForExit();
        return times;

        double TimeOf(string note)
        {
            var log = Path.Combine(dataFolder, DesktopHost.LogName);
            while (!File.Exists(log) || !ReadShared(log).Contains(note, StringComparison.Ordinal))
            {
                if (game.WaitForExit(2))
                    throw new UsageException("the game did not start");
            }

            return clock.Elapsed.TotalMilliseconds;
        }
    }

    private static string ReadShared(string file)
    {
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private static Process Start(Type program, string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [program.Assembly.Location, .. arguments]) { RedirectStandardOutput = true };
        start.Environment.TryAdd("SDL_VIDEO_DRIVER", "dummy");
        start.Environment.TryAdd("SDL_AUDIO_DRIVER", "dummy");
        return Process.Start(start)!;
    }
}
