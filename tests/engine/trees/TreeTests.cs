/*
 * Runs behaviour trees written as YAML and compares what they did, and in which frame. Start puts
 * the given root into Main.tree.yaml and adds a TreeRunner for it to the probe's object. The Say
 * task notes its word and the frame on the probe, as "a@1", and then calls the action that the
 * test has stored in On under that word, if any; so a test can act in the middle of a tick. Said
 * joins these notes in order.
 */
namespace Quillmoot.Engine.Tests;

public sealed class TreeTests : TestWorld
{
    private readonly Probe _probe;

    public TreeTests() => _probe = Make(new Probe());

    private string Said => string.Join(' ', _probe.Calls.Where(call => call.Contains('@')));

    /// <summary>
    /// A plain list runs in turn and ends at the first failure. Waits count in frames: 0.5 seconds
    /// from frame 1 end in frame 31, 0.2 in frame 13. Repeat and Until make one pass a frame, so n
    /// is above 3 in frame 4.
    /// </summary>
    [Theory]
    [InlineData("[Say: a, Wait: 0.5, Say: b, Fail, Say: c]", "a@1 b@31", TreeStatus.Failure)]
    [InlineData("Selector: [Fail, [Say: a, Fail], Say: b, Say: c]", "a@1 b@1", TreeStatus.Success)]
    [InlineData("Repeat: { times: 3, do: [Say: a, Fail] }", "a@1 a@2 a@3", TreeStatus.Success)]
    [InlineData("[Until: [SetVariable: { variable: n, add: 1 }, Compare: { variable: n, above: 3 }], Say: a]", "a@4", TreeStatus.Success)]
    [InlineData("[Invert: Fail, Succeed: Fail, Chance: 1, Say: a, Chance: 0]", "a@1", TreeStatus.Failure)]
    [InlineData("[Parallel: [Say: a, Wait: 0.1, Wait: 0.2], Say: b]", "a@1 b@13", TreeStatus.Success)]
    [InlineData("[Parallel: { race: true, do: [Repeat: [Say: a], Wait: 0.02] }, Say: b]", "a@1 a@2 a@3 b@3", TreeStatus.Success)]
    [InlineData("RandomSelector: { weights: [0, 1, 0], do: [Say: a, Say: b, Say: c] }", "b@1", TreeStatus.Success)]
    [InlineData("[SubTree: { tree: Part, with: { word: x } }, Compare: { variable: n, is: 9 }]", "x@1", TreeStatus.Success)]
    public void StockTasksRunAsDescribed(string root, string said, TreeStatus status)
    {
        Content.AddFile("Part.tree.yaml", "{ params: { word: w }, root: [Say: $word, SetVariable: { variable: n, to: 9 }] }");
        var runner = Start(root);
        Run(60);

        Assert.Equal((said, status), (Said, runner.Status));
    }

    [Fact]
    public void APauseResumesAndAStopRestartsAtTheRootKeepingTheVariables()
    {
        var runner = Start("[Say: a, SetVariable: { variable: n, add: 1 }, Wait: 0.1, Say: b, Idle]");
        runner.Variables.SetValue("n", 10);
        Run(2);
        runner.Pause();
        Run(100);
        runner.Run();
        Run(10);
        runner.Stop();
        runner.Run();
        Run();
        runner.Enabled = false;
        Run(5);
        runner.Enabled = true;
        Run();

        // The wait of 6 frames had 5 left at the pause, so b comes in frame 107, the fifth after
        // frame 102. Stopping and disabling each send the runner back to the root, where 1 is
        // added again: 10 becomes 13 after three starts.
        Assert.Equal("a@1 b@107 a@113 a@119", Said);
        Assert.Equal(13, runner.Variables.Find<TreeVariable<int>>("n")?.Value);
        Assert.Equal(["awake a", "awake b", "a@1"], _probe.Calls.Where(call => call.StartsWith('a')).Take(3));
    }

    [Fact]
    public void RunnersOfOneTreeKeepTheirOwnPlaceAndVariables()
    {
        var first = Start("[SetVariable: { variable: n, add: 1 }, Say: a, Wait: 0.1, Say: b]");
        first.Variables.SetValue("n", 10);
        Run(3);
        var other = Make(new Probe());
        var second = other.Owner.Add(new TreeRunner { Asset = first.Asset });
        Run(20);

        Assert.Equal(("a@1 b@7", "a@4 b@10"), (Said, string.Join(' ', other.Calls.Where(call => call.Contains('@')))));
        // The second runner starts from the 0 declared in the file, not from the first one's 10 or
        // 11.
        Assert.Equal((11, 1), (first.Variables.Find<TreeVariable<int>>("n")?.Value, second.Variables.Find<TreeVariable<int>>("n")?.Value));
    }

    [Fact]
    public void ATaskMaySwitchItsOwnTreeInMidTick()
    {
        var runner = Start("Parallel: [[Say: switch, Say: never], Say: never]");
        var next = Content.AddFile("Next.tree.yaml", "root: { Say: new }").Load<TreeAsset>("Next")!.Instantiate();
        _probe.On["switch"] = () =>
        {
            runner.Tree = next;
            runner.Run();
        };
        Run(3);

        // Neither "never" is said: the old tree ends with the task that switched, and the new one
        // waits for the next frame.
        Assert.Equal("switch@1 new@2", Said);
    }

    /// <summary>
    /// Destroying the object or the runner lets the tick in progress finish, so "next" and "again"
    /// still come in frame 1. Taking the tree away or stopping cuts it off right after "end".
    /// </summary>
    [Theory]
    [InlineData("object", "end@1 next@1 again@1")]
    [InlineData("runner", "end@1 next@1 again@1")]
    [InlineData("tree", "end@1")]
    [InlineData("stop", "end@1")]
    public void ATaskMayDestroyItsOwnTreeInMidTick(string what, string said)
    {
        var runner = Start("Parallel: [[Say: end, Say: next], Repeat: [Say: again]]");
        _probe.On["end"] = what switch
        {
            "object" => _probe.Owner.Destroy,
            "runner" => runner.Destroy,
            "tree" => () => runner.Tree = null,
            _ => runner.Stop,
        };
        Run(3);

        Assert.Equal(said, Said);
        Assert.False(runner.IsRunning);
    }

    [Fact]
    public void AnUnknownTaskIsReportedWithItsLineAndFails()
    {
        Start("Selector: [Sya: a, Say: b]");
        Run();

        Assert.Equal("Main.tree.yaml:3: there is no task 'Sya'; did you mean Say?", Assert.Single(World.Log.TakeErrors()));
        Assert.Equal("b@1", Said);
    }

    [Fact]
    public void AMistakeInASubTreeIsReportedAtTheLineThatCalledIt()
    {
        Content.AddFile("Steps.tree.yaml", "params: { word: ~ }\nroot:\n  - Say: $word\n  - Sya: $word");
        Start("SubTree: { tree: Steps, with: { word: a } }");
        Run();

        Assert.Equal("Main.tree.yaml:3 (in Steps.tree.yaml:4): there is no task 'Sya'; did you mean Say?", Assert.Single(World.Log.TakeErrors()));
        Assert.Equal("a@1", Said);
    }

    private TreeRunner Start(string root)
    {
        Content.AddFile("Main.tree.yaml", "variables: { n: 0 }\nroot:\n  " + root);
        return _probe.Owner.Add(new TreeRunner { Asset = Resources.Load<TreeAsset>("Main") });
    }

    public sealed class Say : ActionTask
    {
        [MainField]
        public string Word { get; set; } = "";

        protected override void OnAwake() => Owner.Require<Probe>().Calls.Add($"awake {Word}");

        protected override void OnStart()
        {
            // Noted before the action runs, as that action may destroy the owner or stop the tree.
            Owner.Require<Probe>().Calls.Add($"{Word}@{Time.Frame}");
            Owner.Require<Probe>().On.GetValueOrDefault(Word)?.Invoke();
        }
    }
}
