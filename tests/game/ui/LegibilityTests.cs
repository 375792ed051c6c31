using NpcType = Quillmoot.Game.NpcBehaviour.NpcAiController.NpcAiTypeE;
using Scheme = Quillmoot.Game.Player.TouchController.TouchControllerType;

namespace Quillmoot.Game.Tests;

/// <summary>Nothing that the game says is hidden by another thing it shows, nor runs off the screen.</summary>
public sealed class LegibilityTests
{
    // A whole level as a player meets it, hints, banners, bubbles and the HUD over a moving camera.
    [GameTheory(Long = true)]
    [InlineData(CampaignLevel.Tutorial)]
    [InlineData(CampaignLevel.First)]
    public void EveryWordCanBeReadWhileTheCarefulBotPlays(int level)
    {
        var game = TestGame.Start(campaign: level);
        SortedSet<string> problems = [];
        var frame = 0;
        game.Stepped += () =>
        {
            if (++frame % 10 == 0 && Playthrough.IsInLevel)
                problems.UnionWith(Legibility.Problems());
        };
        game.Attempt(BotKind.Careful, level);

        Assert.True(problems.Count == 0, string.Join("\n", problems.Take(40)));
    }

    private const int CampaignLevels = 21;
    private const int FramesAtAZoom = 90;

    // Ten seconds: on the bus the guests are few, and the reckless bot's game is short.
    private const int MinimumFrames = 600;

    // As far as the wheel reaches, one notch at a time.
    private static readonly float[] Zooms = [1, 1.5f, 2, 2.5f, 3];

    public static TheoryData<int> Levels => [.. Enumerable.Range(CampaignLevel.Tutorial, CampaignLevels)];

    // Bots that kill, are seen and are chased fill the screen with bubbles; at every zoom step that the wheel reaches,
    // with the touch buttons shown, each reads as its speaker's, frame by frame, the arrows to the caller and the cop
    // keep off the buttons, and the points for each kill are drawn over the level and clear of the signs on it.
    [GameTheory(Long = true)]
    [MemberData(nameof(Levels))]
    public void EveryBubbleReadsAsItsSpeakersAtEveryZoom(int level)
    {
        Dictionary<string, string> problems = [];
        HashSet<string> before = [];
        var frames = PlayAtEveryZoom(level, BotKind.Reckless, 5, () =>
        {
            // A sign that has just come up, or moved, is stepped off in the next frame: what lasts into it is not.
            var now = Legibility.PointsOverPrompts().ToHashSet();
            var lasting = now.Where(before.Contains).ToList();
            before = now;
            return BubbleRule.Problems().Concat(BubbleRule.ArrowProblems()).Concat(Legibility.Problems(Legibility.IsPoints)).Concat(lasting);
        }, problems);

        Assert.True(frames > MinimumFrames, $"the bot played only {frames} frames");
        Assert.True(problems.Count == 0, string.Join("\n", problems.OrderBy(pair => pair.Key.Length).Take(40).Select(pair => $"{pair.Key} ({pair.Value})")));
    }

    // Whatever stands in front of the player, a pine, a garden tree or the airship, lets him show through it, the signs
    // of what he stands at hang beside his head, and at every zoom step he is whole in view and no button hides him.
    [GameTheory(Long = true)]
    [MemberData(nameof(Levels))]
    public void ThePlayerIsAlwaysInSight(int level)
    {
        Dictionary<string, string> problems = [];
        HashSet<string> before = [];
        var frames = PlayAtEveryZoom(level, BotKind.Careful, 8, () =>
        {
            // Fading, and the camera's glide after a zoom, take a few frames: what still hides him at the next look does.
            var now = PlayerSight.Problems().Concat(PlayerSight.ScreenProblems()).ToHashSet();
            var still = now.Where(before.Contains).ToList();
            before = now;
            return still;
        }, problems, everyFrames: 5);

        Assert.True(frames > MinimumFrames, $"the bot played only {frames} frames");
        Assert.True(problems.Count == 0, string.Join("\n", problems.Take(40).Select(pair => $"{pair.Key} ({pair.Value})")));
    }

    // A bot plays the level with the touch buttons shown, the zoom stepping through every notch, for up to some minutes.
    // The rule is read every so many frames, and each problem kept with where it was first seen. Returns the frames played.
    private static int PlayAtEveryZoom(int level, BotKind kind, int minutes, Func<IEnumerable<string>> rule, Dictionary<string, string> problems, int everyFrames = 1)
    {
        var game = TestGame.Start(campaign: level);
        var frame = 0;
        game.Stepped += () =>
        {
            if (!Playthrough.IsInLevel || GameController.Instance.CurrentLevelNum != level)
                return;
            if (frame++ % FramesAtAZoom == 0)
            {
                TouchControlsValue.Select(Scheme.Virtual);
                TouchCameraController.SetCameraZoom(Zooms[frame / FramesAtAZoom % Zooms.Length], 15);
            }

            if (frame % everyFrames == 0)
            {
                foreach (var problem in rule())
                    problems.TryAdd(problem, $"frame {frame}, zoom {TouchCameraController.ScaleFactor}");
            }
        };
        game.SendIn(kind, level);
        for (var left = minutes * 60 * Time.FramesPerSecond; left > 0 && !GameController.Instance.HasEnded; left--)
            game.Step();
        return frame;
    }

    // At every edge of every map, wherever the player can stand along it, he walks on into the edge: at each zoom step the
    // camera, stopped at the map's edge, shows him whole, and no button that lies over him hides him. On the bus the camera
    // holds still, and the edges are those of its view. At the top his feet go as far as the floor does, and the floor
    // keeps his height below it.
    [GameTheory(Long = true)]
    [MemberData(nameof(Levels))]
    public void ThePlayerIsSeenWholeAtEveryEdgeOfTheMap(int level)
    {
        const float Along = 16, Inside = 40, Reach = 24;
        const int WalkFrames = 60, SettleFrames = 20;
        var game = TestGame.Start(campaign: level);
        game.Run(90);

        // The tutorial first asks how he will play: the stick and buttons.
        if (level == CampaignLevel.Tutorial)
            game.Press(Key.Return);
        TouchControlsValue.Select(Scheme.Virtual);
        game.Run(30);
        var grid = NavGrid.Active!;
        var shown = TouchCameraController.IsZoomFixed ? TouchCamerasValue.GameView : Rect.FromCorners(Vector2.Zero, TouchCamerasValue.GameNative);
        // Each edge with the key that walks out over it and the keys that walk along it, towards either end.
        (Key Key, Vector2 Out, Func<float, Vector2> At, float Length, Key Lower, Key Upper)[] edges =
        [
            (Key.A, -Vector2.UnitX, along => new Vector2(shown.Min.X, shown.Min.Y + along), shown.Height, Key.S, Key.W),
            (Key.D, Vector2.UnitX, along => new Vector2(shown.Max.X, shown.Min.Y + along), shown.Height, Key.S, Key.W),
            (Key.S, -Vector2.UnitY, along => new Vector2(shown.Min.X + along, shown.Min.Y), shown.Width, Key.A, Key.D),
            (Key.W, Vector2.UnitY, along => new Vector2(shown.Min.X + along, shown.Max.Y), shown.Width, Key.A, Key.D),
        ];
        Dictionary<string, string> problems = [];
        var stood = 0;
        foreach (var (key, outwards, at, length, lower, upper) in edges)
        {
            for (var along = Along / 2; along < length; along += Along)
            {
                // From a step inside, he walks out as far as he can, and near a corner on into it; where that is by the
                // edge, the view is looked at.
                var edge = at(along);
                var spot = grid.NearestWalkable(Vector2.Clamp(edge - outwards * Inside, shown.Min + new Vector2(Inside), shown.Max - new Vector2(Inside)));
                if (Vector2.Distance(spot, edge) > 2 * Inside + Reach || game.Outcome != Outcome.Running)
                    continue;

                TestGame.Place(game.Player, spot);
                TouchCameraController.SetCameraZoom(Zooms[0], 1);
                game.Hold(key, WalkFrames);
                if (along < Inside || along > length - Inside)
                    game.Hold(along < Inside ? lower : upper, WalkFrames);
                if (Vector2.Dot(edge - game.Player.Clip.Position.XY(), outwards) > Reach)
                    continue;

                stood++;
                foreach (var zoom in Zooms)
                {
                    TouchCameraController.SetCameraZoom(zoom, 1);
                    game.Hold(key, SettleFrames);
                    foreach (var problem in PlayerSight.ScreenProblems())
                        problems.TryAdd($"{key} edge: {problem}", $"walking from {spot} to {game.Player.Clip.Position.XY()}, at zoom {zoom}");
                }
            }
        }

        Assert.True(stood > 0, "the player could stand at no edge");
        Assert.True(problems.Count == 0, string.Join("\n", problems.Take(40).Select(pair => $"{pair.Key} ({pair.Value})")));
    }

    // From a kill in plain view through the call, the chase and the arrest: the bubbles, the signs over heads and the HUD.
    [GameFact]
    public void EveryWordFromAKillToTheArrestCanBeRead()
    {
        var game = TestGame.Start("Precinct");
        Cast.Add(290, 180, "ChikDiva");
        var victim = Cast.Add(320, 220);
        game.Stab(victim);

        SortedSet<string> problems = [];
        for (var frame = 0; frame < 60 * 60 && game.Outcome == Outcome.Running; frame += 5)
        {
            game.Run(5);
            problems.UnionWith(Legibility.Problems());
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    // The touch buttons lie over the level: a guest who speaks under one has his bubble step aside, towards the middle of
    // the screen, its tail still over him and under the words. Beside a button the bubble slides clear of it; right under
    // one it slides as far as its tail allows, and then rises above the button with its tail.
    [GameTheory]
    [InlineData(-0.6f, false)]
    [InlineData(0.5f, true)]
    public void ABubbleThatWouldOpenUnderATouchButtonStepsAsideOrRisesAboveIt(float acrossTheButton, bool rises)
    {
        var game = PlayerStage.Start(Scheme.Virtual);
        var world = Scene.FindComponents<Camera>().First(camera => camera.Views.Contains(SceneObject.DefaultView));
        var dance = Scene.Find("TouchGUI/Panel/Dance")!;
        var danceArea = Drawn(dance).Aggregate((all, part) => all.Union(part));
        var speaker = new Vector2(danceArea.Min.X + acrossTheButton * danceArea.Width, TestGame.OnScreen(dance.Position.XY(), dance.View).Y);
        var guest = game.Extra(world.ScreenToWorld(speaker) - new Vector2(0, BubbleLift) - game.At());

        guest.DialogController.ShowDialogTextAndRemoveOnTimer("Did you get an invitation?", 200);
        game.Run(30);

        var (words, _) = BubbleOf(guest);
        Assert.Equal(guest.Clip.Position.X, guest.DialogController.Owner.RequireChild("Tail").Position.X, 1);
        var buttons = Scene.FindComponents<TouchButton>().Where(button => button.Owner.ActiveInHierarchy).ToList();
        Assert.NotEmpty(buttons);
        Assert.Empty(buttons.Where(button => Drawn(button.Owner).Any(area => area.Overlaps(words))).Select(button => button.Owner.Name));
        Assert.Equal(rises, words.Min.Y > danceArea.Max.Y);
    }

    // A cop just under the bottom edge shouts as he comes in, under the blinking arrow that points at him: his words rise
    // above the arrow, with the tail over him.
    [GameFact]
    public void ACopsWordsRiseAboveTheArrowThatPointsAtHim()
    {
        var game = PlayerStage.Start(Scheme.Virtual);
        var world = Scene.FindComponents<Camera>().First(camera => camera.Views.Contains(SceneObject.DefaultView));
        var underTheEdge = world.ScreenToWorld(new Vector2(Screen.Size.X * 0.6f, 0)) - new Vector2(0, 38);
        var cop = game.Extra(underTheEdge - game.At(), NpcType.Cop);
        PoliceLightsController.Play();

        cop.DialogController.ShowDialogTextAndRemoveOnTimer("Police! Stop right there!", 200);
        game.Run(30);

        var (words, _) = BubbleOf(cop);
        var arrow = Scene.Find("CopArrow")!;
        var pointer = OnScreen(arrow.Require<Sprite>().Bounds, arrow.View);
        Assert.True(arrow.ActiveInHierarchy, "the cop's arrow is not shown");
        Assert.False(pointer.Overlaps(words), $"the arrow {pointer} lies over the words {words}");
    }

    // The words of a speaker's bubble, in pixels of the screen, and where its tail points; the tail stays under the words.
    private static (Rect Words, float TailX) BubbleOf(NpcBase speaker)
    {
        var bubble = speaker.DialogController.Owner;
        var words = OnScreen(bubble.RequireChild("Bg").Require<SlicedSprite>().Bounds, bubble.View);
        var tail = OnScreen(bubble.RequireChild("Tail").Require<Sprite>().Bounds, bubble.View);
        Assert.True(tail.Min.X > words.Min.X + 1 && tail.Max.X < words.Max.X - 1 && Math.Abs(tail.Max.Y - words.Min.Y) < 4,
            $"the tail {tail} has come off the bubble {words}");
        return (words, tail.Center.X);
    }

    private static IEnumerable<Rect> Drawn(SceneObject button) =>
        button.GetAllInChildren<Sprite>().Select(part => OnScreen(part.Bounds, button.View));

    // From the guest's feet to the middle of the bubble over his head.
    private const float BubbleLift = 49;

    private static Rect OnScreen(Rect area, string view) => Rect.FromCorners(TestGame.OnScreen(area.Min, view), TestGame.OnScreen(area.Max, view));
}
