/*
 * Sets vehicles, animals and other moving pieces going and checks whom they hit and where they
 * end. Methods that return a delegate bind a case's numbers first, so several table rows can share
 * one course of play; the others are outcomes themselves. Victims are placed by offsets from the
 * piece, the piece is started, the game runs on, and deaths, positions or looks are compared.
 * HoldsUntilThreeZombiesPress is an outcome of its own and also the last act of the tank's.
 */
using static Quillmoot.Game.Tests.ObjectStage;

namespace Quillmoot.Game.Tests;

public sealed partial class EverySetPieceTests
{
    private static Action<ObjectStage, UObjectBase> KillsInItsLane(Vector2 user, Vector2 victim) => (stage, mover) =>
    {
        var (hit, bystander) = (stage.Guest(victim), stage.Guest(new Vector2(80, 80)));
        stage.Use(mover, user);
        stage.Game.RunUntil(() => hit.Status.IsDead, 6);
        // Three more seconds after the hit give the mover time to reach the bystander or the
        // player, and all three are checked once it is spent and can't be used again.
        stage.Game.RunSeconds(3);
        Assert.True(hit.Status.KilledWithAccident);
        Assert.False(bystander.Status.IsDead || stage.Player.Status.IsDead || mover.CanBeUsed());
    };

    private static Action<ObjectStage, UObjectBase> PassesAndReturns(float victimX, bool kills) => (stage, passer) =>
    {
        var (victim, rest) = (stage.Guest(new Vector2(victimX, 0)), passer.Owner.Position);
        passer.Use();
        stage.Game.RunSeconds(5.1f);
        // The position is compared exactly, so the passer has to be back at its starting point
        // within 5.1 seconds, whether or not it kills on the way.
        Assert.Equal((kills, rest), (victim.Status.IsDead, passer.Owner.Position));
    };

    private static Action<ObjectStage, UObjectBase> BreaksOnlyForACar(string shows) => (stage, obstacle) =>
    {
        // The player can't set the obstacle off, and it must not look broken before the car comes.
        // Which car follows depends on the type: a bow gets one from the left, the rest one from
        // above.
        Assert.False(obstacle.CanBeUsed() || obstacle.Shows(shows));
        (obstacle is UObjVegasCarBow ? Put("Movers/ShowCar", new Vector2(-260, 20)) : Put("Movers/CarDown", new Vector2(0, 100))).Use();
        stage.Game.RunUntil(() => obstacle.Shows(shows), 4);
        // The pattern also holds when there is no Collider child, so a collider that was removed
        // counts as cleared.
        stage.Game.RunUntil(() => obstacle.Owner.Child("Collider") is not { ActiveInHierarchy: true }, 2);
    };

    private static void RamsEachObjectOnceButNothingThatActsOnThePlayer(ObjectStage stage, UObjectBase car)
    {
        // One counter complete and the other not means exactly one call, and both must exist
        // before the car starts.
        var (once, twice) = (ObjectKit.AfterCalls(1), ObjectKit.AfterCalls(2));
        Put("Telephone", new Vector2(0, -6));
        var pickup = Put("ItemSpawnerSword", new Vector2(0, -10));
        Put("Doors/SideWindow", new Vector2(0, -20));
        var standing = stage.Player.Clip.Position.XY();
        car.Use();
        stage.Game.RunSeconds(4);

        Assert.True(once.IsComplete && !twice.IsComplete);
        // A pickup that is still usable was not taken, and an unmoved player was not carried
        // through the window.
        Assert.True(pickup.CanBeUsed());
        Assert.Equal(standing, stage.Player.Clip.Position.XY());
    }

    private static void OnlyStunsThePlayerAndEarnsAnAchievementWithItsFifteenthVictim(ObjectStage stage, UObjectBase bus)
    {
        const SteamStatsAndAchievements.EClientGameState Achievement = SteamStatsAndAchievements.EClientGameState.Kill10PeopleWithCar;
        // Fourteen guests stand from X -60 to -86, the player at -150 and the last guest at -280.
        // The bus therefore reaches the player after fourteen deaths, when the achievement must
        // still read 0, and the fifteenth brings it to 100.
        List<NpcBase> crowd = [.. Enumerable.Range(0, 14).Select(i => stage.Guest(new Vector2(-60 - 2 * i, 0)))];
        var fifteenth = stage.Guest(new Vector2(-280, 0));
        Stand(stage.Player, new Vector2(-150, 0));
        bus.Use();
        stage.Game.RunUntil(() => stage.Player.Status.IsStuned);
        Assert.All(crowd, victim => Assert.True(victim.Status is { IsDead: true, IsReportedToCops: true } && IsHidden(victim)));
        Assert.Equal(0, stage.PercentOf(Achievement));

        stage.Game.RunUntil(() => fifteenth.Status.IsDead);
        stage.Game.RunUntil(() => !stage.Player.Status.IsStuned);
        Assert.Equal((100, false), (stage.PercentOf(Achievement), stage.Player.Status.IsDead));
    }

    private static void TramplesItsLaneAndSometimesUnhorsesTheKnight(ObjectStage stage, UObjectBase first)
    {
        var victim = stage.Guest(Vector2.Zero);
        // Nine more jousts and the given one make ten. Unhorsing varies from run to run, so the
        // count below may be 1 to 9: at least one knight falls and at least one stays up.
        var jousts = Enumerable.Range(0, 9).Select(_ => Put("Movers/Joust")).Append(first).Cast<UObjKnightAi>().ToList();
        jousts.ForEach(joust => joust.Joust());
        stage.Game.RunSeconds(17);

        Assert.True(victim.Status.IsDead);
        Assert.All(jousts, joust => Assert.Equal((-600, 800), (X(joust, "Sheep"), X(joust, "Horse"))));
        Assert.InRange(jousts.Count(joust => joust.Owner.Child("Sheep/Knight") is null), 1, 9);

        static float X(UObjKnightAi joust, string mount) => joust.Owner.RequireChild(mount).LocalPosition.X;
    }

    private static void RollsInOnceShellsOnlyZombiesAndFallsToThree(ObjectStage stage, UObjectBase tank)
    {
        // The goal is noted before the tank is moved 350 to the right, so it has to roll back to
        // where it was put.
        var (goal, beforeTheGun) = (tank.Owner.Position.X, new Vector2(-80, 4));
        tank.Owner.Position += new Vector3(350, 0, 0);
        var guest = stage.Guest(beforeTheGun);
        tank.Use();
        stage.Game.RunSeconds(12);
        Assert.Equal(goal, tank.Owner.Position.X, 0.1f);
        Assert.False(guest.Status.IsDead);

        // The zombie takes the guest's exact place, so its kind is the one thing that differs
        // between being spared and being shelled.
        NpcController.DestructNpc(guest);
        var zombie = stage.Guest(beforeTheGun, "Zombie");
        stage.Game.RunUntil(() => zombie.Status.IsDead);
        HoldsUntilThreeZombiesPress(stage, tank);
    }

    private static void HoldsUntilThreeZombiesPress(ObjectStage stage, UObjectBase target)
    {
        stage.Guest(new Vector2(5, 25), "Zombie");
        stage.Guest(new Vector2(10, 30), "Zombie");
        stage.Guest(new Vector2(15, 25));
        stage.Game.RunSeconds(4);
        // Two zombies and an ordinary guest are pressing here; four seconds without change show
        // that the guest does not count as the third.
        Assert.Equal("Normal", Looks(target));
        stage.Guest(new Vector2(0, 30), "Zombie");
        stage.Game.RunUntil(() => Looks(target) == "Used", 2);
    }
}
