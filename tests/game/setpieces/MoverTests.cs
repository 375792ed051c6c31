/*
 * Starts moving set pieces on the open field and checks whom they kill, what they set off and
 * where they come to rest. Each test calls Field for a fresh level, which parks the player at (20,
 * 340) away from the lanes, then places pieces with Put and people with Stand. A piece is started
 * through UseFrom, with the player in reach and a key press, or by a direct call that needs no
 * player. Time passes only in the Run calls, so each check reads the state at the end of the wait
 * before it.
 */
using static Quillmoot.Game.Tests.SetPieceKit;

namespace Quillmoot.Game.Tests;

public sealed class MoverTests
{
    /// <summary>
    /// For the unflipped Car the piece stands at (320, 180), the player uses it from (340, 168) and
    /// the victim waits at (230, 180). Flipped, the victim waits at (410, 180) instead. The
    /// bystander is at (400, 260) in each case, outside the lane.
    /// </summary>
    [GameFact]
    public void EachMoverKillsInItsLaneAndNowhereElse()
    {
        // Offsets from the mover: where the player uses it, and where its victim stands.
        (string Template, bool Flipped, Vector2 User, Vector2 Victim)[] cases =
        [
            ("Car", false, new(20, -12), new(-90, 0)),
            ("Car", true, new(-20, -12), new(90, 0)),
            ("CarDown", false, new(24, 20), new(0, -80)),
            ("Mower", false, new(18, 0), new(-90, 0)),
            ("Camper", false, new(20, -12), new(-90, 0)),
            ("ShowCar", false, new(-20, -12), new(160, -20)),
            ("Bull", false, new(-30, 0), new(90, 0)),
            ("Bull", true, new(30, 0), new(-90, 0)),
            ("LampOil", false, new(-28, 0), new(5, 0)),
            ("Saw", false, new(0, -10), new(90, 0)),
            ("Saw", true, new(0, -10), new(-90, 0)),
            ("Robot", false, new(0, 10), new(0, -60)),
        ];
        var game = Field();
        foreach (var (template, flipped, user, place) in cases)
        {
            var mover = Put("Movers/" + template, 320, 180, flipped);
            var (victim, bystander) = (Stand(320 + place.X, 180 + place.Y), Stand(400, 260));
            game.UseFrom(mover, 320 + user.X, 180 + user.Y);
            game.RunUntil(() => victim.Status.IsDead, 6, $"{template} has killed");
            // The extra three seconds let the run go on past the kill, so that a late hit on the
            // bystander or the player would still show.
            game.RunSeconds(3);
            Assert.False(bystander.Status.IsDead || game.Player.Status.IsDead || mover.CanBeUsed(), template);
            // The next case uses the same point, so the piece and both guests have to go first.
            UObjectsController.DestructUObject(mover);
            NpcController.DestructNpc(victim);
            NpcController.DestructNpc(bystander);
        }
    }

    [GameFact]
    public void ACarSetsOffWhatItRamsOnceButNothingThatWouldActOnThePlayer()
    {
        var game = Field();
        // Two listeners pin the count: the first completes at one call and the second needs two,
        // so one complete and one not means exactly one call. They must exist before the car
        // reaches the telephone.
        var (once, twice) = (AfterCalls(1), AfterCalls(2));
        var car = Put("Movers/CarDown", 320, 300);
        Put("Telephone", 320, 294);
        var pickup = Put("ItemSpawnerSword", 320, 290);
        Put("Doors/SideWindow", 320, 280);
        var gate = Put("Doors/Gate", 320, 200);
        var (showCar, bow, pane) = (Put("Movers/ShowCar", 60, 60), Put("Movers/Bow", 130, 60), Put("Movers/Pane", 400, 40));
        // The side window in the car's way would carry a player who used it, so his position is
        // kept for an exact comparison at the end.
        var standing = game.Player.Clip.Position.XY();
        Assert.False(gate.CanBeUsed() || bow.CanBeUsed() || pane.CanBeUsed());

        car.Use();
        showCar.Use();
        game.RunSeconds(6);

        Assert.True(once.IsComplete && !twice.IsComplete);
        Assert.True(!gate.Shows("Collider") && bow.Shows("Active") && pane.Shows("InProgress"));
        Assert.True(pickup.CanBeUsed());
        Assert.Equal(standing, game.Player.Clip.Position.XY());
    }

    [GameFact]
    public void TrafficCrossesKillsAndReturnsToItsRest()
    {
        var game = Field();
        foreach (var (template, restX, kills) in (ValueTuple<string, float, bool>[])
            [("Movers/PassingRight", -100, true), ("Movers/PassingLeft", 740, true), ("Movers/Overtaken", 740, true), ("Ambient/Blimp", 740, false)])
        {
            // The victim stands between the rest points at -100 and 740, so a passer from either
            // side has to cross him. The blimp crosses too but must leave him alive.
            var (passer, victim) = (Put(template, restX, 100), Stand(320, 100));
            passer.Use();
            game.RunSeconds(5.1f);
            Assert.Equal((template, kills, restX), (template, victim.Status.IsDead, passer.Owner.Position.X));
            UObjectsController.DestructUObject(passer);
        }
    }

    [GameFact]
    public void TheJoustTramplesItsLaneAndSometimesUnhorsesTheKnight()
    {
        var game = Field();
        var victim = Stand(320, 100);
        // Unhorsing is left to chance, so ten jousts run at once and the count must lie between 1
        // and 9: both outcomes have to occur.
        var jousts = Enumerable.Range(0, 10).Select(_ => (UObjKnightAi)Put("Movers/Joust", 320, 100)).ToList();
        jousts.ForEach(joust => joust.Joust());
        game.RunSeconds(17);

        Assert.True(victim.Status.IsDead);
        Assert.All(jousts, joust => Assert.Equal((-600, 800), (X(joust, "Sheep"), X(joust, "Horse"))));
        Assert.InRange(jousts.Count(joust => joust.Owner.Child("Sheep/Knight") is null), 1, 9);

        static float X(UObjKnightAi joust, string mount) => joust.Owner.RequireChild(mount).LocalPosition.X;
    }

    [GameFact]
    public void TheTankRollsInOnceShellsOnlyZombiesAndFallsToThreeAsDoesABarrier()
    {
        var game = Field();
        var (tank, barrier) = (Put("Movers/Tank", 700, 180), Put("Doors/Barrier", 380, 210));
        var guest = Stand(270, 184);
        tank.Use();
        game.RunSeconds(12);
        Assert.Equal(350, tank.Owner.Position.X, 0.1f);
        Assert.False(guest.Status.IsDead);

        // The zombie takes the guest's exact place, so the kind of person is all that differs
        // between being spared and being shelled.
        NpcController.DestructNpc(guest);
        var zombie = Stand(270, 184, "Zombie");
        game.RunUntil(() => zombie.Status.IsDead);

        // Both zombies stand between the tank at (350, 180) and the barrier at (380, 210), within
        // about 37 of each. Two leave both standing after two seconds; the third, added below,
        // brings both down.
        Stand(355, 205, "Zombie");
        Stand(360, 215, "Zombie");
        game.RunSeconds(2);
        Assert.True(tank.Shows("Normal") && barrier.Shows("Normal/Collider"));
        Stand(350, 215, "Zombie");
        game.RunUntil(() => tank.Shows("Used") && !barrier.Shows("Normal/Collider"), 2);
    }
}
