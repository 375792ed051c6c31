/*
 * Plays out in a running game what several player characters can and cannot do, and what inventory
 * items do when F is pressed. A test starts a stage with PlayerStage.Start, sets guests round the
 * player with Extra, sends keys and then reads the status of guests, player or scene objects. Act
 * gives a key a full second to take effect, while Press with RunUntil waits for a moment that is
 * not known beforehand. Extra measures from where the player stands at the call, so the player
 * must be placed before the guests are made.
 */
using Character = Quillmoot.Game.Npc.NpcStatusData.PlayerTypeE;
using Item = Quillmoot.Game.Level.ItemTemplate.ItemTidE;
using NpcType = Quillmoot.Game.NpcBehaviour.NpcAiController.NpcAiTypeE;

namespace Quillmoot.Game.Tests;

public sealed class CharacterTests
{
    [GameFact]
    public void TheKnifeTakesOneVictimInFrontAndProvokesTheArmoured()
    {
        var game = PlayerStage.Start();
        // One guest stands behind the player, one 21 units ahead, and two about 14.9 units away,
        // mirrored above and below the line of sight. The two near ones are equally good targets,
        // so the assert below counts one death without saying which of them it is.
        NpcBase[] crowd = [game.Extra(-15), game.Extra(21), game.Extra(new Vector2(14, 5)), game.Extra(new Vector2(14, -5))];
        game.Act(Key.E);
        Assert.Equal((false, false, 1), (crowd[0].Status.IsDead, crowd[1].Status.IsDead, crowd.Count(npc => npc.Status.IsDead)));

        // Moves some 200 units away from the first crowd, so that the agent is the sole target at
        // hand.
        TestGame.Place(game.Player, new Vector2(100, 100));
        var agent = game.Extra(12, NpcType.SpecialAgent);
        game.Run();
        game.Press(Key.E);
        // The proof that the stab provoked him is the name of the behaviour tree that he switches
        // to; that he lives is checked after the switch.
        game.RunUntil(() => agent.Ai.BehaviourTree.Tree?.Name == "AggressiveWitness");
        Assert.False(agent.Status.IsDead);
    }

    [GameFact]
    public void TheGirlKicksFirstAndStabsSecond()
    {
        var game = PlayerStage.Start(character: Character.Girl);
        var victim = game.Extra(12);

        game.Act(Key.E);
        // The stun has to be read between the two presses, because the second E kills the same
        // guest.
        Assert.Equal((true, false), (victim.Status.IsStuned, victim.Status.IsDead));
        game.Act(Key.E);
        Assert.True(victim.Status.IsDead);
    }

    [GameFact]
    public void TheNinjaCutsDownSeveralHidesAtWallsAndThrowsSmoke()
    {
        var game = PlayerStage.Start(character: Character.Ninja);
        // At x = 20 the player stands by the edge of the field, and a single frame there is enough
        // to become invisible without a key.
        TestGame.Place(game.Player, new Vector2(20, 180));
        game.Run();
        Assert.True(game.Player.Status.Invisible);

        TestGame.Place(game.Player, new Vector2(300, 150));
        // Both guests fall to one press, at 10 and 17 units. By the assert the player has left the
        // wall and struck, and must be visible again.
        NpcBase[] pair = [game.Extra(10), game.Extra(17)];
        game.Act(Key.E);
        Assert.True(pair.All(npc => npc.Status.IsDead) && !game.Player.Status.Invisible);

        TestGame.Place(game.Player, new Vector2(100, 100));
        var onlooker = game.Extra(new Vector2(90, 20));
        // Looks the effect up at each call, so the same function serves for the checks before,
        // during and after the blindness.
        bool IsBlind() => StatusEffectController.GetInList(onlooker, StatusEffectData.EffectTidE.Blind) is not null;
        game.Act(Key.F);
        // About a second after the key the onlooker, some 92 units away, still sees. Blindness
        // must come within the next second, last at least 4.9 seconds more and then wear off.
        Assert.False(IsBlind());
        game.RunUntil(IsBlind, withinSeconds: 1);
        game.RunSeconds(4.9f);
        Assert.True(IsBlind());
        game.RunUntil(() => !IsBlind(), withinSeconds: 30);
    }

    [GameFact]
    public void TheWoodmanCarriesNobodyAndHisMassacreExhaustsHim()
    {
        var game = PlayerStage.Start(character: Character.Woodman);
        var sleeper = game.Extra(-12);
        // A stunned guest within reach is a body that could be lifted, so an empty CarriedBody
        // after R comes from the character and not from the lack of a body.
        sleeper.Ai.StoonNpc(1000);
        game.RunSeconds(1);
        game.Act(Key.R);
        Assert.Null(game.Player.Status.CarriedBody);

        NpcBase[] row = [game.Extra(45), game.Extra(70)];
        game.Press(Key.F);
        game.RunUntil(() => game.Player.Status.IsMassacreMode);
        // D stays down to the end of the test. That carries the massacre through the guests at 45
        // and 70 units, and it gives the checks on exhaustion their meaning: three seconds without
        // a step although the key is held, then walking again without a new press.
        game.Devices.Keys[Key.D] = true;
        game.RunUntil(() => game.Player.Status.IsExhausted);
        Assert.All(row, npc => Assert.True(npc.Status.IsDead));

        var spot = game.At();
        game.RunSeconds(3);
        Assert.Equal(spot, game.At());
        game.RunUntil(() => game.At() != spot);
    }

    [GameFact]
    public void ThePolicemanSetsNoTrapsButHasHisHandcuffs()
    {
        var game = PlayerStage.Start(character: Character.Policeman);
        var oven = UObjectsController.CreateUObj(320, 190, "Traps/Oven")!;
        // Half a second passes so that the oven could be picked as the target before Space is
        // pressed. The assert wants both that it was not used and that it was not even offered.
        game.RunSeconds(0.5f);
        game.Act(Key.Space);
        Assert.True(oven.CanBeUsed() && TouchGuiController.Target is null);

        var guest = game.Extra(8);
        game.Act(Key.F);
        Assert.True(guest.Status.IsHandcuffs);
    }

    [GameFact]
    public void EveryItemDoesItsWorkAtThePressOfF()
    {
        var game = PlayerStage.Start();
        // Searches the whole scene by type, so an object left by an earlier row would count too.
        // The table works because its rows place objects of different types.
        static bool Placed(UObjectBase.ObjectAiTypeE kind) => UObjectsController.GetUObjFromListByType(kind) is not null;
        bool Has(StatusEffectData.EffectTidE effect) => StatusEffectController.GetInList(game.Player, effect) is not null;
        (Item, Func<NpcBase, bool>)[] items =
        [
            (Item.Baton, guest => guest.Status.IsStuned),
            (Item.Sword, guest => guest.Status.IsDead),
            (Item.Sneakers, _ => Has(StatusEffectData.EffectTidE.SneakersSpeed)),
            (Item.Poison, guest => guest.Status.IsPoisoned),
            (Item.Clothes, _ => game.Player.Animator.Library?.Name.Contains("NewClothes") == true),
            (Item.SmokeGranade, _ => Placed(UObjectBase.ObjectAiTypeE.SmokeGranade)),
            (Item.Pizza, _ => Placed(UObjectBase.ObjectAiTypeE.Summoner)),
            (Item.BombWithRemoteControll, _ => Placed(UObjectBase.ObjectAiTypeE.BombWithRemoteControll)),
            (Item.StunningBomb, _ => Placed(UObjectBase.ObjectAiTypeE.StrunningBomb)),
        ];

        foreach (var (index, (item, worked)) in items.Index())
        {
            // Moves 60 units to the right for each item, from x = 40 for the first to x = 520 for
            // the ninth, so that each gets a fresh guest and some ground of its own.
            TestGame.Place(game.Player, new Vector2(40 + 60 * index, 250));
            var guest = game.Extra(8);
            game.Player.Inventory.AddItem(item);
            game.Run();
            // Having the item in the inventory must not be enough; the effect may show only after
            // the key.
            Assert.False(worked(guest));
            game.Press(Key.F);
            // The && calls UseItem only once the effect is there, and the wait ends when that call
            // returns false.
            game.RunUntil(() => worked(guest) && !CharController.UseItem(), withinSeconds: 3, $"{item} works");
        }

        // The fright raises only the hypnotised.
        TestGame.Place(game.Player, new Vector2(40, 100));
        var sleeper = game.Extra(8);
        DamageController.AddDamageToNpc(sleeper, new Weapon(Weapon.WeaponTypeE.HibernationAttack));
        game.Player.Inventory.AddItem(Item.FrightenFire);
        game.Act(Key.F);
        Assert.True(sleeper.Status.IsUndead);
        // The risen guest is removed so that he plays no part in the checks on tools below.
        NpcController.DestructNpc(sleeper);

        // A tool is for the objects that ask for it; the key neither uses it up nor puts anything down.
        var objects = UObjectsController.UObjectsList.ToList();
        foreach (var tool in new[] { Item.Hacksaw, Item.Toolbox, Item.DrugsTrap })
        {
            game.Player.Inventory.AddItem(tool);
            game.Press(Key.F);
            Assert.True(game.Player.Inventory.AvailableItem(tool) && !UObjectsController.UObjectsList.Except(objects).Any());
        }

        game.Player.Inventory.AddItem(Item.ReloadBombWithRemoteControll);
        game.Press(Key.F);
        // Single throws on no new object as well as on two, so this also proves that one press
        // places one bomb.
        Assert.Equal(UObjectBase.ObjectAiTypeE.BombWithRemoteControll, UObjectsController.UObjectsList.Except(objects).Single().AiType);
        // Right after the throw nothing counts as available, though each tool did after its own
        // press. Something must be available again within five seconds.
        Assert.False(game.Player.Inventory.HaveAnyAvaibleItem());
        game.RunUntil(game.Player.Inventory.HaveAnyAvaibleItem, withinSeconds: 5);
    }
}
