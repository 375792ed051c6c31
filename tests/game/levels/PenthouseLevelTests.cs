/*
 * Plays the two rooftop levels in a running game and checks their traps, their crowd and what the
 * guests say. The trap tests begin in StartUnguarded, which clears out the special guests and lets
 * three seconds pass, then use an object at a fixed point and step the game before judging the
 * result. The other tests keep the full crowd, since they count it or listen to it.
 */
using static Quillmoot.Game.Level.AreaManager.Areas;

namespace Quillmoot.Game.Tests;

public sealed class PenthouseLevelTests
{
    private const int Penthouse = 4;
    private const int NightSwim = 15;
    private static readonly Vector2 FloorMiddle = new(176, 148);

    [GameFact]
    public void TheTransformerBurnsTheDancersAndSparesTheDeck()
    {
        var game = StartUnguarded(Penthouse);
        // Both groups are picked before the trap is used, so the checks below follow the same
        // guests wherever they go afterwards.
        var dancers = game.Crowd.FindAll(npc => Vector2.Distance(npc.Clip.Position.XY(), FloorMiddle) < 50);
        var poolside = game.Crowd.FindAll(npc => npc.GetArea() is Roof_PoolBorder or Roof_Bar or Roof_Banquet);
        // With no dancers the half check below would pass on nothing, as 0 dead of 0 is enough.
        Assert.True(dancers.Count >= 6, $"only {dancers.Count} dancing");

        game.UseFrom(new(84, 148));
        game.RunSeconds(5);

        // Whole-number division rounds down, so 7 dancers need only 3 dead.
        Assert.True(dancers.Count(npc => npc.Status.IsDead) >= dancers.Count / 2);
        Assert.DoesNotContain(poolside, npc => npc.Status.IsDead);
    }

    // The talkers by the start remark on the crowd thinning out only once somebody has died.
    [GameTheory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(6)]
    public void NobodySaysTheRoomIsEmptyingBeforeAnybodyHasDied(int seed)
    {
        var game = TestGame.Start(seed: seed, campaign: Penthouse);
        static bool SaysItIsEmptying(NpcBase npc) => npc.DialogController is { IsDialogVisible: true } bubble
            && bubble.Owner.GetAllInChildren<TextMesh>().Any(text => text.Text.Contains("EMPTIER", StringComparison.Ordinal));

        // At most 180 looks half a second apart, 90 seconds of play, cut short by the first death.
        for (var step = 0; step < 180 && GameController.Instance.Killed == 0; step++)
        {
            game.RunSeconds(0.5f);
            // The count is read again because somebody may have died during the half second just
            // run, and then the remark is allowed.
            Assert.False(GameController.Instance.Killed == 0 && game.Crowd.Exists(SaysItIsEmptying), $"said with nobody dead, {step / 2} s in");
        }

        // Once somebody has, they may.
        game.Stab(game.Crowd.MinBy(npc => Vector2.Distance(npc.Clip.Position.XY(), game.Player.Clip.Position.XY()))!);
        // This shows that the remark can come up at all; without it the loop above would also pass
        // if nobody ever said it.
        game.RunUntil(() => game.Crowd.Exists(SaysItIsEmptying), withinSeconds: 180);
    }

    [GameFact]
    public void TheDrumsSendACongaRoundThePoolAndItStaysOnTheDeck()
    {
        var game = StartUnguarded(Penthouse);
        var places = Scene.FindComponents<RoofKongaTween>().Select(place => place.Owner).ToList();
        var start = places[0].Position.XY();

        game.UseFrom(new(30, 112));
        // The line needs time to set off, so the 12 seconds count from the first place's first
        // movement and not from the key press.
        game.RunUntil(() => places[0].Position.XY() != start, withinSeconds: 10);
        game.RunSeconds(12);

        var dancing = game.Crowd.FindAll(npc => npc.TreeName() == "DanceLineBeh");
        Assert.True(dancing.Count >= 5, $"only {dancing.Count} in the line");
        Assert.All(places, place => Assert.Equal(Roof_PoolBorder, AreaManager.GetObjectArea(place.Position)));
    }

    [GameTheory]
    [InlineData(Penthouse, true, 2)]
    [InlineData(NightSwim, false, 5)]
    public void TheNightSwimIsTheSameRoofWithoutThePhoneAndWithMoreInThePool(int level, bool hasPhone, int swimmers)
    {
        var game = TestGame.Start(campaign: level);

        Assert.Equal(hasPhone, LevelObjects.Find("Telephone") is not null);
        Assert.NotNull(LevelObjects.Find("Dancefloor"));
        Assert.Equal(swimmers, game.Crowd.Count(npc => npc.TreeName() == "Swim"));
        Assert.InRange(game.Crowd.Count(npc => !npc.Status.IsSpecial), 35, 55);
    }

    private static TestGame StartUnguarded(int level)
    {
        var game = TestGame.Start(campaign: level);
        // FindAll gathers the matches in a list of its own, so destroying guests does not disturb
        // the list being walked.
        game.Crowd.FindAll(npc => npc.Status.IsSpecial).ForEach(NpcController.DestructNpc);
        game.RunSeconds(3);
        return game;
    }
}
