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

    // Bots that kill, are seen and are chased fill the screen with bubbles; at every zoom step that the wheel reaches,
    // with the touch buttons shown, each reads as its speaker's, frame by frame, and the arrows to the caller and the cop
    // keep off the buttons' keys.
    [GameTheory(Long = true)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(CampaignLevel.FirstBonus)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(18)]
    [InlineData(19)]
    public void EveryBubbleReadsAsItsSpeakersAtEveryZoom(int level)
    {
        float[] zooms = [1, 1.5f, 2, 2.5f, 3];
        const int FramesAtAZoom = 90;
        var game = TestGame.Start(campaign: level);
        Dictionary<string, string> problems = [];
        var frame = 0;
        game.Stepped += () =>
        {
            if (!Playthrough.IsInLevel || GameController.Instance.CurrentLevelNum != level)
                return;
            if (frame++ % FramesAtAZoom == 0)
            {
                TouchControlsValue.Select(Scheme.Virtual);
                TouchCameraController.SetCameraZoom(zooms[frame / FramesAtAZoom % zooms.Length], 15);
            }

            foreach (var problem in BubbleRule.Problems().Concat(BubbleRule.ArrowProblems()))
                problems.TryAdd(problem, $"frame {frame}, zoom {TouchCameraController.ScaleFactor}");
        };
        game.Attempt(BotKind.Reckless, level);

        Assert.True(frame > 1000, $"the bot played only {frame} frames");
        Assert.True(problems.Count == 0, string.Join("\n", problems.OrderBy(pair => pair.Key.Length).Take(40).Select(pair => $"{pair.Key} ({pair.Value})")));
    }

    // Whatever stands in front of the player, a pine, a garden tree or the airship, lets him show through it, and the
    // signs of what he stands at hang beside his head.
    [GameTheory(Long = true)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(CampaignLevel.FirstBonus)]
    [InlineData(18)]
    [InlineData(19)]
    public void ThePlayerIsAlwaysInSight(int level)
    {
        var game = TestGame.Start(campaign: level);
        Dictionary<string, int> problems = [];
        HashSet<string> before = [];
        var frame = 0;
        game.Stepped += () =>
        {
            if (!Playthrough.IsInLevel || GameController.Instance.CurrentLevelNum != level || ++frame % 5 != 0)
                return;

            // Fading takes a few frames: what still hides him at the next look does.
            var now = PlayerSight.Problems().ToHashSet();
            foreach (var problem in now.Where(before.Contains))
                problems.TryAdd(problem, frame);
            before = now;
        };
        game.Attempt(BotKind.Careful, level);

        Assert.True(problems.Count == 0, string.Join("\n", problems.Take(40).Select(pair => $"{pair.Key} (frame {pair.Value})")));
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
