/*
 * Plays the first campaign level in this process and fills one HouseFigures from it. Measure sets
 * up the window, content, game and sound, waits for the level, then times play, restarts and a
 * larger crowd, in that order. The order matters: the restarts replace the level that the panic
 * has upset, so the crowd is compared in a fresh one, and the memory peak is read before either.
 * Every measurement advances the same game through Step.
 */
using Quillmoot.Desktop;
using Quillmoot.Dev.Play;

namespace Quillmoot.Dev.Bench;

/// <summary>Plays the house with a window and a sound device, walking the player about, and takes the figures.</summary>
public sealed class HouseProbe
{
    private const int Minute = 60 * Time.FramesPerSecond;
    private const int SettleFrames = Minute / 4;
    private const int FramesPerLeg = 90;
    private const int Restarts = 100;
    private const int CrowdFactor = 4;

    /// <summary>
    /// Each direction comes up twice in the eight legs, so the walk tends back to where it began
    /// unless something blocks it.
    /// </summary>
    private static readonly Key[] Stroll = [Key.W, Key.D, Key.W, Key.A, Key.S, Key.A, Key.S, Key.D];

    private readonly HeadlessGame _game;
    private readonly HouseFigures _figures = new();
    private readonly DrawList _picture = new();

    private HouseProbe(HeadlessGame game) => _game = game;

    /// <summary>
    /// Builds a new list at each use, so a loop over it is not disturbed when guests die or arrive,
    /// and a later Count sees the change.
    /// </summary>
    private static List<NpcBase> Guests => [.. NpcController.All.Where(npc => npc.Params.AffectedOnCounter && !npc.Status.IsDead)];

    /// <param name="pictureFile">Gets the sprites of one picture, for the bare loop to draw.</param>
    public static HouseFigures Measure(string pictureFile)
    {
        using var window = new GameWindow(waitsForMonitor: false);
        var content = DevContent.Open();
        var warmUp = WarmUp.Start(content);
        using var game = new HeadlessGame(content, new HeadlessOptions());
        using var speaker = Speaker.Open(game.World.Mixer);
        Playthrough.LaunchAtLevel(CampaignLevel.First, NpcStatusData.PlayerTypeE.Common);

        var probe = new HouseProbe(game);
        probe.AwaitLevel();
        warmUp.Wait();
        probe.MeasurePlay(window, pictureFile);
        probe.MeasureRestarts();
        probe.MeasureCrowd();
        probe._figures.Errors = game.World.Log.Errors.Count;
        return probe._figures;
    }

    private void MeasurePlay(GameWindow window, string pictureFile)
    {
        _figures.Crowd = Guests.Count;
        var settling = Timings.Of(SettleFrames, Step);
        var steady = Timings.Of(Minute, Step);
        // A minute of play is 60,000 ms, so this is how many times faster than the clock the game
        // runs: 1,200 ms of work gives 50.
        _figures.SimSpeed = 60_000 / steady.Sum();

        _figures.DrawnFrameMs = Timings.Of(BareLoop.Pictures, () => StepAndShow(window)).Median();
        // Records the list as the last StepAndShow left it, so it has to come after the drawn
        // frames.
        BareLoop.Record(_picture, pictureFile);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Minute; i++)
            StepAndShow(window);
        _figures.BytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Minute;

        // The frame that sets off the panic is timed whole, with the killing and the loading of
        // behaviours in it.
        var panic = Timings.Of(1, StartPanic).Concat(Timings.Of(Minute / 2, Step));
        _figures.WorstFrameMs = settling.Concat(steady).Concat(panic).Percentile(99.9);
        StepAndShow(window);
        _figures.PeakMb = Timings.PeakMb;
    }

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
        // Three restarts go untimed first, so that what is only built once does not count as a
        // leak. Both readings of memory follow a full collection, so garbage is not counted
        // either.
        Timings.Of(3, Restart);
        var before = GC.GetTotalMemory(forceFullCollection: true);
        _figures.RestartMs = Timings.Of(Restarts, Restart).Median();
        _figures.LeakMb = (GC.GetTotalMemory(forceFullCollection: true) - before) / 1048576.0;
    }

    private void MeasureCrowd()
    {
        double Cost()
        {
            Timings.Of(SettleFrames, Step);
            return Timings.Of(Minute, Step).Sum();
        }

        var usual = Cost();
        var goal = CrowdFactor * Guests.Count;
        var spawners = Scene.FindComponents<SpawnerNpc>().FindAll(spawner => spawner.NpcAiType == NpcAiController.NpcAiTypeE.Normal && spawner.RespawnOnAwake);
        for (var i = 0; Guests.Count < goal; i++)
        {
            // Gives up once each spawner has been tried as often as the goal is large. With no
            // spawners the bound is 0, so this throws before the remainder below would divide by
            // zero.
            if (i == goal * spawners.Count)
                throw new UsageException("the house's spawners cannot make a larger crowd");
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

    /// <summary>
    /// Steps the game until the level is running, and gives up after a minute's worth of frames
    /// rather than loop for ever.
    /// </summary>
    private void AwaitLevel()
    {
        for (var frames = 0; !Playthrough.IsInLevel; frames++)
        {
            if (frames == Minute)
                throw new UsageException("the house did not start");
            _game.Step();
        }
    }

    private void Step()
    {
        // Frame 200 falls in leg 200 / 90 = 2, the second W; after 720 frames the round begins
        // again. The loop below also releases the keys that are not held.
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
