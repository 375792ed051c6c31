/*
 * Plays props, pickups and scenery to their effect on the player, the guests or their own looks.
 * Some are used by the player, some react to whoever is put near them, and some run by themselves
 * while the game clock advances. Many outcomes check both sides of a limit: the state still holds
 * after a long run and has changed soon after, which pins a duration or a distance. Swings returns
 * a delegate with its angle bound; the others are called directly with the stage and the piece.
 */
using static Quillmoot.Game.Tests.ObjectStage;
using Item = Quillmoot.Game.Level.ItemTemplate.ItemTidE;

namespace Quillmoot.Game.Tests;

public sealed partial class EverySetPieceTests
{
    private static void StaysUpUntilAKeyboardPlayerWalksOff(ObjectStage stage, UObjectBase paper)
    {
        stage.Use(paper, InFront);
        stage.Game.RunSeconds(2);
        Assert.True(GameController.Instance.NewsTipWindow?.IsShowPaper());
        stage.Game.Hold(Key.S, 60);
        // The comparison with false matters: a missing window gives null, which does not count as
        // a closed paper.
        stage.Game.RunUntil(() => GameController.Instance.NewsTipWindow?.IsShowPaper() == false, 2);
        Assert.True(paper.CanBeUsed());
    }

    private static void MakesOneCall(ObjectStage stage, UObjectBase telephone)
    {
        var (once, twice) = (ObjectKit.AfterCalls(1), ObjectKit.AfterCalls(2));
        stage.Use(telephone, InFront);
        // The call has to begin within 0.2 seconds and end within one more, and the counters then
        // show that it was placed exactly once.
        stage.Game.RunUntil(() => stage.Player.Status.IsCallingCops, 0.2f);
        stage.Game.RunUntil(() => !stage.Player.Status.IsCallingCops, 1);
        Assert.True(once.IsComplete && !twice.IsComplete);
    }

    private static void PaysOnceForABodyBesideIt(ObjectStage stage, UObjectBase cover)
    {
        // Score may already have been earned on this stage, so only the difference counts. A
        // second payment for the same body would give 74 instead of 37.
        var before = TrapScore;
        stage.Guest(InFront).Kill();
        stage.Game.RunSeconds(1);
        Assert.Equal(("Used", 37), (Looks(cover), TrapScore - before));
    }

    private static void BringTheBikersRunning(ObjectStage stage, UObjectBase bikes)
    {
        var (biker, guest) = (stage.Guest(new Vector2(180, 70), "Biker"), stage.Guest(new Vector2(200, 70)));
        stage.Use(bikes, new Vector2(0, -14));
        // Nothing runs between the use and this check, so the biker's behaviour must change at
        // once, while the guest 20 units further on keeps its own.
        Assert.Equal(("BikersRunToBikeRanch", "Motionless"), (biker.TreeName(), guest.TreeName()));
    }

    private static void ScaresThoseNearItUntilItBurnsOut(ObjectStage stage, UObjectBase fire)
    {
        // The two guests bracket the reach of the fire: at 30 units one is alerted, at 50 the
        // other is not.
        var (near, far) = (stage.Guest(new Vector2(30, 0)), stage.Guest(new Vector2(50, 0)));
        stage.Game.Run(12);
        Assert.Equal((true, false), (near.Status.IsAlerted, far.Status.IsAlerted));
        NpcController.DestructNpc(near);
        // Still burning after 19 seconds and out within one more, which fixes its life at about 20
        // seconds.
        stage.Game.RunSeconds(19);
        Assert.Equal("Active", Looks(fire));
        stage.Game.RunUntil(() => Looks(fire) == "Used", 1);
    }

    private static void CallsTheGuestsIntoItsRoom(ObjectStage stage, UObjectBase pizza)
    {
        stage.Game.Run(12);
        Assert.Equal([AreaManager.Areas.House_Outdoor], AreaManager.CallInAreas);
    }

    private static void PlayWhileThePlayerIsNear(ObjectStage stage, UObjectBase strings)
    {
        Stand(stage.Player, InFront);
        stage.Game.RunUntil(() => ObjectKit.IsHeard(Sounds.M_PSYCHO), 1);
        stage.WalkAway();
        stage.Game.RunUntil(() => !ObjectKit.IsHeard(Sounds.M_PSYCHO), 2);
    }

    private static void LiesAWhileAndFadesAway(ObjectStage stage, UObjectBase blood)
    {
        // Alive after 2500 steps and gone within a second: the blood has to last, but not stay for
        // good.
        stage.Game.Run(2500);
        Assert.True(blood.IsAlive());
        stage.Game.RunUntil(() => !blood.IsAlive(), 1);
    }

    private static void BringsABear(ObjectStage stage, UObjectBase barrel)
    {
        stage.Use(barrel, InFront);
        stage.WalkAway();
        stage.Game.RunUntil(() => stage.Game.Crowd.Exists(npc => npc.Clip.Name.StartsWith("Bear", StringComparison.Ordinal)), 3);
    }

    private static void SendsTheGuestsDancing(ObjectStage stage, UObjectBase drums)
    {
        var (guest, caller) = (stage.Guest(new Vector2(100, 0)), stage.Guest(new Vector2(120, 0)));
        // A guest on the phone to the police is left out of the dance, though the one 20 units
        // nearer joins it.
        caller.Status.IsCallingCops = true;
        stage.Use(drums, InFront);
        Assert.Equal(("DanceLineBeh", "Motionless"), (guest.TreeName(), caller.TreeName()));
    }

    private static void ShowsWhileThePlayerIsNear(ObjectStage stage, UObjectBase arrow)
    {
        stage.Use(arrow, InFront);
        // Using the arrow does not spend it: it shows and can be used again.
        Assert.True(arrow.Shows("Active") && arrow.CanBeUsed());
        stage.WalkAway();
        stage.Game.RunUntil(() => !arrow.Shows("Active"), 1);
    }

    private static void GivesItsItemAndRecordsItAsFound(ObjectStage stage, UObjectBase baton)
    {
        stage.Use(baton, InFront);
        stage.Game.RunSeconds(2);
        Assert.True(stage.Player.Inventory.ItemExists(Item.Baton));
        Assert.True(SaveGameController.Instance.GetSaveGameData().IsOpenItem(Item.Baton));
    }

    private static void SwapsTheHeldItemWithOrWithoutATouchGui(ObjectStage stage, UObjectBase gift)
    {
        Assert.True(gift.ItemSpawner);
        var gui = Assert.IsType<TouchGuiController>(TouchGuiController.Instance);
        // The player needs an item in hand first, so that taking the gift becomes a swap and
        // leaves the baton behind.
        stage.Player.Inventory.AddItem(Item.Baton);
        gift.SetSpawnedItem(Item.SmokeGranade);
        // The button is hidden beforehand, so finding UseItem active later shows that the pickup
        // brought it back.
        gui.HideItem();
        stage.Use(gift, InFront);
        stage.Game.RunSeconds(2);
        Assert.True(stage.Player.Inventory.ItemExists(Item.SmokeGranade));
        Assert.Contains(gui.Owner.Descendants(), button => button is { Name: "UseItem", ActiveSelf: true });
        // After the swap the list holds just one usable pickup, the dropped baton, and no item is
        // still in flight.
        var dropped = Assert.Single(UObjectsController.UObjectsList, pickup => pickup.CanBeUsed());
        Assert.Null(Scene.Find("FlyingItem"));

        // The second swap runs with the touch GUI destroyed, so picking up must not depend on it.
        gui.Owner.Destroy();
        stage.Use(dropped, new Vector2(0, -15));
        stage.Game.RunSeconds(2);
        Assert.True(stage.Player.Inventory.ItemExists(Item.Baton));
    }

    private static void SweepsRightAndBack(ObjectStage stage, UObjectBase scanner)
    {
        var start = scanner.Owner.Position.X;
        stage.Game.RunSeconds(7);
        // Seven seconds take it 330 to the right and seven more bring it back, a round of 14
        // seconds with a tolerance of 1 at either end.
        Assert.Equal(start + 330, scanner.Owner.Position.X, 1f);
        stage.Game.RunSeconds(7);
        Assert.Equal(start, scanner.Owner.Position.X, 1f);
    }

    private static Action<ObjectStage, UObjectBase> Swings(float toDegrees) => (stage, light) =>
    {
        stage.Game.RunSeconds(3);
        Assert.Equal(toDegrees, light.Owner.RequireChild("Normal").LocalRotation, 1f);
    };

    private static void AdvertisesGoesDarkAndComesBack(ObjectStage stage, UObjectBase hologram)
    {
        var projection = hologram.Owner.RequireChild("Normal").Require<Animator>();
        // A clip that is neither Show nor Hide means the advert itself is playing, so the wait for
        // Hide then catches the start of the dark spell.
        stage.Game.RunUntil(() => projection.ClipName is not ("Show" or "Hide"), 3);
        stage.Game.RunUntil(() => projection.ClipName == "Hide");
        // The hologram must stay dark for 495 steps and reappear within 0.2 seconds after them.
        stage.Game.Run(495);
        Assert.Equal("Hide", projection.ClipName);
        stage.Game.RunUntil(() => projection.ClipName == "Show", 0.2f);
    }

    private static void DriftPastAgainAndAgain(ObjectStage stage, UObjectBase waves)
    {
        var start = waves.Owner.Position.X;
        stage.Game.RunUntil(() => waves.Owner.Position.X < start - 900, 60);
        // Having been more than 900 to the left, the waves can meet this only by returning to
        // their start.
        stage.Game.RunUntil(() => waves.Owner.Position.X > start - 1);
    }

    private static void JumpsNowAndThen(ObjectStage stage, UObjectBase fish)
    {
        var leap = fish.Owner.RequireChild("Normal").Require<Animator>();
        // Playing, resting and playing again shows that the leap repeats, with at most 16 seconds
        // for each change.
        foreach (var playing in (bool[])[true, false, true])
            stage.Game.RunUntil(() => leap.Playing == playing, 16);
    }

    private static void FlashGroupByGroup(ObjectStage stage, UObjectBase lights)
    {
        var groups = lights.Owner.RequireChild("Windows").Children;
        // The first group is appended to check that the round starts over. At each step the
        // current group must have every pane lit and no other group may; a group with some panes
        // dark counts as unlit.
        foreach (var group in groups.Append(groups[0]))
            stage.Game.RunUntil(() => groups.All(each => each.Children.All(pane => pane.ActiveSelf) == (each == group)), 1.5f);
    }
}
