using System.Diagnostics;
using Quillmoot.Desktop;
using Quillmoot.Dev.Play;

namespace Quillmoot.Dev.Bench;

/// <summary>
/// Plays a campaign level with a window and a sound device, walking the player about, sets off the level's set piece and then a
/// full panic, and takes the figures.
/// </summary>
public sealed class LevelProbe
{
    private const int FramesPerLeg = 90;
    private const int Restarts = 100;
    private const int CrowdFactor = 4;
    private const int StartFrames = 60 * Time.FramesPerSecond;
    private const int EndFrames = 10 * Time.FramesPerSecond;

    private static readonly Key[] Stroll = [Key.W, Key.D, Key.W, Key.A, Key.S, Key.A, Key.S, Key.D];

    private readonly HeadlessGame _game;
    private readonly Stretch _stretch;
    private readonly SetPiece? _setPiece;
    private readonly LevelFigures _figures;
    private readonly DrawList _picture = new();
    private bool _panics;

    private LevelProbe(HeadlessGame game, int level)
    {
        _game = game;
        _stretch = Stretch.For(level);
        _setPiece = SetPiece.Of(level);
        _figures = new LevelFigures { Level = level, SetPiece = _setPiece?.Name ?? "" };
    }

    private static List<NpcBase> Guests => [.. NpcController.All.Where(npc => npc.Params.AffectedOnCounter && !npc.Status.IsDead)];

    /// <param name="pictureFile">Gets the sprites of one picture, for the bare loop to draw.</param>
    public static LevelFigures Measure(int level, string pictureFile)
    {
        using var window = new GameWindow(waitsForMonitor: false);
        var content = DevContent.Open();
        // In the game the warm-up runs while the menus are up, and the level's building collects what it left. Going straight to
        // the level, the probe waits for it as the menus would.
        WarmUp.Start(content).Wait();
        using var game = new HeadlessGame(content, new HeadlessOptions());
        using var speaker = Speaker.Open(game.World.Mixer);
        Playthrough.LaunchAtLevel(level, NpcStatusData.PlayerTypeE.Common);

        var probe = new LevelProbe(game, level);
        probe.AwaitLevel();
        probe.AwaitPreparedClips();
        probe.MeasurePlay(window, pictureFile);
        probe.MeasureRestarts();
        probe.MeasureCrowd();
        probe._figures.Errors = game.Errors.Count;
        probe._figures.Missing = [.. game.MissingResources];
        return probe._figures;
    }

    /// <summary>
    /// The people who came in with the level have their clips made on a spare thread, which in play has the first seconds to do it.
    /// The probe runs those seconds many times faster than the clock, so it waits for that work before it times anything.
    /// </summary>
    private void AwaitPreparedClips() => Chores.Add(() => { }).Wait();

    private void MeasurePlay(GameWindow window, string pictureFile)
    {
        _figures.Crowd = Guests.Count;
        _setPiece?.Start();
        var settling = Play(_stretch.Settle);
        var steady = Play(_stretch.Steady);
        _figures.SimSpeed = _stretch.Steady * 1000.0 / Time.FramesPerSecond / steady.Sum();

        _figures.DrawnFrameMs = Timings.Of(_stretch.Drawn, () => StepAndShow(window)).Median();
        BareLoop.Record(_picture, pictureFile);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < _stretch.Allocating; i++)
            StepAndShow(window);
        _figures.BytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)_stretch.Allocating;

        _panics = true;
        var panic = Timings.Of(1, StartPanic).Concat(Play(_stretch.Panic));
        _figures.WorstFrameMs = settling.Concat(steady).Concat(panic).Percentile(99.9);
        StepAndShow(window);
        _figures.PeakMb = Timings.PeakMb;
    }

    /// <summary>
    /// The milliseconds of so many frames of play. The player cannot be killed, but the stroll may still walk him into a cop's arms
    /// or win the level: the frames from there to the level's start again are the restart's, which is timed on its own, and the
    /// level goes on from its start with its set piece and, once it has had one, its panic.
    /// </summary>
    private List<double> Play(int frames)
    {
        List<double> milliseconds = new(frames);
        while (milliseconds.Count < frames)
        {
            if (!Playthrough.IsInLevel)
                StartOver();
            var start = Stopwatch.GetTimestamp();
            Step();
            var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            WatchSetPiece();
            if (Playthrough.IsInLevel)
                milliseconds.Add(elapsed);
        }

        return milliseconds;
    }

    private void StartOver()
    {
        _figures.Restarts++;

        // A lost level puts up its message and starts again by itself; a won one waits for the player.
        for (var frames = 0; !Playthrough.IsInLevel && frames < EndFrames; frames++)
            _game.Step();
        if (!Playthrough.IsInLevel)
            Restart();
        _setPiece?.Start();
        if (_panics)
            StartPanic();
    }

    private void WatchSetPiece() => _figures.SetPieceFrames += _setPiece?.IsGoing() == true ? 1 : 0;

    /// <summary>One guest in ten drops dead where she stands, and the rest run.</summary>
    private void StartPanic()
    {
        foreach (var (index, guest) in Guests.Index())
        {
            if (index % 10 == 0)
                guest.Kill();
            else
                BehaviourController.LoadAndRunTree(guest.Ai, BehaviourController.TreeBehE.RunAwayFromCrimeBeh);
        }

        Step();
    }

    private void MeasureRestarts()
    {
        Timings.Of(3, Restart);
        var before = GC.GetTotalMemory(forceFullCollection: true);
        _figures.RestartMs = Timings.Of(Restarts, Restart).Median();
        _figures.LeakMb = (GC.GetTotalMemory(forceFullCollection: true) - before) / 1048576.0;
    }

    private void MeasureCrowd()
    {
        double Cost()
        {
            Timings.Of(_stretch.CrowdSettle, Step);
            return Timings.Of(_stretch.Crowd, Step).Sum();
        }

        var usual = Cost();
        var goal = CrowdFactor * Guests.Count;
        var spawners = Scene.FindComponents<SpawnerNpc>().FindAll(spawner => spawner.NpcAiType == NpcAiController.NpcAiTypeE.Normal && spawner.RespawnOnAwake);
        for (var i = 0; Guests.Count < goal; i++)
        {
            if (i == goal * spawners.Count)
                throw new UsageException($"the spawners of level {_figures.Level} cannot make a larger crowd");
            spawners[i % spawners.Count].MaxNpcCount = 0;
            spawners[i % spawners.Count].ActivateSpawn();
        }

        _figures.CrowdRatio = Cost() / usual;
    }

    // The fades' frames are run without waiting for the clock, and add next to nothing.
    private void Restart()
    {
        GameController.Instance.ReloadLevel(randomizeSeed: true);
        AwaitLevel();
    }

    private void AwaitLevel()
    {
        for (var frames = 0; !Playthrough.IsInLevel; frames++)
        {
            if (frames == StartFrames)
                throw new UsageException($"level {_figures.Level} did not start");
            _game.Step();
        }

        // The stroll is blind, and a level that ends in the middle of the timed play is not at its busiest.
        NpcController.GetPlayer()!.Status.IsKillable = false;
    }

    private void Step()
    {
        var held = Stroll[Time.Frame / FramesPerLeg % Stroll.Length];
        foreach (var key in Stroll)
            _game.Devices.Keys[key] = key == held;
        _game.Step();
    }

    private void StepAndShow(GameWindow window)
    {
        Step();
        _game.World.Draw(_picture);
        window.Show(_picture);
    }
}
