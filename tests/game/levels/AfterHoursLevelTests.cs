/*
 * Starts the casino and its after-hours variant by campaign number and checks, by object and clip
 * names, what each opens with.
 */
namespace Quillmoot.Game.Tests;

public sealed class AfterHoursLevelTests
{
    private const int Casino = 3;
    private const int AfterHours = 17;

    [GameTheory]
    [InlineData(Casino, true, 5)]
    [InlineData(AfterHours, false, 0)]
    public void AfterHoursTheCasinoHasNoHousePhoneAndNoHeist(int level, bool hasPhone, int thieves)
    {
        var game = TestGame.Start(campaign: level);

        Assert.Equal(hasPhone, LevelObjects.Find("Telephone") is not null);
        Assert.NotNull(LevelObjects.Find("VegasDancefloor"));
        Assert.Equal(thieves, game.Crowd.Count(npc => npc.Clip.Name.Contains("Thief", StringComparison.Ordinal)));
        // Both ends count, so 35 and 55 pass; the crowd need not be the same size in both levels.
        Assert.InRange(game.Crowd.Count(npc => !npc.Status.IsSpecial), 35, 55);
    }

}
