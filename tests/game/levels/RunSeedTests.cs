/*
 * Reloads a level four times with fresh seeds and compares the runs by two strings, one of trap
 * names and one of guest positions.
 */
namespace Quillmoot.Game.Tests;

public sealed class RunSeedTests
{
    [GameTheory]
    [InlineData(CampaignLevel.First)]
    [InlineData(2)]
    [InlineData(3)]
    public void ASeedChangesWhoStandsWhereAndWhichOptionalTrapIsThere(int campaign)
    {
        var game = TestGame.Start(campaign: campaign);
        List<(string Traps, string Crowd)> runs = [];
        for (var restart = 0; restart < 4; restart++)
        {
            // The reload is over only once a different player object stands in the level, so the
            // old one is kept for comparison.
            var before = game.Player;
            GameController.Instance.ReloadLevel(randomizeSeed: true);
            game.RunUntil(() => Playthrough.IsInLevel && game.Player != before);
            // Sorting makes runs with the same traps equal whatever their order in the list.
            var traps = UObjectsController.UObjectsList.Select(thing => thing.Owner.Name).Order(StringComparer.Ordinal);
            var crowd = game.Crowd.Select(guest => guest.Clip.Position.XY()).Select(spot => $"{spot.X:0} {spot.Y:0}");
            runs.Add((string.Join(",", traps), string.Join(",", crowd)));
        }

        // Two different trap sets among the four runs are enough, while no two crowds may match.
        Assert.True(runs.DistinctBy(run => run.Traps).Count() > 1, "every seed brings the same traps");
        Assert.Equal(runs.Count, runs.DistinctBy(run => run.Crowd).Count());
    }
}
