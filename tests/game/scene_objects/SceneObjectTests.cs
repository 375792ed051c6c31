/*
 * Checks what scene objects do beyond the plain springing of a trap: how they are made, listed and
 * destroyed, what they do to nodes and onlookers, how birds, adverts and lights run by themselves,
 * and how decor gets its depth. Each test starts its own game, on an ObjectStage or, where loose
 * components will do, with TestGame.Create. The controllers are reached through static members, so
 * the game is started first; then objects are put up and, where an effect takes time, the game
 * runs before the asserts.
 */
using static Quillmoot.Game.Tests.ObjectStage;
using Kind = Quillmoot.Game.SceneObjects.UObjectBase.ObjectAiTypeE;

namespace Quillmoot.Game.Tests;

public sealed class SceneObjectTests
{
    [GameFact]
    public void TheFactoryFilesWhatItMakesAndTurnsDownWhatItCannot()
    {
        var stage = new ObjectStage();
        // Both failures give null but are reported differently. An unknown template is logged and
        // noted as missing, while the oven, which can be made otherwise, has no class for
        // Kind.Disable and raises an error. Neither may leave an entry in the list.
        Assert.Null(UObjectsController.CreateUObj(0, 0, "NoSuchThing"));
        Assert.Contains("Clip is null: Objects/NoSuchThing", stage.Game.LogLines);
        Assert.Equal(["Objects/NoSuchThing"], stage.Game.TakeMissing());
        Assert.Null(UObjectsController.CreateUObj(0, 0, "Traps/Oven", Kind.Disable));
        Assert.Contains("has no class", Assert.Single(stage.Game.TakeErrors()));
        Assert.Empty(UObjectsController.GetList());

        var (furniture, near, far) = (Put("Construction/Wall"), Put("Hiding/Bush"), Put("Traps/Oven", new Vector2(0, 50)));
        // The wall was put up first yet comes last, so the list does not follow the order of
        // creation. Although listed, the wall is not found by its scene object.
        Assert.Equal([near, far, furniture], UObjectsController.GetList());
        Assert.Null(UObjectsController.GetUObjFromObject(furniture.Owner));
        Assert.True(near.Owner.Position.Z < far.Owner.Position.Z);
        // Tuple items are evaluated from left to right, so this is one call made twice: the first
        // adds the bush, the second finds it there already and returns false.
        Assert.Equal((true, false), (UObjectsController.AddTeleportToLockList(near), UObjectsController.AddTeleportToLockList(near)));

        // No kind makes these two, so they are attached by hand.
        var grating = GOManager.LoadFromResources("Objects/Traps/Hatch")!.Add<UObjHeckAi>();
        grating.Init(grating.Owner);
        grating.Use();
        Assert.Equal("", Looks(grating));
        new SceneObject("Switch").Add<UObjDisable>().Use();
        Assert.Contains("AreaAction CastOut All", stage.Game.LogLines);

        // The bush is still on the teleport lock list from above, so the empty lists below show
        // that destroying the objects clears that one too. The game runs before IsAlive is asked.
        UObjectsController.DestroyAllUObject();
        stage.Game.Run();
        Assert.Empty(UObjectsController.GetList());
        Assert.Empty(UObjectsController.HideBodyList.Concat(UObjectsController.GetTeleportsToLockList()));
        Assert.DoesNotContain([furniture, near, far], made => made.IsAlive());
    }

    [GameFact]
    public void FallenLogsBuryTheNodesUnderThemAndARammedTowerStillStands()
    {
        var stage = new ObjectStage();
        // The logs refuse to be used without a victim, so a guest stands at 42 for the key press
        // and is moved off to 150 before they have had time to fall.
        var guest = stage.Guest(new Vector2(42, 0));
        var logs = Put("Traps/Logs");
        stage.Use(logs, new Vector2(-20, 0));
        Stand(guest, new Vector2(150, 0));
        stage.Game.RunSeconds(2);
        Assert.Equal("Dropped", logs.Used?.Get<Animator>()?.ClipName);
        var buried = TargetController.GetAllTargets().Where(node => node is { IsMasked: true, Locked: true });
        // Single fails on none as well as on two, so exactly one node on the whole field may be
        // both masked and locked.
        Assert.Equal("Buried", Assert.Single(buried).Label);

        stage.Clear();
        NpcBase[] onTheWharf = [stage.Guest(new Vector2(50, 10)), stage.Guest(new Vector2(80, -10))];
        var tower = (UObjTowerAi)Put("Traps/Tower");
        // The tower is set off by a direct call, with no key press. It must kill both guests and
        // stay usable, though the sprite of its Used part is switched off.
        tower.DestroyBridgeMessage();
        stage.Game.RunSeconds(1);
        Assert.All(onTheWharf, victim => Assert.True(victim.Status.IsDead));
        Assert.Equal((true, false), (tower.CanBeUsed(), tower.Used?.Get<Sprite>()?.Enabled));
    }

    [GameFact]
    public void ThoseNearAFireFleeAndOnlyABarbecueLeavesThemUnsuspecting()
    {
        var stage = new ObjectStage();
        stage.PlayAll([("Traps/FireBarrel", 35, 10), ("Traps/Barbecue", 55, 0)], @case =>
        {
            var (template, distance, suspicion) = @case;
            // The sleeper is as far away as the one who flees, so only his sleep can keep him
            // there. The third guest stands 20 farther out: for the barrel that is 35 against 55,
            // for the barbecue 55 against 75.
            var (near, far, asleep) = (stage.Guest(new(0, distance)), stage.Guest(new(0, distance + 20)), stage.Guest(new(-distance, 0)));
            asleep.Status.IsDrunkSleep = true;
            // This guest is the one thrown in. He stands 5 from the player, since the barrel
            // refuses its use when no victim is close.
            stage.Guest(new Vector2(5, -10));
            stage.Use(Put(template), new Vector2(0, -10));
            Assert.Equal([near], new[] { near, far, asleep }.Where(guest => guest.Ai.BehaviourTree.Tree?.Name.StartsWith("RunAway") == true));
            Assert.Equal(suspicion, near.Status.SuspVal);
        });
    }

    [GameFact]
    public void BirdsKeepTheirOwnTimeAndAdvertisementsTakeTurns()
    {
        const int ShortestRestSteps = 100;
        var stage = new ObjectStage();
        stage.WalkAway();
        List<Animator> birds = [.. Enumerable.Range(0, 12).Select(_ => Put("Traps/Tree").Owner.RequireChild("Bird").Require<Animator>())];
        var screen = Put("Traps/Billboard").Owner.RequireChild("Normal/Advertising").Require<Animator>();
        stage.Game.Run();

        // First throws if no bird is active, so at least one of the twelve trees must have one
        // perched on it.
        var bird = birds.First(perched => perched.Owner.ActiveSelf);
        stage.Game.RunUntil(() => bird.ClipName == "Absent");
        // A rest lasts at least 100 steps. The bird is checked after about 98, when it must still
        // be away, and then has 20 seconds to return.
        stage.Game.Run(ShortestRestSteps - 2);
        Assert.Equal("Absent", bird.ClipName);
        stage.Game.RunUntil(() => bird.ClipName == "Stay", withinSeconds: 20);

        HashSet<string?> shown = [];
        // Each turn must bring a different clip within 2.1 seconds. The set gathers the clip that
        // each turn started from, and is sorted before the comparison, so the order of the adverts
        // does not matter.
        for (var turn = 0; turn < 16; turn++)
        {
            var last = screen.ClipName;
            shown.Add(last);
            stage.Game.RunUntil(() => screen.ClipName != last, withinSeconds: 2.1f);
        }

        Assert.Equal(["Fizz", "Love", "Smile"], shown.Order());
    }

    [GameFact]
    public void ConstructionDataShapesEveryPieceButMovesOnlyTheFirst()
    {
        TestGame.Create();
        var data = new UObjectContructorData
        {
            BaseType = UObjectContructorData.SpriteBaseTypeE.Tiled,
            Dimensions = new Vector2(40, 16),
            FlipX = true,
            ChangePosition = true,
            Position = new Vector3(5, 6, 7),
        };
        var (first, second) = (new SceneObject("First").Add<TiledSprite>(), new SceneObject("Second").Add<TiledSprite>());
        // Both calls get the same data object, and their order matters: the first piece goes to
        // (5, 6, 7) while the second stays at zero, despite ChangePosition. Size and flip reach
        // both.
        ConstructorController.ApplyData(first.Owner, data);
        ConstructorController.ApplyData(second.Owner, data);

        Assert.Equal((data.Position, Vector3.Zero), (first.Owner.Position, second.Owner.Position));
        Assert.All([first, second], piece => Assert.Equal((data.Dimensions, true), (piece.Size, piece.FlipX)));
    }

    [GameFact]
    public void LightsTwinkleOnlyWhereThereAreEnoughOfAKind()
    {
        var game = TestGame.Create();
        var group = new SceneObject("Lights");
        string[] names = ["Tiny", "A", "B", "C", "D"];
        List<ParticleSystem> lights = [.. names.Select(name => new SceneObject(name, group).Add<ParticleSystem>())];
        lights.ForEach(light => light.Loop = true);
        // The controller comes after its five lights, so that they are in place whenever it looks
        // for them. Of these, Tiny must be still after 20 seconds and the other four playing.
        group.Add<LightController>();
        game.RunSeconds(20);
        Assert.Equal([false, true, true, true, true], lights.Select(light => light.IsPlaying));
    }

    [GameFact]
    public void DecorIsOrderedByHeightAndWhatHangsOnAWallLiesJustBeforeIt()
    {
        var stage = new ObjectStage();
        var container = new SceneObject("Decor", Scene.Find("Level"));
        var dynamicZ = new SceneObject("DynamicZ", container);
        static SceneObject Piece(string name, SceneObject parent, float y)
        {
            var piece = new SceneObject(name, parent) { Position = new Vector3(0, y, 0) };
            piece.Add<Sprite>();
            return piece;
        }

        var group = new SceneObject("Group", dynamicZ);
        var (wall, chair, picture) = (Piece("Wall", dynamicZ, 180), Piece("Chair", group, 90), Piece("Picture", dynamicZ, 270));
        var layout = picture.Add<ObjectLayout>();
        (layout.BaseContainerName, layout.BaseObjName) = ("Decor/DynamicZ", "Wall");
        container.Add<ObjectController>();
        stage.Game.Run(2);

        // Both depths fit 90 + y / 360: 180 gives 90.5 and 90 gives 90.25, even for the chair
        // inside a nested group. By its own height the picture would lie at 90.75, behind the
        // wall, but its layout names the wall as base and puts it about 0.0001 in front.
        Assert.Equal(90.5f, wall.Position.Z, 0.001f);
        Assert.Equal(90.25f, chair.Position.Z, 0.001f);
        Assert.InRange(wall.Position.Z - picture.Position.Z, 0.00005f, 0.0002f);
    }
}
