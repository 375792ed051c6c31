/*
 * Tests the station level: its platform traps, the vehicles that bring guests, its holograms and
 * its buttons on the level board. Most tests begin in StartUnguarded, which makes the player
 * unkillable and removes the special guests, then place people by hand at known points and step
 * the game until the effect shows. Arrive is the shared path for called vehicles: it fires the
 * trigger action directly, waits for the vehicle to let its crew out, then waits for one of them
 * to reach the platform.
 */
using static Quillmoot.Game.Level.AreaManager.Areas;
using static Quillmoot.Game.Level.TriggerActions;
using static Quillmoot.Game.Level.TriggerActions.TrigerActionType;
using static Quillmoot.Game.Tests.Menus;

namespace Quillmoot.Game.Tests;

public sealed class SkyportLevelTests
{
    private const int Skyport = 14;
    private const float AirshipDueSeconds = 80;

    // In the running game: the middle gap in the platform's safety screen, and the robot waiter at the platform's far end.
    private static readonly Vector2 ByTheMiddleGap = new(320, 83), RobotOnThePlatform = new(600, 128);

    [GameFact]
    public void TheGapInTheScreenPutsAGuestOnTheLineAndIsReadyForTheNext()
    {
        var game = StartUnguarded();
        // Several breaches may share this type, so the one nearest the chosen point is taken.
        var gap = UObjectsController.UObjectsList.Where(thing => thing.AiType == UObjectBase.ObjectAiTypeE.RoofBreach)
            .MinBy(thing => Vector2.Distance(thing.Owner.Position.XY(), ByTheMiddleGap))!;

        // ToList settles on two guests before the loop starts moving and killing them; a lazy
        // query would be evaluated while the crowd changes.
        foreach (var guest in game.Crowd.Where(npc => npc.GetArea() == CyberPunk_Stop).Take(2).ToList())
        {
            // The player is put back for each round, and the second round proves that the gap
            // works again after a victim.
            TestGame.Place(game.Player, ByTheMiddleGap);
            game.RunSeconds(0.5f);
            TestGame.Place(guest, ByTheMiddleGap + new Vector2(6, 3));
            game.Press(Key.Space);
            game.RunSeconds(4);

            Assert.True(guest.Status.IsDead);
            Assert.True(ObjectStage.IsHidden(guest));
            Assert.True(gap.CanBeUsed());
        }
    }

    [GameFact]
    public void TheRobotShocksTheGuestsBesideItSparesThePlayerAndRollsAway()
    {
        var game = StartUnguarded();
        // StartUnguarded made the player unkillable, which would leave the check that he is spared
        // proving nothing.
        game.Player.Status.IsKillable = true;
        // Single fails unless exactly one robot stands within 4 units of the point, so a moved or
        // doubled robot is noticed here.
        var robot = UObjectsController.UObjectsList.Single(thing =>
            thing.AiType == UObjectBase.ObjectAiTypeE.RobotTrap
            && Vector2.Distance(thing.Owner.Position.XY(), RobotOnThePlatform) < 4);
        var bystanders = game.Crowd.Where(npc => npc.GetArea() == CyberPunk_Stop).Take(2).ToList();
        var start = robot.Owner.Position.XY();

        TestGame.Place(game.Player, RobotOnThePlatform + new Vector2(0, 3));
        game.Run(30);
        // The behaviour trees are stopped so that the guests do not walk off before the shock;
        // both stand at 594, 132, beside the player at 600, 131.
        bystanders.ForEach(guest => { guest.Ai.BehaviourTree.Stop(); TestGame.Place(guest, RobotOnThePlatform + new Vector2(-6, 4)); });
        game.Press(Key.Space);
        game.RunSeconds(2);

        Assert.All(bystanders, guest => Assert.True(guest.Status.IsDead));
        Assert.False(game.Player.Status.IsDead);
        game.RunSeconds(5);
        // Rolling away means a falling y: from a start at 128 the robot must end below 28.
        Assert.True(robot.Owner.Position.Y < start.Y - 100, $"the robot stands at {robot.Owner.Position}");
    }

    [GameFact]
    public void ThePoliceFlyInByHoverCarAndThePizzaByAirshipOntoThePlatform()
    {
        var game = StartUnguarded();

        Arrive(game, RunSWAT, vehicle => vehicle is NpcPoliceFlyingCarAi);
        Arrive(game, RunPizzaMan, vehicle => vehicle is NpcFlyingShipAi);
    }

    // Nobody can phone for it here, so the station's own clock must bring it, low over the platform, in a usual game.
    [GameFact]
    public void UncalledTheAirshipPutsInOverThePlatformWithTheMerchant()
    {
        var game = StartUnguarded();
        var ship = NpcVehicleController.Instance.Vehicles.OfType<NpcFlyingShipAi>().Single();

        // Nothing is triggered here, so the ship has to set out by itself within the 80 seconds.
        game.RunUntil(() => ship.VehiclePhase == NpcVehicleBaseAi.DrivePhaseE.DrivingIn, withinSeconds: AirshipDueSeconds);
        game.RunUntil(() => ship.NpcSpawnedNpcList.Count > 0, withinSeconds: 15);
        // Assert.Single also hands back the one passenger, who is then followed onto the platform.
        var merchant = Assert.Single(ship.NpcSpawnedNpcList);
        Assert.Equal(CyberPunk_Stop, AreaManager.GetObjectArea(ship.Owner.RequireChild("Ship").Position));
        game.RunUntil(() => merchant.GetArea() == CyberPunk_Stop && merchant.Ai.IsMerchant(), withinSeconds: 10);
    }

    [GameFact]
    public void TheStationHasNoTelephoneAndProjectsItsHolograms()
    {
        var game = TestGame.Start(campaign: Skyport);
        var holograms = UObjectsController.UObjectsList.OfType<UObjHologramAi>().ToList();

        Assert.Null(LevelObjects.Find("Telephone"));
        Assert.Equal(4, holograms.Count);
        Assert.InRange(game.Crowd.Count(npc => !npc.Status.IsSpecial), 35, 55);
        // All the holograms must be playing at the same moment, for which they get two seconds.
        game.RunUntil(() => holograms.TrueForAll(hologram => hologram.Normal!.Require<Animator>().Playing), withinSeconds: 2);
    }

    [GameTheory]
    [InlineData(14)]
    [InlineData(17)]
    public void OnceOpenTheBoardOffersTheLevelAsBuilt(int slot)
    {
        AtBoard(reached: 20);

        // Slots count from 1 and the lists from 0, so slot 14 is read at index 13.
        var button = Slots.MenuButtons[slot - 1];
        Assert.True(button.Active);
        // A button without a ComingSoon child counts as one that does not show it.
        Assert.False(Slots.ButtonObjects[slot - 1].Child("ComingSoon")?.ActiveSelf ?? false);
    }

    private static void Arrive(TestGame game, TrigerActionType call, Func<NpcVehicleBaseAi, bool> isVehicle)
    {
        var vehicles = NpcVehicleController.Instance.Vehicles;
        GetActionByType(call)();
        game.RunUntil(() => vehicles.Any(vehicle => isVehicle(vehicle) && vehicle.NpcSpawnedNpcList.Count > 0), withinSeconds: 40);
        // The crew is copied into a list of its own, so the last wait keeps to those who were out
        // at this moment.
        var crew = vehicles.First(vehicle => isVehicle(vehicle) && vehicle.NpcSpawnedNpcList.Count > 0).NpcSpawnedNpcList.ToList();
        game.RunUntil(() => crew.Exists(npc => npc.GetArea() == CyberPunk_Stop), withinSeconds: 10);
    }

    private static TestGame StartUnguarded()
    {
        var game = TestGame.Start(campaign: Skyport);
        // An unkillable player cannot die of the traps or arrivals while a test waits.
        game.Player.Status.IsKillable = false;
        game.Crowd.FindAll(npc => npc.Status.IsSpecial).ForEach(NpcController.DestructNpc);
        game.RunSeconds(3);
        return game;
    }
}
