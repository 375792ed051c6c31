/*
 * Walks the player through the ranch's traps and escape ways by key presses, then checks who died,
 * where the player ended up and that the game is still running. UseFrom does the walking and the
 * use, so the time a trap leaves for the next step is part of what is tested.
 */
namespace Quillmoot.Game.Tests;

public sealed class RanchLevelTests
{
    private const int Ranch = 2;

    [GameFact(Long = true)]
    public void ThereIsTimeToWalkFromTheMotorcyclesToTheBullAndCatchTheBikersInItsLane()
    {
        var game = TestGame.Start(campaign: Ranch);
        var bikers = NpcController.GetNpcListByNamePart("Biker");

        UseFrom(game, 410, 104);
        UseFrom(game, 566, 96);
        game.RunSeconds(7);

        // Half is rounded down, so 2 dead of 5 would do; the upper bound merely completes the
        // range.
        Assert.InRange(bikers.Count(biker => biker.Status.IsDead), bikers.Count / 2, bikers.Count);
        Assert.Equal(Outcome.Running, game.Outcome);
    }

    [GameFact]
    public void TheCarOpensAStraightWayFromTheGarageToTheRoad()
    {
        var game = TestGame.Start(campaign: Ranch);

        UseFrom(game, 128, 168);
        game.RunSeconds(4);
        game.WalkTo(104, 168);
        game.Hold(Key.S, 4 * Time.FramesPerSecond);

        Assert.Equal(AreaManager.Areas.Rancho_Road, game.Player.GetArea());
    }

    [GameFact]
    public void WhoeverLightsTheBunkroomGetsAwayThroughItsWindow()
    {
        var game = TestGame.Start(campaign: Ranch);

        UseFrom(game, 420, 270);
        UseFrom(game, 456, 252);
        game.RunSeconds(12);

        Assert.True(UObjectsController.GetUObjFromListByType(UObjectBase.ObjectAiTypeE.RoomFire)!.Owner.RequireChild("InProgress").ActiveSelf);
        // Comparing both values as one pair shows the outcome and the area together when either is
        // wrong.
        Assert.Equal((Outcome.Running, AreaManager.Areas.Rancho_Yard), (game.Outcome, game.Player.GetArea()));
    }

    private static void UseFrom(TestGame game, float x, float y)
    {
        game.WalkTo(x, y);
        game.RunSeconds(0.5f);
        game.Press(Key.Space);
    }
}
