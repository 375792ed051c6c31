/*
 * Checks how the engine counts time: fixed steps and the time scale, the pacing of game frames
 * against monitor pictures, waiting routines and the random generator. Run(n) plays n frames of a
 * sixtieth of a second, and the expected numbers are worked out from that. A Probe notes its
 * callbacks by name for the tests to count.
 */
namespace Quillmoot.Engine.Tests;

public sealed class TimeTests : TestWorld
{
    [Theory]
    [InlineData(1f / 60, 1, 6000)]
    [InlineData(0.02f, 1, 5000)]
    [InlineData(1f / 60, 0, 0)]
    public void FixedStepsFollowTheirLengthAndTheScaleWhileFramesGoOn(float step, float scale, int stepsIn100Seconds)
    {
        var probe = Make(new Probe());
        (Time.FixedStep, Time.Scale) = (step, scale);
        Run(6000);

        // 6000 frames are 100 seconds: steps of 0.02 make 5000, and none may be lost or added by
        // rounding.
        Assert.Equal(stepsIn100Seconds, probe.Calls.Count(call => call == "fixed"));
        Assert.Equal(6000, probe.Calls.Count(call => call == "frame"));
    }

    [Fact]
    public void AtScaleZeroTimedThingsHoldWhileFramesLateCallbacksAndTheCounterGoOn()
    {
        Content.AddFile("Ticker.tree.yaml", "root: { Repeat: [Say: tick] }");
        var probe = Make(new Probe());
        probe.Owner.Add(new TreeRunner { Asset = Resources.Load<TreeAsset>("Ticker") });
        AnimationFrame[] frames = [.. Enumerable.Range(0, 4).Select(i => new AnimationFrame(Image($"Spin{i}"), null))];
        var animator = Make(new Animator { Library = new SpriteSheet("Top", [], [("Spin", () => new AnimationClip("Spin", frames, 20, true))]) });
        var smoke = Make(new ParticleSystem { Rate = 60, Persist = true, AutoPlay = true });
        Tween.Move(probe.Owner, new Vector3(100, 0, 0), 2);
        Run(10);

        (int Frame, int Calls, int Steps, int Ticks, int Shown, int Motes, float X) Now() => (
            Time.Frame, probe.Calls.Count(call => call is "frame" or "late"), probe.Calls.Count(call => call == "fixed"),
            probe.Calls.Count(call => call.StartsWith("tick@")), animator.Frame, smoke.ParticleCount, probe.Owner.Position.X);
        var before = Now();
        Time.Scale = 0;
        Run(30);
        // Two things may move in 30 frames at scale zero: the frame counter by 30, and the "frame"
        // and "late" callbacks by 60, one of each per frame.
        Assert.Equal(before with { Frame = before.Frame + 30, Calls = before.Calls + 60 }, Now());

        Time.Scale = 1;
        Run();
        var after = Now();
        Assert.True(after.Steps > before.Steps && after.Ticks > before.Ticks && after.Motes > before.Motes && after.X > before.X);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameRunsEquallyFastOnEveryMonitor(int picturesASecond)
    {
        // Each picture's length strays by up to 1 percent, from a fixed seed. Ten seconds must
        // still give about 600 frames: two a picture at 30 a second, and often none at 144.
        var pacer = new FramePacer();
        var jitter = new Random(1);
        var frames = Enumerable.Range(0, 10 * picturesASecond)
            .Sum(_ => pacer.FramesDue((1 + (jitter.NextDouble() - 0.5) / 50) / picturesASecond));

        Assert.InRange(frames, 599, 601);
        Assert.Equal(FramePacer.MaxFramesPerPicture, pacer.FramesDue(30));
        // No time brings no frame, which also shows that what the cap cut off the 30-second
        // picture is not made up later.
        Assert.Equal(0, pacer.FramesDue(0));
    }

    [Fact]
    public void ARoutineWaitsGameSeconds()
    {
        List<int> frames = [];
        IEnumerable<float> Steps()
        {
            foreach (var wait in (float[])[0, 0.5f, 0])
            {
                yield return wait;
                frames.Add(Time.Frame);
            }
        }

        Make(new Probe()).StartRoutine(Steps());
        Run(40);

        // A wait of 0 still lasts until the next frame: 1, then 30 frames for half a second to 31,
        // then 32.
        Assert.Equal([1, 31, 32], frames);
    }

    [Fact]
    public void TheGeneratorRepeatsForASeedAndKeepsToItsRanges()
    {
        int[] Draws(int seed)
        {
            Rng.Seed(seed);
            return [.. Enumerable.Range(0, 200).Select(_ => Rng.Range(-2, 2))];
        }

        Assert.Equal(Draws(5), Draws(5));
        Assert.NotEqual(Draws(5), Draws(6));
        // Whole numbers stop short of the upper end, so 2 is not drawn.
        Assert.Equal([-2, -1, 0, 1], Draws(5).Distinct().Order());
        Assert.Equal(3, Rng.Range(3, 3));

        // The first draw after this seed is the generator's largest, so a float range reaches its top.
        Rng.Seed(3747935);
        Assert.Equal(5f, Rng.Range(2f, 5f));
    }
}
