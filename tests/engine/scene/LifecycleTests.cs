/*
 * Pins down when scene objects and components get their callbacks, and what activation,
 * destruction, scene loads, look-ups and reparenting do to them. Most tests hang a Probe on an
 * object, step the world with Run and compare the recorded calls with an exact list. Changes made
 * between runs matter: some act at once, while destruction and scene loads wait for a later point
 * in the frame.
 */
namespace Quillmoot.Engine.Tests;

public sealed class LifecycleTests : TestWorld
{
    [Fact]
    public void CallbacksComeInOrderAndOnlyWhileActive()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        var probe = new SceneObject("Child", parent).Add<Probe>();
        Run();
        Assert.Empty(probe.Calls);

        // Activation brings create and enable at once, under a parent that held both back; start
        // waits for the next frame.
        parent.SetActive(true);
        Assert.Equal(["create", "enable"], probe.Calls);
        Run();
        parent.SetActive(false);
        Run();
        parent.SetActive(true);
        // Destruction is put off: the probe is still alive here and gets one more round of fixed,
        // frame and late before disable and destroy.
        parent.Destroy();
        Assert.True(probe.IsAlive());
        Run(2);

        Assert.Equal("create enable start fixed frame late disable enable fixed frame late disable destroy", string.Join(' ', probe.Calls));
        Assert.False(probe.IsAlive() || probe.Owner.IsAlive());
    }

    [Fact]
    public void AnObjectMadeInACallbackStartsAfterItReturnsAndBeforeItsFirstStep()
    {
        Probe? made = null;
        List<string> seenByMaker = [];
        Make(new Probe()).On["frame"] = () =>
        {
            // Without this check the callback would make another probe on each frame.
            if (made is not null)
                return;
            made = Make(new Probe());
            seenByMaker.AddRange(made.Calls);
        };
        Run(2);

        Assert.Equal(["create", "enable"], seenByMaker);
        // Made during the first frame's frame phase, it gets start and late in that frame, and its
        // first fixed and frame in the second.
        Assert.Equal("create enable start late fixed frame late", string.Join(' ', made!.Calls));
    }

    [Fact]
    public void ACallbackThatThrowsIsLoggedOnceAndTheFrameGoesOn()
    {
        Make(new Probe()).On["frame"] = () => throw new InvalidOperationException("broken");
        var other = Make(new Probe());
        Run(3);

        // Three frames ran, yet a single error is logged, and the other probe missed none of its
        // calls.
        Assert.Contains("broken", Assert.Single(World.Log.TakeErrors()));
        Assert.Equal(3, other.Calls.Count(call => call == "frame"));
    }

    [Fact]
    public void ADeadObjectCanBeTouchedAndTakesItsTweensAndRoutinesAlong()
    {
        var probe = Make(new Probe());
        var obj = probe.Owner;
        var finished = false;
        IEnumerable<float> Steps()
        {
            yield return 0.1f;
            finished = true;
        }

        // The routine and the tween would each set finished after 0.1, so it stays false only if
        // both ended with the object.
        probe.StartRoutine(Steps());
        Tween.Move(obj, Vector3.One, 0.1f).OnComplete(() => finished = true);
        obj.Destroy();
        Run();

        // Each call on the destroyed object must pass without throwing, and a component added to
        // it is dead from the start, with no callbacks.
        obj.Destroy();
        obj.SetActive(false);
        obj.SetActive(true);
        obj.SetParent(new SceneObject("Other"));
        var late = obj.Add<Probe>();
        Run(20);

        Assert.False(finished || late.IsAlive());
        Assert.Empty(late.Calls);
        Assert.Single(probe.Calls, "destroy");
    }

    [Fact]
    public void ASceneLoadWaitsForTheEndOfTheFrameAndSparesSurvivors()
    {
        // First comes before Second yet refers to it and looks for its child on creation, so the
        // whole tree must stand before any create callback runs.
        Content.AddFile(
            "Scenes/Room.yaml", "children: { First: { Probe: { friend: ../Second }, Looker: Second/Inner }, Second: { children: { Inner: {} } } }");
        var survivor = new SceneObject("Survivor") { SurvivesSceneLoad = true };
        Scene.Load("Room");
        Assert.Null(Scene.Find("First"));
        Run();
        var first = Scene.Find("First");
        Assert.Same(Scene.Find("Second/Inner")?.Parent, first?.Require<Probe>().Friend);
        Assert.True(first?.Require<Looker>().FoundAtCreation);

        // The missing scene gives a warning and does not cancel the load of Room requested before
        // it.
        Scene.Load("Room");
        Scene.Load("Nowhere");
        Run();

        Assert.False(first.IsAlive());
        // Roots keep their order, with the survivor ahead of the newly loaded objects; the old
        // First is gone and this one is its replacement.
        Assert.Equal(["Survivor", "First", "Second"], Scene.Roots.Select(root => root.Name));
        Assert.True(survivor.IsAlive());
        Assert.Contains("Nowhere", Assert.Single(Warnings));
    }

    [Fact]
    public void FocusIsToldOnEdgesOnlyAndQuitComesBeforeDestruction()
    {
        var probe = Make(new Probe());
        var asleep = Make(new Probe());
        asleep.Owner.SetActive(false);
        // Focus is lost before the probe's first frame, and no "focus False" appears in the
        // expected list; only the return of focus is told.
        Devices.HasFocus = false;
        Run(2);
        Devices.HasFocus = true;
        Run(2);
        World.Dispose();

        Assert.Equal(
            ["focus True", "quit", "disable", "destroy"], probe.Calls.Skip(3).Where(call => call is not ("fixed" or "frame" or "late")));
        // An inactive component hears neither focus nor quit, but is still destroyed. Its disable
        // comes from SetActive above.
        Assert.Equal(["create", "enable", "disable", "destroy"], asleep.Calls);
    }

    [Fact]
    public void LookUpsSeeInactiveChildrenButNotInactiveObjectsOfTheScene()
    {
        // The part after # keeps the two keys apart, while both objects are named Twin; a look-up
        // by name gives the first.
        var root = Build("children: { Level: { children: { Hidden: { active: false }, SubLevel: {} } }, Twin#1: { tag: first }, Twin#2: {} }");

        Assert.NotNull(root.Child("Level/Hidden"));
        Assert.Equal("first", root.Child("Twin")?.Tag);
        // The chain is null only if each look-up is: Child does not search deeper levels and minds
        // case, and Find passes over inactive objects.
        Assert.Null(root.Child("Hidden") ?? root.Child("level") ?? Scene.Find("Hidden") ?? Scene.Find("Level/Level"));
        Assert.Equal("Made(Clone)/Level/SubLevel", Scene.Find("Level/SubLevel")?.Path);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseUnlessToldOtherwise()
    {
        var parent =
            new SceneObject("Parent") { Position = new Vector3(10, 20, 3), Rotation = 90, LocalScale = new Vector2(2), Mirrored = true };
        var child = new SceneObject("Child") { Position = new Vector3(5, 5, 1), Rotation = 30 };
        // A point off both axes shows a change in rotation, scale or mirroring, which the child's
        // position alone would not.
        var tip = child.TransformPoint(new Vector2(4, 1));

        child.SetParent(parent);
        AssertNear(tip, child.TransformPoint(new Vector2(4, 1)));
        Assert.Equal(1, child.Position.Z);

        // The parent is already set, yet zeroLocal still drops the offset and puts the child on
        // its parent.
        child.SetParent(parent, zeroLocal: true);
        Assert.Equal(parent.Position, child.Position);
    }

    /// <summary>Looks, as soon as it is created, for an object elsewhere in its scene.</summary>
    public sealed class Looker : Component
    {
        /// <summary>
        /// Lets content give the value straight after the component's name, as in "Looker:
        /// Second/Inner".
        /// </summary>
        [MainField]
        public string Target { get; set; } = "";

        public bool FoundAtCreation { get; private set; }

        /// <summary>
        /// The result is kept because a search made later could succeed even if this one had
        /// failed.
        /// </summary>
        protected override void OnCreate() => FoundAtCreation = Scene.Find(Target) is not null;
    }
}
