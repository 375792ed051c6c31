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

    // The touch buttons lie over the level: a guest who speaks under one has his bubble step aside, its tail still over him.
    [GameFact]
    public void ABubbleThatWouldOpenUnderATouchButtonStepsAside()
    {
        var game = PlayerStage.Start(Scheme.Virtual);
        var world = Scene.FindComponents<Camera>().First(camera => camera.Views.Contains(SceneObject.DefaultView));
        var dance = Scene.Find("TouchGUI/Panel/Dance")!;
        var underDance = world.ScreenToWorld(TestGame.OnScreen(dance.Position.XY(), dance.View));
        var guest = game.Extra(underDance - new Vector2(0, BubbleLift) - game.At());

        guest.DialogController.ShowDialogTextAndRemoveOnTimer("Did you get an invitation?", 200);
        game.Run(30);

        var bubble = guest.DialogController.Owner;
        var words = OnScreen(bubble.RequireChild("Bg").Require<SlicedSprite>().Bounds, bubble.View);
        var buttons = Scene.FindComponents<TouchButton>().Where(button => button.Owner.ActiveInHierarchy).ToList();
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            var drawn = button.Owner.GetAllInChildren<Sprite>().Select(part => OnScreen(part.Bounds, button.Owner.View));
            Assert.DoesNotContain(drawn, area => area.Overlaps(words));
        }

        // Beside the button, and no further: the tail still shows whose words they are.
        var tail = bubble.RequireChild("Tail");
        Assert.Equal(guest.Clip.Position.X, tail.Position.X, 1);
        Assert.InRange(TestGame.OnScreen(tail.Position.XY()).X - words.Max.X, 0, 100);
    }

    // From the guest's feet to the middle of the bubble over his head.
    private const float BubbleLift = 49;

    private static Rect OnScreen(Rect area, string view) => Rect.FromCorners(TestGame.OnScreen(area.Min, view), TestGame.OnScreen(area.Max, view));
}
