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
}
