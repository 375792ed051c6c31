using static Quillmoot.Game.Level.AreaManager.Areas;
using static Quillmoot.Game.Level.TriggerActions;
using static Quillmoot.Game.Level.TriggerActions.TrigerActionType;

namespace Quillmoot.Game.Tests;

public sealed class MetroLevelTests
{
    private const int Metro = 12;

    // The platform's yellow edge, and a spot well back from it, in the game's coordinates.
    private const float PlatformEdgeY = 360 - 62, PlatformBackY = 360 - 112;

    [GameTheory]
    [InlineData(RunPlayerBodyguard)]
    [InlineData(RunButcher)]
    public void TheTrainBringsTheCallersCrewToThePlatformAndRunsOverWhoeverWaitsAtTheEdge(TrigerActionType call)
    {
        var game = StartUnguarded();
        var guests = game.Crowd.FindAll(npc => npc.Status.IsStunable);
        var (atEdge, wellBack) = (guests[0], guests[1]);

        GetActionByType(call)();
        var train = NpcVehicleController.Instance.Vehicles.Single(vehicle => vehicle is NpcVehicleTrainAi);
        game.RunUntil(() => train.VehiclePhase == NpcVehicleBaseAi.DrivePhaseE.DrivingIn, withinSeconds: 10);
        game.RunUntil(() =>
        {
            TestGame.Place(atEdge, new(500, PlatformEdgeY));
            TestGame.Place(wellBack, new(520, PlatformBackY));
            return train.VehiclePhase != NpcVehicleBaseAi.DrivePhaseE.DrivingIn;
        }, withinSeconds: 5);

        Assert.True(atEdge.Status is { IsDead: true, KilledWithAccident: true });
        Assert.False(wellBack.Status.IsDead);
        game.RunUntil(() => train.NpcSpawnedNpcList.Any(crew => crew.GetArea() == Metro_Stop), withinSeconds: 10);
    }

    [GameFact]
    public void TheEscalatorCarriesWhoeverStandsOnItTowardsTheWayOut()
    {
        var game = StartUnguarded();
        var start = new Vector2(524, 360 - 304);

        TestGame.Place(game.Player, start);
        game.RunSeconds(2);

        Assert.InRange(game.Player.Clip.Position.X - start.X, 20, 40);
        Assert.Equal(Metro_Escalator, AreaManager.GetObjectArea(game.Player.Clip.Position));
    }

    private static TestGame StartUnguarded()
    {
        var game = TestGame.Start(campaign: Metro);
        game.Player.Status.IsKillable = false;
        game.RunSeconds(3);
        return game;
    }
}
