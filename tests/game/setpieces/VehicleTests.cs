/*
 * Sends the vehicles of the Fleet level on their trips and checks their crews, their victims and
 * their return. A trip runs through the phases DrivedIn, Spawned, DrivingOut and Reseted, and the
 * helpers at the end of the class follow it: Send prepares and starts a vehicle, Await waits for
 * one phase, AwaitCrew checks the crew at the stop and AwaitReturn checks that the vehicle is back
 * at its start. Await matches one exact phase, so phases have to be awaited in the order in which
 * they come. Vehicles are found through the registry, which holds those of the running level.
 */
using static Quillmoot.Game.SetPieces.NpcVehicleBaseAi;
using static Quillmoot.Game.Tests.ObjectKit;
using Crew = Quillmoot.Game.NpcBehaviour.NpcAiController.NpcAiTypeE;

namespace Quillmoot.Game.Tests;

public sealed class VehicleTests
{
    /// <summary>
    /// Read anew on each access, so a test gets the controller that is current after its own level
    /// has started.
    /// </summary>
    private static NpcVehicleController Registry => NpcVehicleController.Instance;

    [GameFact]
    public void EveryKindMakesTwoWholeTrips()
    {
        var game = TestGame.Start("Fleet");
        // Comparing the sorted kinds with all values of the enum fails on a missing kind as well
        // as on a duplicate, so the loop below covers each kind once.
        Assert.Equal(Enum.GetValues<VehicleAiTypeE>(), Registry.Vehicles.Select(vehicle => vehicle.VehicleData.NpcVehicleAiType).Order());

        // Some crews come for the player.
        game.Player.Status.IsKillable = false;
        foreach (var vehicle in Registry.Vehicles)
        {
            // First a drop-off on a timer, then a trip that sets no rule and so must wait for its crew.
            Send(vehicle).SetDriveOutCondition(DriveOutConditionE.OnTimer, 150);
            AwaitCrew(game, vehicle);
            Await(game, vehicle, DrivePhaseE.DrivingOut);
            // Clears the first crew, so that the second trip is judged by its own people.
            vehicle.NpcSpawnedNpcList.ForEach(NpcController.DestructNpc);
            AwaitReturn(game, vehicle);

            AwaitCrew(game, Send(vehicle));
            // With no rule set and the crew still present, the vehicle has to stay. Without this
            // pause, one that left at once could pass for one that waited.
            game.Run(12);
            Assert.Equal(DrivePhaseE.Spawned, vehicle.VehiclePhase);

            // The services leave when their work is done; anyone else stays until removed.
            if (vehicle.SpawmNpcTypesList is not [Crew.Cop or Crew.Doctor or Crew.Fireman or Crew.PestControl or Crew.SWAT or Crew.SpecialAgent])
                vehicle.NpcSpawnedNpcList.ForEach(NpcController.DestructNpc);
            // Service crews have to finish their work first, which can take far longer than the
            // default 15 seconds.
            Await(game, vehicle, DrivePhaseE.DrivingOut, seconds: 180);
            AwaitReturn(game, vehicle);
            var lights = Scene.Find("PoliceLights")!.Children;
            game.RunUntil(() => !lights.Any(light => light.ActiveInHierarchy), withinSeconds: 1.1f, $"dark after {vehicle.Owner.Name}");
        }
    }

    [GameFact]
    public void ACallTouchesOnlyTheVehicleItChooses()
    {
        var game = TestGame.Start("Fleet");
        List<Crew> crew = [Crew.Creature];
        var first = Registry.DriveInNpcVehicleSub(VehicleAiSubTypeE.Bear, crew, "Bear");
        // Exactly one vehicle may carry a spawner name after the call, and it must be the one
        // returned.
        Assert.Same(first, Assert.Single(Registry.Vehicles, vehicle => vehicle.SpawnerName != ""));

        // A tree passes the same list on every call.
        var helicopter = Registry.Find(VehicleAiTypeE.PoliceHelicopter)!;
        helicopter.SetSpawnTargets(crew);
        // The second call passes the very same list object. The result must still be one Creature:
        // not two, as adding would give, and not none, as clearing a shared list would.
        helicopter.SetSpawnTargets(crew);
        Assert.Equal([Crew.Creature], helicopter.SpawmNpcTypesList);

        Assert.NotNull(Registry.DriveInNpcVehicleSub(VehicleAiSubTypeE.Aliens, [Crew.Alien]));
        Assert.NotNull(Registry.DriveInNpcVehicleSub(VehicleAiSubTypeE.Aliens, [Crew.Alien]));
        // Two calls have taken the vehicles that serve Aliens, so the third finds none free and
        // returns null.
        Assert.Null(Registry.DriveInNpcVehicleSub(VehicleAiSubTypeE.Aliens, [Crew.Alien]));
        // A bear and two alien vehicles are out by now, and none of them may count as police.
        Assert.False(Registry.CheckIfPoliceIsOnTheWay());
        Registry.DriveInNpcVehicleSub(VehicleAiSubTypeE.Police, [Crew.Cop]);
        game.Run();
        Assert.True(Registry.CheckIfPoliceIsOnTheWay());
    }

    [GameFact]
    public void ASaucerSentOffEarlyLeavesOnceAndAResetStopsNoLightShadowOrShaking()
    {
        var game = TestGame.Start("Fleet");
        var parked = Registry.Find(VehicleAiTypeE.NpcUFO)!.Owner.RequireChild("Shadow");
        var parkedScale = parked.LocalScale;
        // A parked saucer's shadow must keep its size, unlike the shadow of one under way, which
        // is checked further down.
        game.RunSeconds(1);
        Assert.Equal(parkedScale, parked.LocalScale);

        var saucer = Send(Registry.Find(VehicleAiTypeE.NpcUFO)!);
        Await(game, saucer, DrivePhaseE.DrivedIn);
        // The order to leave comes before the crew is out. The crew still appears, and its arrival
        // must not set the phase back from DrivingOut to Spawned.
        saucer.DriveOut();
        game.RunUntil(() => saucer.NpcSpawnedNpcList.Count > 0);
        Assert.Equal(DrivePhaseE.DrivingOut, saucer.VehiclePhase);
        AwaitReturn(game, saucer);

        // This is the saucer's second trip, after a full return, so the blinking light and the
        // changing shadow must have survived the reset.
        var beacon = Send(saucer).Owner.RequireChild("UFO/Lights/Light3");
        game.RunUntil(() => beacon.ActiveSelf, 1);
        game.RunUntil(() => !beacon.ActiveSelf, 1);
        var shadow = saucer.Owner.RequireChild("Shadow");
        var scale = shadow.LocalScale;
        game.RunUntil(() => shadow.LocalScale != scale, 0.2f);

        var tank = Registry.Find(VehicleAiTypeE.NpcTank)!;
        tank.Reset();
        var hull = tank.Owner.RequireChild("Tank");
        var height = hull.LocalPosition.Y;
        // The tank has only been reset, not sent, and its hull must still start to move up or down
        // almost at once.
        game.RunUntil(() => hull.LocalPosition.Y != height, 0.1f);
    }

    [GameFact]
    public void ACarKnocksDownOrRunsOverAndTheTrainHidesOnlyTheDead()
    {
        var game = TestGame.Start("Fleet");
        var car = Registry.Find(VehicleAiTypeE.RacerSportsCar)!;
        var bumper = car.GetArrivalPoint().XY() + new Vector2(-40, -12);
        // One guest stands where the bumper passes and the other 45 above it, so the car has to
        // kill the first and not even stun the second.
        var (hit, beside) = (Stand(bumper.X, bumper.Y), Stand(bumper.X, bumper.Y + 45));
        car.DriveIn();
        Await(game, car, DrivePhaseE.Spawned);
        Assert.True(hit.Status is { IsDead: true, KilledWithAccident: true, IsCovered: true });
        Assert.True(beside.Status is { IsDead: false, IsStuned: false });

        var train = Registry.Find(VehicleAiTypeE.Train)!;
        var nose = train.GetArrivalPoint().XY() - new Vector2(130, 0);
        // Both stand in the train's way, 8 apart. The second can't be stunned and survives, which
        // shows that hiding depends on death and not on being in the way.
        var (mortal, unshakable) = (Stand(nose.X, nose.Y), Stand(nose.X - 8, nose.Y));
        unshakable.Status.IsStunable = false;
        train.DriveIn();
        Await(game, train, DrivePhaseE.Spawned);
        Assert.True(mortal.Status.IsDead && !mortal.Face.Owner.ActiveInHierarchy);
        Assert.True(!unshakable.Status.IsDead && !unshakable.Status.IsCovered && unshakable.Face.Owner.ActiveInHierarchy);
    }

    [GameFact]
    public void TheDuckBurnsAFewBystandersAndThenHoldsItsFire()
    {
        var game = TestGame.Start("Fleet");
        var duck = Registry.Find(VehicleAiTypeE.NpcDuck)!;
        var mooring = duck.GetArrivalPoint();
        // Eight guests stand in a row 70 above the mooring, from 70 left of it to 70 right in
        // steps of 20. That is more than the duck may burn, so a limit can show.
        var crowd = Enumerable.Range(0, 8).Select(i => Stand(mooring.X - 70 + 20 * i, mooring.Y + 70)).ToList();
        duck.SetDriveOutCondition(DriveOutConditionE.OnFirstSpawnedNpcNull);
        duck.DriveIn();
        game.RunSeconds(15);

        // A fourth beam is already on its way when the third kills.
        Assert.InRange(crowd.Count(npc => npc.Status.IsDead), 3, 4);
        Assert.Empty(duck.Owner.RequireChild("Container").Children);
    }

    [GameFact]
    public void TheLaunchRamsTheWharfAndALeavingCarClearsTheAcidSmoke()
    {
        var game = TestGame.Start("Fleet");
        var (tower, cloud) = (Put("Traps/Tower", 200, 200), Put("AcidSmokeTrap", 500, 300));
        tower.AddTag("TowerTrapSpawner");
        Registry.Find(VehicleAiTypeE.BoatHorizontal)!.DriveIn();
        // The tower must be intact after this run and used within 0.1 seconds of it, which pins
        // the moment of the impact from both sides.
        game.Run(48);
        Assert.False(tower.Shows("Used"));
        game.RunUntil(() => tower.Shows("Used"), 0.1f);

        var smoke = cloud.Owner.RequireChild("ParticlesEmitterContainer/psAcidSmoke").Require<ParticleSystem>();
        game.RunUntil(() => smoke.ParticleCount > 0);
        PestFunc.TurnOffEmmiter();
        // With the emitter off the smoke thins out to nothing, yet the cloud object stays active.
        // It is the leaving limousine that must switch it off.
        game.RunUntil(() => smoke.ParticleCount == 0, 4);

        var limo = Registry.Find(VehicleAiTypeE.GoGoGirlsLimo)!;
        limo.DriveIn();
        Await(game, limo, DrivePhaseE.DrivingOut);
        Assert.True(cloud.Owner.ActiveSelf);
        game.RunUntil(() => !cloud.Owner.ActiveSelf, 0.5f);
    }

    /// <summary>
    /// Sets the spawner name and the crew type from the vehicle's first spawner before driving in,
    /// so that the two match. The vehicle must have at least one spawner. It is returned so that
    /// calls can be chained.
    /// </summary>
    private static NpcVehicleBaseAi Send(NpcVehicleBaseAi vehicle)
    {
        var spawner = vehicle.NpcSpawnerList[0];
        vehicle.SpawnerName = spawner.Owner.Name;
        vehicle.SetSpawnTargets([spawner.NpcAiType]);
        vehicle.DriveIn();
        return vehicle;
    }

    private static void Await(TestGame game, NpcVehicleBaseAi vehicle, DrivePhaseE phase, float seconds = 15) =>
        game.RunUntil(() => vehicle.VehiclePhase == phase, seconds, $"{vehicle.Owner.Name} is {phase}");

    private static void AwaitCrew(TestGame game, NpcVehicleBaseAi vehicle)
    {
        Await(game, vehicle, DrivePhaseE.Spawned);
        // Needed before the check on distances, since Assert.All passes on an empty list.
        Assert.NotEmpty(vehicle.NpcSpawnedNpcList);
        // The police helicopter sets its crew down at an additional point of its own, not where it
        // arrives.
        var stop = vehicle is PoliceVehicleHelicopterAi ? vehicle.GetAdditionalPoint(1) : vehicle.GetArrivalPoint();
        Assert.All(vehicle.NpcSpawnedNpcList, npc => Assert.InRange(Vector2.Distance(npc.Clip.Position.XY(), stop.XY()), 0, 50));
    }

    private static void AwaitReturn(TestGame game, NpcVehicleBaseAi vehicle)
    {
        Await(game, vehicle, DrivePhaseE.Reseted);
        // An exact match, depth included: any drift left over from a trip would carry into the
        // next one.
        Assert.Equal(vehicle.GetStartPoint(), vehicle.Owner.Position);
    }
}
