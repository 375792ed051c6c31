/*
 * Drives doors, passages, an escalator, a wall and a floor to the state each should reach. The
 * class's case table takes these methods as delegates, so they keep the shape (stage, object) and
 * get an object that has already been put on the stage. Cross is the shared step of the passage
 * outcomes: it leaves the player at the far end, so successive calls have to swap direction.
 */
using Crew = Quillmoot.Game.NpcBehaviour.NpcAiController.NpcAiTypeE;

namespace Quillmoot.Game.Tests;

public sealed partial class EverySetPieceTests
{
    private static void OpensForTheLivingUnlessLocked(ObjectStage stage, UObjectBase target)
    {
        var (door, game) = ((AutomaticDoorBase)target, stage.Game);
        var guest = stage.Guest(InFront);
        game.RunUntil(() => door is { IsOpen: true, BoxcolliderComp.Enabled: false }, 1);
        door.LockDoor(true);
        // The guest still stands in front, so a shut door after two seconds shows that the lock
        // outweighs a waiting visitor.
        game.RunSeconds(2);
        Assert.True(door is { IsOpen: false, BoxcolliderComp.Enabled: true, Owner.Layer: Layers.Wall });
        door.LockDoor(false);
        game.RunUntil(() => door.IsOpen, 1);
        NpcController.DestructNpc(guest);
        game.RunUntil(() => !door.IsOpen, 1);
    }

    private static void FreesTheWayOnceItHasRolledUp(ObjectStage stage, UObjectBase garage)
    {
        stage.Use(garage, InFront);
        // Straight after use the way is still blocked; the collider may go only later, within two
        // seconds.
        Assert.True(garage.Shows("Collider"));
        stage.Game.RunUntil(() => !garage.Shows("Collider"), 2);
    }

    private static void CarriesThePlayerAcrossAndAfterARestBack(ObjectStage stage, UObjectBase passage)
    {
        Cross(stage, passage, "Point1", "Point2");
        var across = stage.Player.Clip.Position.XY();
        // A key press right after arrival must not carry the player back, hence the exact
        // comparison of positions two seconds later.
        stage.Game.Press(Key.Space);
        stage.Game.RunSeconds(2);
        Assert.Equal(across, stage.Player.Clip.Position.XY());
        Cross(stage, passage, "Point2", "Point1");
    }

    private static void BringsAHandymanWhenUsedToShakeOffACop(ObjectStage stage, UObjectBase passage)
    {
        var cop = Cast.Add(40, 40, "Cop", "Motionless", Crew.Cop);
        Cross(stage, passage, "Point1", "Point2");
        stage.Game.RunSeconds(1);
        // With nobody under arrest, a crossing must not mark the passage for locking.
        Assert.Empty(UObjectsController.GetTeleportsToLockList());

        GameController.Instance.PoliceArrestNpc = stage.Player;
        Cross(stage, passage, "Point2", "Point1");
        stage.Game.RunSeconds(1);
        Cross(stage, passage, "Point1", "Point2");
        Assert.Single(stage.Game.Crowd, npc => npc.SpawnedSource?.Name == "HandymanSpawner");
        stage.Game.RunUntil(() => passage.IsLocked, 30);
        // The arrest is held on the shared controller and the stage goes on to further cases, so
        // it is cleared here.
        GameController.Instance.PoliceArrestNpc = null;
        NpcController.DestructNpc(cop);
    }

    private static void Cross(ObjectStage stage, UObjectBase passage, string from, string to)
    {
        var (start, end) = (passage.Owner.RequireChild(from).LocalPosition.XY(), passage.Owner.RequireChild(to).Position.XY());
        stage.Use(passage, start);
        // Nearness alone is not enough: without control back, the next use or key press would fall
        // into the crossing.
        stage.Game.RunUntil(() => stage.Player.DistanceTo(end.X, end.Y) < 2 && GameController.Instance.PlayerCanControll, 3);
    }

    private static void CarriesOnlyThoseWhoStandOnIt(ObjectStage stage, UObjectBase escalator)
    {
        var (rider, heading) = (ObjectKit.Stand(430, 340), stage.Guest(Vector2.Zero));
        var waitsAt = heading.Clip.Position.X;
        heading.SetPathTarget(TargetController.GetAllTargets().Single(node => node.Label == "Stairs"));
        stage.Game.Run(90);
        // The rider goes from 430 to 457 in 90 steps, 0.3 a step, while the guest merely bound for
        // the stairs must not shift at all.
        Assert.Equal(457, rider.Clip.Position.X, 1f);
        Assert.Equal(waitsAt, heading.Clip.Position.X);
    }

    private static void BlocksSightAndIsNeverOffered(ObjectStage stage, UObjectBase wall)
    {
        var (behind, beside) = (stage.Guest(new Vector2(0, 30)), stage.Guest(new Vector2(80, 30)));
        var eyes = wall.Owner.Position - new Vector3(0, 20, 0);
        // The eyes are 20 below the wall and both guests 30 above it, so the line to X 0 meets the
        // wall and the line to X 80 passes it.
        Assert.Equal((false, true), (NpcController.CanSee(eyes, behind), NpcController.CanSee(eyes, beside)));
        Assert.Empty(UObjectsController.UObjectsList);
    }

    private static void IsLaidUnderfootAtItsSpawnersSize(ObjectStage stage, UObjectBase unshaped)
    {
        SpawnerController.LaunchCustomSpawner("Deck");
        // The floor under test is the one the Deck spawner lays, so the piece put on the stage is
        // left out of the search.
        var floor = Assert.Single(UObjectsController.GetList(), made => made != unshaped).Owner;
        Assert.Equal(new Vector2(100, 60), floor.Require<TiledSprite>().Size);
        Assert.InRange(floor.Position.Z, 99, 99.9f);
    }
}
