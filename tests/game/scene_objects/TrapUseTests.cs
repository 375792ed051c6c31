/*
 * Plays out the use of traps and hiding places by the player: when they refuse, whom they take or
 * spare, which tool and key they wait for, and whether they can be used again. A test builds one
 * ObjectStage and usually runs its cases through PlayAll, which clears the stage before each, so
 * cases share the game, the score and the player's inventory but no objects or guests. Within a
 * case the trap and guests are set up, Use brings the player into range and presses the key, and
 * the outcome is read from Looks, FateOf and CanBeUsed once the game has run on.
 */
using static Quillmoot.Game.Tests.ObjectStage;
using static Quillmoot.Game.Tests.TrapCase.Fate;

namespace Quillmoot.Game.Tests;

public sealed class TrapUseTests
{
    /// <summary>
    /// Points relative to the middle of the stage, where Put sets an object by default. Beside is 5
    /// from a player who stands InFront, near enough for a guest to be taken; Elsewhere keeps a
    /// body well away from the trap until it is carried there.
    /// </summary>
    private static readonly Vector2 InFront = new(0, -10);
    private static readonly Vector2 Beside = new(5, -10);
    private static readonly Vector2 Elsewhere = new(-150, 0);

    /// <summary>
    /// Traps into which the player throws a guest standing close by or a body he carries.
    /// </summary>
    private static readonly string[] ThrowIns =
    [
        "Traps/Saw", "Traps/RoofGap", "Traps/RailGap", "Traps/FireBarrel",
        "Traps/Campfire", "Traps/ToxicBarrel", "Traps/Barbecue", "Traps/Tent",
    ];

    [GameFact]
    public void ATrapWithNobodyToTakeSaysSoAndIsNotSpent()
    {
        var stage = new ObjectStage();
        (string Template, Vector2 From, string Says)[] cases =
        [
            ("Traps/Toilet", new(8, -8), "I need a victim"),
            ("Traps/Wire", new(10, 0), "I need a victim"),
            ("Traps/Gate", new(-8, 0), "I need a victim"),
            ("Traps/Logs", new(-20, 0), "I need a victim"),
            ("Traps/Panda", InFront, "I need a victim"),
            ("Traps/Piano", InFront, "I need a victim"),
            ("Traps/Fridge", InFront, "I need a victim"),
            ("Traps/FireBarrel", InFront, "I have to be close to victim"),
            ("Hiding/Chest", InFront, "I need a body to hide"),
        ];
        // The stage's survivor is still alive here, but stands at (-280, 150), too far off to
        // serve as a victim.
        stage.PlayAll(cases, @case =>
        {
            var trap = Put(@case.Template);
            var idle = Looks(trap);
            stage.Use(trap, @case.From);
            stage.Hear(@case.Says);
            // The look is compared with the one taken before the use, because the refusal must
            // leave the trap as it was, whatever state it began in.
            Assert.Equal((idle, true), (Looks(trap), trap.CanBeUsed()));
        });
    }

    [GameFact]
    public void AThrowInTakesACarriedBodyButNeitherTheUnkillableNorWhatItCannotReach()
    {
        var stage = new ObjectStage();
        stage.PlayAll(ThrowIns, template =>
        {
            var trap = Put(template);
            // The saw takes one use of its own before anyone can be thrown in.
            if (trap is UObjSawAi)
                stage.Use(trap, InFront);
            var immortal = stage.Guest(Beside);
            immortal.Status.IsKillable = false;
            stage.Use(trap, InFront);
            stage.Game.RunSeconds(1);
            Assert.Equal((false, true), (IsHidden(immortal), trap.CanBeUsed()));
            // The unkillable guest is removed so that he cannot stand in for the body in the
            // throws that follow.
            NpcController.DestructNpc(immortal);

            var body = stage.Guest(Elsewhere);
            body.Kill();
            var reach = trap.Weapon.Radius;
            // With its radius cut to 1 the weapon no longer reaches the body brought by a player
            // 10 away, so the throw must fail: the body stays dead but visible, and the trap
            // unspent. The real radius is kept for the second try.
            trap.Weapon.Radius = 1;
            stage.Carry(body);
            stage.Use(trap, InFront);
            stage.Game.RunSeconds(1);
            Assert.Equal((Dead, true), (TrapCase.FateOf(body), trap.CanBeUsed()));

            trap.Weapon.Radius = reach;
            // Carry first waits until the body is offered for picking up, so the failed throw must
            // have left it within the player's grasp. This time R does the throwing, where the
            // tries above used Space.
            stage.Carry(body);
            stage.Use(trap, InFront, Key.R);
            stage.Game.RunSeconds(1);
            Assert.Equal(Vanished, TrapCase.FateOf(body));
        });
    }

    [GameFact]
    public void AHidingPlaceTakesTheDeadFromEverySideAndRefusesTheLiving()
    {
        var stage = new ObjectStage();
        (string Template, Vector2 From)[] cases =
        [
            ("Hiding/Dumpster", new(0, -5)), ("Hiding/Wardrobe", new(0, -16)), ("Hiding/Chest", new(-16, 0)),
            ("Hiding/Haystack", new(17, 0)), ("Hiding/LaundryCart", new(0, 16)), ("Hiding/Bush", InFront),
        ];
        stage.PlayAll(cases, @case =>
        {
            // The score is read before the kill, so the 30 covers all that the case pays, from the
            // death to the hiding.
            var (place, body, before) = (Put(@case.Template), stage.Guest(Elsewhere), TrapScore);
            body.Kill();
            stage.Carry(body);
            // While the player carries a body, the hiding place shows its sign.
            Assert.True(place.Owner.GetInChildren<Animator>()?.IsPlaying("UObjTrashSign"));
            stage.Use(place, @case.From, Key.R);
            stage.Game.RunSeconds(1.5f);
            Assert.Equal((Vanished, 30, "Used"), (TrapCase.FateOf(body), TrapScore - before, Looks(place)));
            // After 1.5 seconds the place still looks used, but within 2 more it must be ready for
            // another body.
            stage.Game.RunUntil(place.CanBeUsed, withinSeconds: 2);
        });

        stage.Clear();
        var sleeper = stage.Guest(Elsewhere);
        // A stunned guest can be picked up like a dead one, so it is the hiding place that has to
        // turn him down.
        sleeper.Ai.StoonNpc(2000);
        stage.Carry(sleeper);
        stage.Use(Put("Hiding/Chest"), InFront);
        stage.Hear("This one isn't dead");
    }

    [GameFact]
    public void OnlyTheTrapsThatAreLiveFromTheStartGoOffForThePlayer()
    {
        var stage = new ObjectStage();
        stage.PlayAll(["Traps/Oven", "Traps/Hatch", "Traps/BearTrap", "Traps/Bookshelf", "Traps/Television"], template =>
        {
            var trap = Put(template);
            // The player stays where he pressed the key. Eight seconds later he must be unharmed
            // and the trap still showing its Active part, so it has been set but has not gone off
            // for him.
            stage.Use(trap, InFront);
            stage.Game.RunSeconds(8);
            Assert.Equal((Unharmed, true), (TrapCase.FateOf(stage.Player), trap.Active?.ActiveSelf));
        });

        stage.Clear();
        Put("Traps/LeakingGasTank");
        // No key is pressed here: standing 25 below the tank is enough to kill him within a
        // second. This comes last because the player does not survive it.
        Stand(stage.Player, new Vector2(0, -25));
        stage.Game.RunUntil(() => stage.Player.Status.IsDead, withinSeconds: 1);
    }

    [GameFact]
    public void ATrapIsHighlightedInRangeAndWaitsForItsToolAndItsKey()
    {
        var stage = new ObjectStage();
        var tree = Put("Traps/Tree");
        stage.Use(tree, InFront);
        // Without the saw the key press leaves the tree unused, though it stays highlighted and
        // names its action.
        Assert.Equal((true, false, "CUT DOWN A TREE"), (tree.IsHighlighted, tree.IsUsed, tree.StatusBarText));
        Assert.Contains(tree.Owner.Descendants(), part => part is { Name: "Required", ActiveInHierarchy: true });

        // Without the saw the tree glows and shows the saw, but the use button is not lit for a use that would do nothing.
        TouchController.ControllType = TouchController.TouchControllerType.Virtual;
        stage.Game.RunSeconds(0.5f);
        Assert.False(UseButtonLit());

        stage.Player.Inventory.AddItem(ItemTemplate.ItemTidE.Hacksaw);
        stage.Game.RunSeconds(0.5f);
        Assert.True(UseButtonLit());
        // The player now has the saw and has not moved, so only the lock can account for the lost
        // highlight and the key press without effect.
        tree.SetLocked(true);
        stage.Game.RunSeconds(0.5f);
        stage.Game.Press(Key.Space);
        Assert.Equal((false, false, "Normal"), (tree.IsHighlighted, tree.IsUsed, Looks(tree)));

        tree.SetLocked(false);
        stage.Use(tree, InFront);
        Assert.Equal((false, true, "Used"), (tree.IsHighlighted, tree.IsUsed, Looks(tree)));
        // The bird has 20 seconds to leave the felled tree. One that was not active to begin with
        // meets this at once.
        stage.Game.RunUntil(() => !tree.Owner.RequireChild("Bird").ActiveSelf, withinSeconds: 20);
    }

    /// <summary>
    /// A button that cannot be found counts as unlit, since a null does not match the pattern.
    /// </summary>
    private static bool UseButtonLit() => Scene.Find("Use")?.Get<TouchButton>() is { Owner.ActiveInHierarchy: true, Interactable: true };

    [GameFact]
    public void ChoosyTrapsLeaveAloneThoseTheyAreNotMeantFor()
    {
        var stage = new ObjectStage();
        // Both stand 20 from the trap, on opposite sides, so only the look of the pest control man
        // can explain why he is spared.
        var (crew, guest) = (stage.Guest(new Vector2(20, 0), "OzkPestControl"), stage.Guest(new Vector2(-20, 0)));
        stage.WalkAway();
        Put("AcidSmokeTrap");
        stage.Game.RunSeconds(8);
        Assert.Equal((false, true), (crew.Status.IsDead, guest.Status.IsDead));

        stage.Clear();
        var living = stage.Guest(Vector2.Zero);
        stage.Use(Put("Traps/ZombieTrap"), InFront);
        stage.Game.RunSeconds(2);
        Assert.False(living.Status.IsDead);
    }

    [GameFact]
    public void ABearTrapThatLaySetCanBeSetOnceMoreAndABombGoesOffOnlyOnce()
    {
        var stage = new ObjectStage();
        stage.WalkAway();
        var jaws = Put("Traps/SetBearTrap");
        var first = stage.Guest(Vector2.Zero);
        stage.Game.RunUntil(() => first.Status.IsDead);
        stage.Use(jaws, InFront);
        // Asked straight after the use, while the player is still beside the jaws: they must not
        // be searching for a victim yet. They are once he has left and the second guest is dead.
        Assert.False(UObjectsController.IsSearching(jaws));
        stage.WalkAway();
        var second = stage.Guest(Vector2.Zero);
        stage.Game.RunUntil(() => second.Status.IsDead);
        // The score counts from the start of the stage, so 46 is for both kills together. After
        // the second the trap cannot be set again.
        Assert.Equal((46, false, true), (TrapScore, jaws.CanBeUsed(), UObjectsController.IsSearching(jaws)));

        stage.Clear();
        var early = stage.Guest(Beside);
        Put("BombWithRemoteControllTrap").Use();
        // He is placed only after the bomb has been used, and must still be unharmed 7 seconds
        // later, when the guest who was there before is dead.
        var late = stage.Guest(new Vector2(-20, 0));
        stage.Game.RunSeconds(7);
        Assert.Equal((Dead, Unharmed), (TrapCase.FateOf(early), TrapCase.FateOf(late)));
    }

    [GameFact]
    public void AMirroredTrapStrikesOnItsOtherSide()
    {
        var stage = new ObjectStage();
        // The tree needs the saw. One is enough for the whole run, as Clear leaves the inventory
        // alone and only one case asks for it.
        stage.Player.Inventory.AddItem(ItemTemplate.ItemTidE.Hacksaw);
        stage.PlayAll([("Traps/Shotgun", 48), ("Traps/Tree", 90), ("Traps/LongSteamPipe", 62)], @case =>
        {
            var (template, distance) = @case;
            // The guests stand equally far out on either side, so only the mirroring decides who
            // dies. For the shotgun that is the one at -48, while the one at 48 lives.
            var (left, right) = (stage.Guest(new Vector2(-distance, 0)), stage.Guest(new Vector2(distance, 0)));
            var trap = Put(template, flipped: true);
            stage.Use(trap, InFront);
            stage.Game.RunSeconds(0.5f);
            Assert.Equal((true, false), (left.Status.IsDead, right.Status.IsDead));
        });
    }
}
