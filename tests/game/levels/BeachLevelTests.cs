/*
 * Plays the beach level on simulated time, once for the timed rising of the dead and the tank's
 * answer, and once for the passage between stage and backstage. Each test starts its own game.
 */
using static Quillmoot.Game.SceneObjects.UObjectBase;

namespace Quillmoot.Game.Tests;

public sealed class BeachLevelTests
{
    private const int Beach = 6;
    private const float FirstRisingSeconds = 120;

    [GameFact]
    public void TheDeadComeUpAfterTwoMinutesAndTheTankShellsTheOneBeforeIt()
    {
        var game = TestGame.Start(campaign: Beach, character: NpcStatusData.PlayerTypeE.Girl);
        static List<NpcBase> Dead() => [.. NpcController.All.Where(npc => npc.Clip.Name.Contains("Zombie", StringComparison.Ordinal))];

        // At 115 seconds nobody may be up yet; the next wait ends at 125, so the rising is pinned
        // to five seconds either side of 120.
        game.RunSeconds(FirstRisingSeconds - 5);
        Assert.Empty(Dead());
        game.RunUntil(() => Dead().Count >= 3, withinSeconds: 10);

        var tank = UObjectsController.GetUObjFromListByType(ObjectAiTypeE.Tank)!.Owner.Position.XY();
        var zombie = Dead()[0];
        TestGame.Place(zombie, tank + new Vector2(-70, 4));
        game.RunUntil(() => zombie.Status.IsDead, withinSeconds: 3);
    }

    [GameFact]
    public void TheFlapInTheBackdropLeadsFromTheStageBackstageAndBack()
    {
        var game = TestGame.Start(campaign: Beach, character: NpcStatusData.PlayerTypeE.Girl);
        // Picture rows turned into world heights, which grow upwards: row 168 becomes 192 and row
        // 122 becomes 238.
        const float Stage = 360 - 168, Backstage = 360 - 122;

        game.UseFrom(new(380, Stage));
        game.RunSeconds(3);
        Assert.InRange(game.Player.Clip.Position.Y, Backstage - 8, Backstage + 8);

        // The way back is used from wherever the first trip left the player, so it must be in
        // reach of that arrival point.
        game.UseFrom(game.Player.Clip.Position.XY());
        game.RunSeconds(3);
        Assert.InRange(game.Player.Clip.Position.Y, Stage - 14, Stage + 4);
    }
}
