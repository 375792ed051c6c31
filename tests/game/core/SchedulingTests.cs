/*
 * Checks everything that runs by the step: the frame lists, delayed actions, task queues, timers,
 * fades and keyboard lights. Most tests start from Bare, which initialises the frame lists of a
 * new game, then register actions, run a known number of steps and compare when or in what order
 * they were called. Initialising drops earlier registrations, so it has to come first. Small
 * recording methods write into one shared call list.
 */
namespace Quillmoot.Game.Tests;

public sealed class SchedulingTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so this list starts empty each time.
    /// </summary>
    private readonly List<string> _calls = [];

    [GameFact]
    public void ListsRunByPositionAndPeriod()
    {
        var game = TestGame.Create();
        // This call must never show up below, because Init clears what was added before it.
        FrameCreator.AddNormal(() => _calls.Add("before Init"));
        FrameCreator.Init();

        // Adding again moves an action to the end; one that removes itself makes its successor wait.
        FrameCreator.AddFixed(A);
        FrameCreator.AddFixed(Once);
        FrameCreator.AddFixed(B);
        FrameCreator.AddFixed(A);
        game.Run(2);
        // The list is Once, B, A. In the first step Once removes itself, B slips into its place
        // and is passed over, and A runs; the second step runs B and A.
        Assert.Equal(["once", "a", "b", "a"], _calls);

        // The time beyond a period is dropped, and a pause stops all but the entries without one.
        var (periodic, always) = (0, 0);
        // Two and a half frames are first exceeded on the third, and dropping the rest makes that
        // every third frame: 10 calls in 30 steps. Carrying it over would give 12.
        FrameCreator.AddNormal(() => periodic++, 2.5f / 60);
        FrameCreator.AddNormal(() => always++);
        game.Run(30);
        Time.Scale = 0;
        game.Run(30);
        Assert.Equal((10, 60), (periodic, always));
    }

    [GameFact]
    public void DelayedActionsReplaceThemselvesAndNeighboursRunAFrameApart()
    {
        var game = Bare();
        var start = Time.Frame;
        var ranAt = new List<long>();
        void First() => ranAt.Add(Time.Frame - start);
        void Second() => ranAt.Add(Time.Frame - start);

        // The same name replaces the earlier entry, so nothing runs at frame 2.
        FrameCreator.AddDelayedTask(2, "first", First);
        FrameCreator.AddDelayedTask(5, "first", First);
        FrameCreator.AddDelayedTask(5, "second", Second);
        game.Run(10);

        // Both are due at 5, but the first one's removal makes its neighbour wait for frame 6.
        Assert.Equal([5, 6], ranAt);
    }

    [GameFact]
    public void FailuresAreLoggedOnceAndHoldNothingUp()
    {
        var game = Bare();
        static void Fail() => throw new InvalidOperationException("stale");
        var tasks = new TaskExecutor();
        var menuFrames = 0;

        FrameCreator.AddNormal(Fail);
        FrameCreator.AddDelayedTask(1, "doomed", Fail);
        FrameCreator.AddGUI(() => menuFrames++);
        tasks.AddInstantTask(Fail);
        tasks.AddTask(() => throw new InvalidOperationException("stale"));
        tasks.AddInstantTask(A);
        game.Run(5);

        var errors = game.TakeErrors();
        // One error for each of the four failing entries. The failing frame action would have
        // added one in each of the five steps had it stayed in the list.
        Assert.Equal((4, 5), (errors.Count, menuFrames));
        Assert.Contains(errors, error => error.StartsWith("Can`t invoke: doomed", StringComparison.Ordinal));
        Assert.Equal(["a"], _calls);
    }

    [GameFact]
    public void AQueueHandlesOneTaskAStep()
    {
        var game = Bare();
        var tasks = new TaskExecutor();
        var (step, polls) = (0, 0);
        var ranAt = new List<int>();
        FrameCreator.AddFixed(() => step++);

        // The queue starts with a pause that is still pending after three steps, so it counts as
        // one task.
        tasks.Pause(5);
        game.Run(3);
        Assert.Equal(1, tasks.TaskCount);

        step = 0;
        tasks.AddInstantTask(() => ranAt.Add(step));
        tasks.Pause(10);
        tasks.AddInstantTask(() => ranAt.Add(step));
        tasks.AddTask(() => ++polls == 5);
        tasks.AddInstantTask(() => ranAt.Add(step));
        game.Run(30);
        // From the action at step 6, the pause takes steps 7 to 16 and the next action runs at 17.
        // The polled task is asked on 18 to 22, is done at its fifth answer, and the last action
        // follows at 23.
        Assert.Equal([6, 17, 23], ranAt);
    }

    [Theory]
    [InlineData(3, true, new[] { 3 })]
    [InlineData(3, false, new[] { 3, 6, 9 })]
    [InlineData(0, true, new[] { 1 })]
    public void TimersFireOnTheirTick(int trigger, bool once, int[] expected)
    {
        var timers = new StepTimers();
        var fired = new List<int>();
        // Declared outside the loop so that the callback reads the tick at which it fires.
        var tick = 0;
        timers.Add(trigger, () => fired.Add(tick), once);
        timers.Add(1, A);
        // Removed before the first tick, so its action must never be called.
        timers.Remove(A);

        for (tick = 1; tick <= 10; tick++)
            timers.Process();

        Assert.Equal(expected, fired);
        Assert.Empty(_calls);
    }

    [GameFact]
    public void AFadeHoldsThenRampsThenCallsBack()
    {
        var game = Bare();
        var root = new SceneObject("Panel");
        var sprite = new SceneObject("Picture", root).Add<Sprite>();
        var fade = new Alpha(root) { OnFadeOut = A };
        float[] Watch(int steps) => [.. Enumerable.Range(0, steps).Select(_ => { game.Run(); return sprite.Color.A; })];

        // The sprite is already at 1, so this fade does nothing and must not disturb the one after
        // it.
        fade.FadeOut(1, 4);
        fade.FadeOut(0, 4, delay: 1);
        // One step of delay and one of holding leave the alpha at 1 twice; then it falls by a
        // quarter a step. The callback comes only on the step after it reaches 0.
        Assert.Equal([1, 1, 0.75f, 0.5f, 0.25f, 0], Watch(6));
        Assert.Empty(_calls);
        game.Run();
        Assert.Equal(["a"], _calls);

        // A fade to where it is already never calls back; one started from a callback holds a step less.
        fade.FadeOut(0, 4);
        fade.OnFadeIn = () => fade.FadeOut(0, 2);
        game.Run(10);
        Assert.Single(_calls);
        fade.FadeIn(1, 2, zero: true);
        // The alpha is set to 0, held a step and raised in two. The fourth step calls back while
        // still at 1, and the new fade falls from the very next one.
        Assert.Equal([0, 0.5f, 1, 1, 0.5f, 0], Watch(6));
    }

    [GameFact]
    public void KeyboardLightsPlayOneEffectAtATime()
    {
        var game = Bare();
        var controller = AlienFXLightsController.Instance;
        controller.Init(new LocalKeyboardLights(isPresent: false));
        // With no device the controller is never ready, so PlayOut would not return here.
        Assert.False(controller.CanPlayLight());

        var lights = new LocalKeyboardLights();
        var shown = new List<uint?>();
        controller.Init(lights);
        controller.PlayKillLight();
        // Requested while the first effect is running; the expected frames hold a single pattern,
        // played twice, and nothing queued after it.
        controller.PlayDanceLight();
        PlayOut();

        uint?[] flash = [.. Enumerable.Repeat<uint?>(0xFFED1F18, 9), .. Enumerable.Repeat<uint?>(0, 5)];
        Assert.Equal([.. flash, .. flash, null, null, null], shown);

        // The win repeats whole: six colours, a dark pause, four flashes, and all of it again.
        shown.Clear();
        controller.PlayWinLight();
        PlayOut();
        (uint?, int)[] win =
        [
            .. Enumerable.Repeat<(uint?, int)[]>([(0xFF00EFA3, 9), (0xFF008A55, 9)], 3).SelectMany(pair => pair), (0, 7),
            .. Enumerable.Repeat<(uint?, int)[]>([(0xFF00D8FF, 5), (0, 5)], 4).SelectMany(pair => pair),
        ];
        // Neighbouring blocks differ in value, so no two of them merge into one run, not even
        // where the pattern starts again.
        Assert.Equal([.. win, .. win, (null, 3)], Runs(shown));

        void PlayOut()
        {
            while (!controller.CanPlayLight())
            {
                game.Run();
                shown.Add(lights.Shown);
            }
        }
    }

    /// <summary>
    /// Turns a frame-by-frame record into pairs of value and length. Two nulls compare as equal, so
    /// the unlit frames at the end form one run as well.
    /// </summary>
    private static List<(uint?, int)> Runs(List<uint?> shown)
    {
        var runs = new List<(uint? Color, int Length)>();
        foreach (var color in shown)
        {
            if (runs.Count > 0 && runs[^1].Color == color)
                runs[^1] = (color, runs[^1].Length + 1);
            else
                runs.Add((color, 1));
        }

        return [.. runs];
    }

    private static TestGame Bare()
    {
        var game = TestGame.Create();
        FrameCreator.Init();
        return game;
    }

    private void A() => _calls.Add("a");

    private void B() => _calls.Add("b");

    private void Once()
    {
        // Removing itself while the list is being walked is the very case that makes the next
        // entry wait a step.
        _calls.Add("once");
        FrameCreator.RemoveFixed(Once);
    }
}
