/*
 * Tests scripts that act on a whole level instead of one piece: arriving crews, the sinking yacht,
 * dance floors, neon shows, the conga, the tutorial and the robbed vault. A test starts a level,
 * fires a trigger or calls a controller, lets the game run and looks up the scene objects that
 * should have changed. Controllers are reached through static instances, so the game has to be
 * started before they are read. Within a test the steps build on each other: a later wait relies
 * on the state the earlier one reached.
 */
using static Quillmoot.Game.SetPieces.NpcVehicleBaseAi;
using static Quillmoot.Game.Tests.ObjectKit;
using Trigger = Quillmoot.Game.Level.TriggerActions.TrigerActionType;

namespace Quillmoot.Game.Tests;

/// <summary>
/// Each test starts or creates a game of its own, so none counts on what another has left behind.
/// </summary>
public sealed class LevelScriptTests
{
    [GameFact]
    public void EachTriggerBringsItsCrewOrItsDisaster()
    {
        (Trigger Action, string Spawner)[] cases =
        [
            (Trigger.RunSWAT, "Swat"), (Trigger.RunDealerSwat, "DealerSwat"), (Trigger.FireTruckPassBy, "Fireman"),
            (Trigger.RunSpecialAgent, "Agent"), (Trigger.RunPestControl, "PestControl"), (Trigger.RunPlayerBodyguard, "Bodyguard"),
            (Trigger.RunSecurity, "Security"), (Trigger.RunGoGoGirls, "GoGoGirls"), (Trigger.RunRacer, "Racer"),
            (Trigger.RunBikersRiot, "Bikers"), (Trigger.RunButcher, "Butcher"), (Trigger.RunSimpleGirls, "Girls"),
            (Trigger.RunBodyBilders, "Bodybuilders"), (Trigger.RunBear, "Bear"), (Trigger.RunBearKiller, "BearKill"),
            (Trigger.RunMerchant, "Merchant"), (Trigger.RunKillerSoldier, "KillerSoldier"), (Trigger.RunPizzaMan, "PizzaSpawner"),
            (Trigger.RunCarnaval, "Carnaval"), (Trigger.RunAliens, "Aliens"), (Trigger.RunThief, "ThiefSuicide"),
            (Trigger.RunZombie, "Zombie"),
        ];
        var game = TestGame.Start("Street");
        foreach (var (action, spawner) in cases)
        {
            TriggerActions.Run(action);
            // The crowd's first entry is there without the trigger, so a count above 1 means
            // someone has come, and the slice below leaves that entry out.
            game.RunUntil(() => game.Crowd.Count > 1, 15, $"{action} has brought someone");
            var newcomers = game.Crowd[1..];
            // The source tells which spawner made a newcomer, so a crew brought by the wrong
            // trigger is noticed even if its number is right.
            Assert.All(newcomers, npc => Assert.Equal(spawner, npc.SpawnedSource?.Name));
            newcomers.ForEach(NpcController.DestructNpc);
            // Before the next trigger the newcomers must be gone and each vehicle reset, or the
            // next case could count the last one's crew or find its vehicle still in use. With no
            // vehicles the condition holds at once.
            game.RunUntil(() => NpcVehicleController.Instance.Vehicles.All(vehicle => vehicle.VehiclePhase == DrivePhaseE.Reseted));
        }

        // The room fire has to be placed first, as the trigger lights one that is already there;
        // the tornado is looked up only after its own trigger.
        var fire = Put("Traps/RoomFire", 500, 200);
        TriggerActions.Run(Trigger.RunRoomFire);
        game.RunUntil(() => fire.Shows("Active"));
        TriggerActions.Run(Trigger.RunTornado);
        Assert.NotNull(UObjectsController.GetUObjFromListByType(UObjectBase.ObjectAiTypeE.Tornado));
    }

    [GameFact]
    public void AskedSinglyTheYachtsSecondStageNeedsTheFirst()
    {
        var game = TestGame.Start("Hull");
        var yacht = SinkingController.Instance!.Owner;
        var (first, second) = (Trigger.YachtSinkingStageFirst, Trigger.YachtSinkingStageSecond);
        // The second stage is asked for twice. Before the first it changes nothing and Stage0
        // stays; after Stage1 the same request brings Stage2. Exactly one stage may be active each
        // time.
        foreach (var (action, shown) in new[] { (second, "Stage0"), (first, "Stage1"), (second, "Stage2") })
        {
            TriggerActions.Run(action);
            game.RunSeconds(3);
            Assert.Equal(shown, Assert.Single(yacht.Children, stage => stage.ActiveSelf).Name);
        }
    }

    [GameFact]
    public void TheYachtWaitsForItsBoatThenSinksToTheEnd()
    {
        var game = TestGame.Start("Hull");
        var yacht = SinkingController.Instance!.Owner;
        var boat = NpcVehicleController.Instance.DriveInNpcVehicleSub(VehicleAiSubTypeE.Police, [])!;
        // The boat is given a timed stay, so the sinking asked for next has something to wait for.
        boat.SetDriveOutCondition(DriveOutConditionE.OnTimer, 1500);
        TriggerActions.Run(Trigger.YachtSinking);
        game.RunUntil(() => boat.VehiclePhase == DrivePhaseE.DrivingOut, 26);
        // The boat has only begun to leave, and the first stage must not show yet; it gets two
        // more seconds below.
        Assert.False(yacht.RequireChild("Stage1").ActiveSelf);

        game.RunUntil(() => yacht.RequireChild("Stage1").ActiveSelf, 2);
        Assert.Equal(400, NpcVehicleController.Instance.Find(VehicleAiTypeE.BoatHorizontal)!.GetArrivalPoint().X);
        // Both stand at the same height and differ in X: 40 is aft, where the water comes first,
        // and 320 stays dry to the end.
        var (astern, dry) = (Stand(40, 344), Stand(320, 344));
        GameController.Instance.Paused = true;
        // The 200 steps pass while paused and must not use up the time that the one astern has
        // left.
        game.Run(200);
        Assert.False(astern.Status.IsDead);
        GameController.Instance.Paused = false;

        // Held off as the platform was, the stern still gives whoever is aft its usual time.
        game.RunSeconds(15);
        Assert.False(yacht.RequireChild("Stage2").ActiveSelf);
        game.RunUntil(() => yacht.RequireChild("Stage2").ActiveSelf);
        // Whoever is amidships joins only once Stage2 shows, so this death belongs to the second
        // stage and not the first.
        var amidships = Stand(140, 344);
        game.RunUntil(() => astern.Status.IsDead && amidships.Status.IsDead && !yacht.RequireChild("Stage1").ActiveSelf);
        Assert.False(dry.Status.IsDead);
        // Two victims at 23 points make 46, so the one who stayed dry has added nothing.
        Assert.Equal(2 * 23, GameController.Instance.ScoreTraps);
        Assert.Empty(NpcVehicleController.Instance.Vehicles);
        Assert.False(LevelObjects.Find("YachtWindowLights")!.RequireChild("Windows").ActiveSelf);
        Assert.False(IsHeard(Sounds.S_MOTOR_BOAT));
    }

    [GameFact]
    public void TheDanceFloorsPlayOnAndABlackedOutOneComesBackWithTheLevel()
    {
        var game = TestGame.Start("Street");
        var wheel = LevelObjects.Find("VegasDancefloor")!.RequireChild("Normal").Require<Animator>();
        game.RunUntil(() => wheel.ClipName != "Normal", 30);
        // More than one colour over the samples means that the floor is playing.
        Assert.True(Colors(game).Count > 1);

        Put("Traps/NeonFloor", 200, 240);
        TriggerActions.Run(Trigger.RunHotFloor);
        game.RunSeconds(10);
        // The blacked-out floor shows a single dark colour, on every box and through all the
        // samples; one box still playing would add a second.
        Assert.Equal([Color.FromBytes(15, 15, 30, 255)], Colors(game));

        var floor = LevelObjects.Find("Dancefloor");
        GameController.Instance.ReloadLevel(false);
        // Both conditions are needed: until the old floor is gone, a lookup by name could return
        // it instead of the one that comes with the level.
        game.RunUntil(() => !floor.IsAlive() && TestGame.IsInLevel);
        Assert.True(Colors(game).Count > 1);

        // Gathers the colours of the boxes over 100 samples, 5 steps apart, so calling it also
        // moves the game on by 500 steps. The first child is skipped, and the floor is looked up
        // afresh for each sample.
        static HashSet<Color> Colors(TestGame game)
        {
            HashSet<Color> seen = [];
            for (var i = 0; i < 100; i++, game.Run(5))
                seen.UnionWith(LevelObjects.Find("Dancefloor")!.Children.Skip(1).Select(box => box.Require<Sprite>().Color));
            return seen;
        }
    }

    [GameFact]
    public void TheNeonShowsScrollAndShiftTheirHues()
    {
        TestGame.Create();
        var shows = NeonDfData.AllAnims();
        // The frame counts pin both the number of shows and their order, on which the index 9
        // below depends: it picks the show with 68 frames.
        Assert.Equal([6, 5, 7, 16, 31, 4, 6, 13, 56, 68, 49], shows.Select(show => show.Frames.Count));

        var dance = shows[9].Frames;
        // The 49 lights are read in rows of seven. In the first frame the last of each row is lit
        // (6, 13, up to 48), and the final frame is dark, so the picture enters at one edge and
        // leaves nothing behind.
        Assert.Equal(Enumerable.Range(0, 49).Select(i => i % 7 == 6), dance[0].Cast<NeonDfBox.LightEn>().Select(light => light != 0));
        Assert.All(dance[^1].Cast<NeonDfBox.LightEn>(), light => Assert.Equal(NeonDfBox.LightEn.None, light));

        var font = NeonDfData.AllChars();
        // Lower case must give the same panorama as upper case, and a comma the same as an
        // underscore.
        Assert.Equal(NeonDfAnim.PanoramaFromMessage("A_", font), NeonDfAnim.PanoramaFromMessage("a,", font));
        // The tens digit is the hue, running from 1 to 4 and round again, and the units digit is
        // kept. So 40 shifted by 1 becomes 10, 33 shifted by 3 goes through 43 and 13 to 23, and 0
        // stays dark.
        foreach (var (light, shift, shifted) in (ValueTuple<int, int, int>[])[(0, 2, 0), (10, 1, 20), (33, 1, 43), (40, 1, 10), (33, 3, 23)])
            Assert.Equal(shifted, (int)NeonDfBox.SwitchColor((NeonDfBox.LightEn)light, shift));
    }

    [GameFact]
    public void TenGuestsFormACongaWhosePlacesSetOffInTurn()
    {
        var game = TestGame.Start("Street");
        var guests = Enumerable.Range(0, 12).Select(i => Stand(200 + 15 * i, 170)).ToList();
        // The places are collected before the trigger, and the first one's position is noted, so
        // that setting off can be told from standing still.
        var places = Scene.FindComponents<RoofKongaTween>().Select(place => place.Owner).ToList();
        var start = places[0].Position.XY();
        TriggerActions.Run(Trigger.RunKonga);
        game.RunUntil(() => places[0].Position.XY() != start);
        game.RunSeconds(1);
        // Of twelve guests ten join, and the two left out are the first two, at X 200 and 215.
        Assert.Equal(guests[2..], guests.Where(npc => npc.TreeName() == "DanceLineBeh"));
        // About a second after the leader's start only the first three places have moved, which
        // shows that they set off one after another.
        Assert.Equal(places[..3], places.Where(place => place.Position.XY() != start));

        game.RunSeconds(15);
        Assert.All(guests[2..], npc => Assert.Contains(places, place => NpcController.Distance(place, npc.Clip) < 25));

        // The second line waits for its own cue, and its leader is back after one lap.
        var leader = Scene.FindComponents<RoofDance2Tween>().First().Owner;
        var home = leader.Position.XY();
        TargetTweenController.Instance.StartTweenByType(TargetTweenController.TargetTweenTypeE.RoofDance2);
        game.RunSeconds(8);
        // Halfway round the leader must be well away, or a leader that had not moved at all would
        // pass the check for its return after 15.5 seconds.
        Assert.True(Vector2.Distance(home, leader.Position.XY()) > 50);
        game.RunSeconds(7.5f);
        Assert.InRange(Vector2.Distance(home, leader.Position.XY()), 0, 2);
    }

    [GameFact]
    public void TheTutorialFollowsTheSchemeAndMovesOnAndTheVaultIsRobbed()
    {
        var game = TestGame.Start("Street");
        var (move, trap, last) = (Hint("TutorialArrow1"), Hint("TutorialArrow3"), Hint("TutorialArrow4"));
        var kill = Put("Tutorial/KillArrow", 400, 200);
        // The kill arrow shows its helper while the player is near, so the player is put 30 units
        // from it.
        TestGame.Place(game.Player, new Vector2(430, 200));
        foreach (var (scheme, words) in (ValueTuple<string, string>[])[("Touch", "TAP TO"), ("Virtual", "USE  ")])
        {
            // The scheme is switched while the level runs, and the hints have 15 steps to follow
            // without a restart.
            TouchControlsValue.ControlsValue = scheme;
            game.Run(15);
            Assert.StartsWith(words, move.RequireChild("TextMesh").Require<TextMesh>().Text);
            // Either picture would match the pattern, so a single hit means that the other
            // scheme's picture has been hidden.
            var picture = Assert.Single(move.Children, part => part is { ActiveSelf: true, Name: "TouchHelp" or "VirtualHelp" });
            Assert.Equal(scheme + "Help", picture.Name);
            Assert.True(kill.Shows($"Active/{scheme}Helper"));
        }

        TriggerActions.Run(Trigger.TutorialFirstKill);
        // The first kill hands over from the first arrow to the third, and using the trap from
        // there to the fourth. Activity in the hierarchy is checked, so a hint under a hidden
        // parent counts as hidden.
        Assert.Equal((false, true, false), (move.ActiveInHierarchy, trap.ActiveInHierarchy, last.ActiveInHierarchy));
        TriggerActions.Run(Trigger.TutorialUseTrap);
        Assert.Equal((false, true), (trap.ActiveInHierarchy, last.ActiveInHierarchy));
        Assert.Contains('\n', last.RequireChild("TextMesh").Require<TextMesh>().Text);

        var notes = Scene.Find("Repository/Cash_a/psCashEm")!.Require<ParticleSystem>();
        ThiefFunc.CashScattered();
        game.RunUntil(() => notes.ParticleCount > 0, 1);
        ThiefFunc.ThiefGoOut();
        // Once the thief has gone the notes already in the air may still settle, so the count has
        // three seconds to reach zero.
        game.RunUntil(() => notes.ParticleCount == 0, 3);

        // Returns the arrow's Active child, the part that is shown and hidden, and not the arrow
        // itself.
        static SceneObject Hint(string arrow) => Scene.Find(arrow)!.RequireChild("Active");
    }
}
