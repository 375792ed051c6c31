/*
 * Checks what is particular to the bus level: a camera that holds still, the sliding door, the
 * deck gate, the called vehicles, and the content check on framing. The door and gate tests begin
 * with StartAlone, which thins the crowd to one room so that no other guest disturbs the result.
 * The vehicle test records a whole trip and judges it afterwards, and the framing test inspects
 * level content without starting a level.
 */
using Quillmoot.Dev.Check;
using static Quillmoot.Game.Level.AreaManager.Areas;
using static Quillmoot.Game.SetPieces.NpcVehicleBaseAi;

namespace Quillmoot.Game.Tests;

public sealed class BusLevelTests
{
    private const int Bus = 7;

    // In the running game: in the sliding door's doorway, out on the deck, the gate in the deck's rail, and the far end.
    private static readonly Vector2 ByTheDoor = new(324, 172), OnTheDeck = new(324, 130), ByTheGate = new(368, 123),
        InTheToilet = new(190, 190);

    [GameFact]
    public void TheWholeBusStaysInViewAtDoubleZoomWhereverThePlayerStands()
    {
        var game = TestGame.Start(campaign: Bus);
        var camera = Scene.Find("GameCamera")!.Require<Camera>();
        // At zoom 2 the view is 320 by 180, here centred on (320, 180). The first two spots below
        // lie 254 apart, so a camera that followed the player could not give this same rectangle
        // for both.
        var framed = Rect.FromCorners(new Vector2(160, 90), new Vector2(480, 270));

        foreach (var spot in new Vector2[] { new(196, 196), new(450, 190), OnTheDeck })
        {
            TestGame.Place(game.Player, spot);
            game.RunSeconds(1);
            Assert.Equal((2f, framed), (camera.Zoom, camera.ViewRect));
        }
    }

    [GameFact]
    public void TheSlidingDoorOpensForWhoeverIsNearAndLetsThePlayerOntoTheDeck()
    {
        var game = StartAlone(keep: Bus_Outside);
        // The remaining guests are moved away from the door, so that only the player can open it.
        // Their behaviour trees are stopped first, or they could walk back and hold it open.
        game.Crowd.ForEach(guest =>
        {
            guest.Ai.BehaviourTree.Stop();
            TestGame.Place(guest, InTheToilet);
        });
        game.RunSeconds(1);
        var door = (AutomaticDoorBase)UObjectsController.GetUObjFromListByType(UObjectBase.ObjectAiTypeE.DoorBus)!;
        Assert.False(door.IsOpen);

        game.WalkTo(ByTheDoor.X, ByTheDoor.Y);
        game.RunSeconds(1);
        Assert.True(door.IsOpen);

        // Walked rather than placed, so the test also fails if the open door still blocks the way.
        game.WalkTo(OnTheDeck.X, OnTheDeck.Y);
        Assert.Equal(Bus_Outside, game.Player.GetArea());

        // 94 to the left of the doorway, far enough for the door to close again within two
        // seconds.
        TestGame.Place(game.Player, new Vector2(230, 190));
        game.RunSeconds(2);
        Assert.False(door.IsOpen);
    }

    [GameFact]
    public void TheDeckGateThrowsAGuestOffTheBusAndIsReadyForTheNext()
    {
        var game = StartAlone(keep: Bus_Outside);
        var gate = UObjectsController.GetUObjFromListByType(UObjectBase.ObjectAiTypeE.RoofBreach)!;

        // Both looks must belong to guests who start on the deck, since StartAlone has removed the
        // others; Find would otherwise give null.
        foreach (var look in new[] { "Punk", "ChikGoth" })
        {
            var guest = game.Crowd.Find(npc => npc.Clip.Name.Contains(look, StringComparison.Ordinal))!;
            TestGame.Place(game.Player, ByTheGate);
            game.RunSeconds(0.5f);
            TestGame.Place(guest, ByTheGate + new Vector2(6, 3));
            game.Press(Key.Space);
            // The wait has to cover the whole throw as well as the gate's return to use, because
            // all three results are read straight after it and the second round needs the gate
            // again.
            game.RunSeconds(4);

            Assert.True(guest.Status.IsDead);
            Assert.True(ObjectStage.IsHidden(guest));
            Assert.True(gate.CanBeUsed());
        }

        // They were the last two aboard.
        Assert.Equal(Outcome.Won, game.Outcome);
    }

    // The road slides leftwards past the windows, so the bus drives right: its tail lights are at 164, its cab ends at 472.
    [GameTheory]
    [InlineData(VehicleAiTypeE.PoliceCar)]
    [InlineData(VehicleAiTypeE.AmbulanceCar)]
    [InlineData(VehicleAiTypeE.SWATCar)]
    public void ACalledVehicleCatchesUpFromBehindAlongsideTheBusAndDrivesOffAhead(VehicleAiTypeE kind)
    {
        const float Tail = 164, Front = 472;
        var game = TestGame.Start(campaign: Bus);
        var vehicle = NpcVehicleController.Instance.Find(kind)!;
        // Waiting left of the tail means out of sight behind a bus that drives right; the X scale
        // of 1 below shows that the vehicle is not mirrored.
        Assert.True(vehicle.Owner.Position.X < Tail, $"waits at {vehicle.Owner.Position.X}");
        Assert.Equal(1, vehicle.Owner.LocalScale.X);

        // With nobody to drop off it leaves as soon as it has pulled up.
        vehicle.SetSpawnTargets([]);
        vehicle.DriveIn();
        var trip = new List<(DrivePhaseE Phase, float X)>();
        // The condition doubles as a recorder: each time it is evaluated it stores the phase and
        // position, until the vehicle has reset.
        game.RunUntil(() =>
        {
            trip.Add((vehicle.VehiclePhase, vehicle.Owner.Position.X));
            return vehicle.VehiclePhase == DrivePhaseE.Reseted;
        }, withinSeconds: 10);

        var comingIn = trip.Where(step => step.Phase == DrivePhaseE.DrivingIn).Select(step => step.X).ToList();
        // Comparing with the sorted copy proves that the vehicle never backs up while coming in;
        // equal neighbours are allowed.
        Assert.Equal(comingIn.Order(), comingIn);
        // The first sample past DrivingIn is taken as the stopping place. This relies on DriveIn
        // having set that phase before sampling begins; otherwise the waiting position would be
        // read and fail the range.
        var stop = trip.First(step => step.Phase != DrivePhaseE.DrivingIn).X;
        Assert.InRange(stop, Tail, Front);
        // Max throws on an empty sequence, so a trip without a DrivingOut phase fails here too.
        Assert.True(trip.Where(step => step.Phase == DrivePhaseE.DrivingOut).Max(step => step.X) > Front);
    }

    [GameFact]
    public void TheCheckWantsTheFloorOfALevelSeenZoomedInToBeInViewOfTheHeldCamera()
    {
        TestGame.Create();
        var inspection = new Inspection(TestContent.Library);
        // Narrows the check to framing, so that other problems reported for the real level do not
        // fail this test.
        bool IsAboutFraming(string problem) => problem.Contains("held camera") || problem.Contains("touch controls");

        LevelRule.Check(inspection, "Levels/LevelBus", [Bus]);
        // Must come before the second check, because both add to the same inspection and the
        // botched level's problems would show up here.
        Assert.DoesNotContain(inspection.Problems, IsAboutFraming);

        // Its floor lies at the top of the level, above what the camera shows when it holds the middle.
        LevelRule.Check(inspection, "Levels/Botched", [Bus]);
        Assert.Contains(inspection.Problems, problem => problem.Contains("Botched") && problem.Contains("the held camera does not show the floor"));
    }

    // Only those who start in the room that is kept stay aboard.
    private static TestGame StartAlone(AreaManager.Areas keep)
    {
        var game = TestGame.Start(campaign: Bus);
        // Areas are read before any time has run, so they are the starting rooms. FindAll builds
        // its own list, which keeps the loop sound while guests are being destroyed.
        game.Crowd.FindAll(npc => npc.GetArea() != keep).ForEach(NpcController.DestructNpc);
        game.RunSeconds(1);
        return game;
    }
}
