/*
 * Checks doors, passages, pickups, small props and ambient scenery one effect at a time. Most
 * tests build on Field, whose player waits at (20, 340) and so sets nothing off until he is placed
 * near a prop. RunUntil bounds how soon an effect must come, while RunSeconds followed by a check
 * shows that a state has lasted. Props placed in one test share the level, its crowd and its
 * score, so their spacing and the order of the steps matter.
 */
using static Quillmoot.Game.Tests.SetPieceKit;
using Item = Quillmoot.Game.Level.ItemTemplate.ItemTidE;

namespace Quillmoot.Game.Tests;

public sealed class PropTests
{
    /// <summary>
    /// The guest stands 12 below the door throughout, and he alone opens it since the player is far
    /// off. The door is taken through open, locked, unlocked and deserted, and must follow each
    /// change.
    /// </summary>
    [GameFact]
    public void DoorsOpenForTheLivingUnlessLocked()
    {
        var game = Field();
        foreach (var template in (string[])["Door", "Double", "Side", "Bus"])
        {
            var door = (AutomaticDoorBase)Put("Doors/" + template, 320, 180);
            var guest = Stand(320, 168);
            game.RunUntil(() => door.IsOpen && !door.BoxcolliderComp!.Enabled, 1);
            door.LockDoor(true);
            // Opening is allowed one second, so two seconds with the guest still waiting show that
            // the lock holds and doesn't merely delay.
            game.RunSeconds(2);
            Assert.True(!door.IsOpen && door.BoxcolliderComp!.Enabled && door.Owner.Layer == Layers.Wall, template);
            door.LockDoor(false);
            game.RunUntil(() => door.IsOpen, 1);
            NpcController.DestructNpc(guest);
            game.RunUntil(() => !door.IsOpen, 1);
            UObjectsController.DestructUObject(door);
        }

        var garage = Put("Doors/Garage", 320, 180);
        game.UseFrom(garage, 320, 168);
        // Right after the key press the collider is still there: the garage needs time to open,
        // and has to be clear within two seconds.
        Assert.True(garage.Shows("Collider"));
        game.RunUntil(() => !garage.Shows("Collider"), 2);
    }

    [GameFact]
    public void APassageCarriesThePlayerAcrossAndAfterARestBack()
    {
        var game = Field();
        foreach (var template in (string[])["Window", "SideWindow", "PoolLadder", "PoolPipe"])
        {
            var passage = Put("Doors/" + template, 320, 180);
            var (here, there) = (passage.Owner.RequireChild("Point1").Position.XY(), passage.Owner.RequireChild("Point2").Position.XY());
            game.UseFrom(passage, here.X, here.Y);
            // Both conditions are needed. The key press that follows tests the rest after a
            // crossing, and it would prove nothing while the player has no control.
            game.RunUntil(() => IsAt(there) && GameController.Instance.PlayerCanControll, 3);
            game.Press(Key.Space);
            game.RunSeconds(2);
            Assert.True(IsAt(there), template);
            game.UseFrom(passage, there.X, there.Y);
            game.RunUntil(() => IsAt(here) && GameController.Instance.PlayerCanControll, 3);
            UObjectsController.DestructUObject(passage);
        }

        // Compares x and y only, with a tolerance of 2, as the passage may set him down slightly
        // off the point.
        bool IsAt(Vector2 point) => Vector2.Distance(game.Player.Clip.Position.XY(), point) < 2;
    }

    [GameFact]
    public void APickupSwapsTheHeldItemAndIsRecordedAsFound()
    {
        var game = Field();
        game.UseFrom(Put("ItemSpawnerBaton", 200, 180), 200, 170);
        Assert.True(game.Player.Inventory.ItemExists(Item.Baton));
        Assert.Contains(SaveGameController.Instance.GetSaveGameData().ItemPool, item => item is { ItemTid: Item.Baton, IsOpen: true });
        game.RunSeconds(2);

        var gift = Put("Pickups/Random", 400, 180);
        game.UseFrom(gift, 400, 170);
        game.RunSeconds(2);
        // The gift's item is random, so it is read from the gift itself instead of being named
        // here.
        Assert.True(game.Player.Inventory.ItemExists(gift.SpawnedItem));
        // Single also proves that the used spawner and the opened gift no longer offer themselves:
        // the dropped baton is the one usable object left.
        var dropped = Assert.Single(UObjectsController.UObjectsList, pickup => pickup.CanBeUsed());
        Assert.Equal(Item.Baton, dropped.SpawnedItem);
        Assert.Null(Scene.Find("FlyingItem"));

        // Without a touch GUI.
        TouchGuiController.Instance!.Owner.Destroy();
        game.UseFrom(dropped, 400, 165);
        game.RunSeconds(2);
        Assert.True(game.Player.Inventory.ItemExists(Item.Baton));
    }

    [GameFact]
    public void TheNewspaperStaysUpUntilAKeyboardPlayerWalksOff()
    {
        var game = Field();
        var paper = Put("Newspaper", 320, 180);
        game.UseFrom(paper, 320, 172);
        // Standing still for two seconds must not close the paper; walking down with S must, after
        // which it can be read again.
        game.RunSeconds(2);
        Assert.True(GameController.Instance.NewsTipWindow!.IsShowPaper());

        game.Hold(Key.S, 60);
        game.RunUntil(() => !GameController.Instance.NewsTipWindow!.IsShowPaper(), 2);
        Assert.True(paper.CanBeUsed());
    }

    [GameFact]
    public void EachSmallPropHasItsEffect()
    {
        var game = Field(NpcStatusData.PlayerTypeE.Woodman);
        var call = AfterCalls(1);
        game.UseFrom(Put("Telephone", 60, 60), 60, 50);
        game.RunUntil(() => game.Player.Status.IsCallingCops, 0.2f);
        game.RunUntil(() => !game.Player.Status.IsCallingCops, 1);
        Assert.True(call.IsComplete);

        // The score is read before the kill, so the 37 points are the whole gain from it. The
        // guest falls 5 right of and 5 below the cover's centre, close enough for it to be used.
        var (cover, score) = (Put("BedCover", 160, 60), GameController.Instance.Score);
        NpcController.KillNpc(Stand(165, 55));
        game.RunSeconds(1);
        Assert.True(cover.Shows("Used"));
        Assert.Equal(score + 37, GameController.Instance.Score);

        // Both stand over 250 away from the motorcycles, so distance doesn't explain the
        // difference: the biker changes his behaviour tree, while the guest keeps the one Stand
        // gave him.
        var (biker, guest) = (Stand(500, 250, "Biker"), Stand(520, 250));
        game.UseFrom(Put("Motorcycles", 300, 60), 300, 44);
        game.Run(3);
        Assert.Equal(("BikersRunToBikeRanch", "Motionless"), (biker.TreeName(), guest.TreeName()));

        Put("FrightenFire", 100, 200);
        // At 30 and 50 from the fire, the two guests bracket its reach: the first is alerted and
        // the second is not.
        var (near, far) = (Stand(130, 200), Stand(150, 200));
        game.Run(12);
        Assert.Equal((true, false), (near.Status.IsAlerted, far.Status.IsAlerted));

        Put("PizzaTrap", 200, 300);
        game.Run(12);
        Assert.Equal([AreaManager.Areas.House_Outdoor], AreaManager.CallInAreas);

        var strings = Put("ShowerStrings", 500, 100);
        TestGame.Place(game.Player, new Vector2(500, 90));
        game.RunUntil(() => strings.IsPlayerInRange, 1);
        game.Run(2);
        Assert.True(IsHeard(Sounds.M_PSYCHO));
        // Moves him from 10 to about 61 away, out of range, and the music then has two seconds to
        // stop.
        TestGame.Place(game.Player, new Vector2(560, 90));
        game.RunUntil(() => !IsHeard(Sounds.M_PSYCHO), 2);

        // The player is neither near this trap nor using it, so its mere presence must start the
        // massacre mode.
        Put("EmptyTrap", 0, 0);
        game.RunUntil(() => game.Player.Status.IsMassacreMode, 5);
    }

    [GameFact]
    public void TimedPropsRunTheirCourse()
    {
        var game = Field();
        var (blood, fire, barrel) = (Put("Blood", 100, 100), Put("FrightenFire", 100, 200), Put("HoneyBarrel", 400, 60));
        game.UseFrom(barrel, 400, 50);
        // Takes the player away from the barrel before the bear arrives.
        TestGame.Place(game.Player, new Vector2(20, 340));
        game.RunUntil(() => game.Crowd.Exists(npc => npc.Clip.Name.StartsWith("Bear", StringComparison.Ordinal)), 3);
        // The bear is the newest in the crowd, hence the last entry. Removing it keeps it out of
        // the rest of the test.
        NpcController.DestructNpc(game.Crowd[^1]);
        game.RunUntil(() => fire.Shows("Used"), 21);
        // The blood must outlast the fire, so it is checked as soon as the fire is used up, and
        // then gets 23 more seconds to vanish.
        Assert.True(blood.Owner.IsAlive());
        game.RunUntil(() => !blood.Owner.IsAlive(), 23);
    }

    [GameFact]
    public void AmbientPropsKeepMoving()
    {
        var game = Field();
        var (scanner, waves) = (Put("Ambient/Scanner", 100, 100), Put("Ambient/Waves", 0, 100));
        var (left, right) = (Put("Ambient/SpotLightLeft", 200, 300).Normal!, Put("Ambient/SpotLightRight", 400, 300).Normal!);
        var (hologram, fish) = (Put("Ambient/Hologram", 300, 100).Normal!.Require<Animator>(), Put("Ambient/Fish", 0, 0).Normal!.Require<Animator>());
        Put("Ambient/BusRoad", 0, 0);
        Assert.False(Put("Ambient/Campfire", 0, 0).CanBeUsed());

        // The waits add up: the lights are read at 3 seconds, the scanner at 7 and again at 14. By
        // then it has gone from 100 to 430 and come back.
        game.RunSeconds(3);
        Assert.Equal(-45, left.LocalRotation, 1f);
        Assert.Equal(45, right.LocalRotation, 1f);
        Assert.Contains(hologram.ClipName, (string[])["Drink", "Dancer"]);
        game.RunSeconds(4);
        Assert.Equal(430, scanner.Owner.Position.X, 1f);
        Assert.Equal("Hide", hologram.ClipName);
        game.RunSeconds(7);
        Assert.Equal(100, scanner.Owner.Position.X, 1f);
        game.RunUntil(() => hologram.ClipName != "Hide");
        game.RunUntil(() => fish.Playing, 16);
        game.RunUntil(() => waves.Owner.Position.X < -900, 60);
        // The waves start at 0, drift beyond -900 and must then be back near 0, which shows that
        // the movement repeats.
        game.RunUntil(() => waves.Owner.Position.X > -1);
        // The suffix marks a copy made from the template, so finding one shows that the road has
        // laid a line while running.
        Assert.NotNull(Scene.Find("Roadline" + Template.CopySuffix));
    }

    [GameFact]
    public void TheEscalatorCarriesOnlyThoseWhoStandOnIt()
    {
        var game = TestGame.Start("Hull");
        Put("Doors/Escalator", 464, 344);
        var (rider, heading) = (Stand(430, 340), Stand(430, 200));
        // An existing target is turned into an escalator stop. It must be moved and given its area
        // before the guest receives it as his path target.
        var node = TargetController.GetAllTargets()[0];
        node.Owner.Position = new Vector3(470, 340, 0);
        node.Location = AreaManager.Areas.Metro_Escalator;
        heading.SetPathTarget(node);
        game.Run(90);
        // Neither guest walks by himself, so the rider's 27 units come from the escalator. The
        // other has a target on it but stands 140 below, and must not move at all.
        Assert.Equal(457, rider.Clip.Position.X, 1f);
        Assert.Equal(430, heading.Clip.Position.X);
    }
}
