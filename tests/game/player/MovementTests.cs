/*
 * Measures how the player moves under held keys: walking, sprinting, sliding along walls, dancing
 * and carrying a body. Keys set in Devices.Keys stay down until they are cleared, and several
 * tests rely on that to show that something else holds the player back. Distances are compared
 * with a step of 0.65 units a frame, which makes 39 units a second.
 */
namespace Quillmoot.Game.Tests;

public sealed class MovementTests
{
    [GameFact]
    public void AKeyShowsInItsOwnFrameAndTheCameraKeepsUp()
    {
        var game = PlayerStage.Start();
        game.Devices.Keys[Key.A] = true;
        game.Run();

        Assert.Equal(320 - 0.65, game.At().X, 0.001);
        Assert.True(game.Player.Status.IsFlipped && game.Player.IsPlaying(NpcBase.AnimationTypeE.Walk));
        Assert.Equal(game.At(), TouchCamerasValue.GameView.Center);

        // An attack comes before walking, and roots the player until it is over.
        var spot = game.At();
        // A is still held from above, so an unchanged position shows that the attack blocks
        // walking and not that no key was down.
        game.Press(Key.E);
        game.RunUntil(() => !CharController.IsAttackPlaying());
        Assert.Equal(spot, game.At());
    }

    [GameFact]
    public void SprintingIsFasterUntilTheBreathRunsOut()
    {
        var game = PlayerStage.Start();
        float Second()
        {
            var from = game.At().X;
            game.RunSeconds(1);
            return game.At().X - from;
        }

        game.Devices.Keys[Key.D] = true;
        Assert.Equal(39, Second(), 0.1);
        game.Devices.Keys[Key.LeftShift] = true;
        Assert.Equal(39 * 1.45, Second(), 1.0);
        // This second of sprinting is not measured; it uses up the rest of the breath. The next
        // one is back at 39 units although Shift is still held.
        Second();
        Assert.Equal(39, Second(), 0.1);

        game.Devices.Keys[Key.D] = game.Devices.Keys[Key.LeftShift] = false;
        game.RunSeconds(2);
        Assert.Equal(100, game.Player.Params.SprintCharge);
    }

    [GameFact]
    public void ThePlayerSlidesAlongAWallAndIntoItsDoorway()
    {
        var game = TestGame.Start("TwoVictims");
        // The middle case names D itself as the second key, so it tries D alone; the others push
        // down and right together. Passing x = 175 means that the player got through the wall's
        // opening.
        foreach (var (start, second) in
            new[] { (new Vector2(150, 320), Key.S), (new Vector2(150, 302), Key.D), (new Vector2(150, 284), Key.S) })
        {
            TestGame.Place(game.Player, start);
            game.Devices.Keys[second] = true;
            game.Hold(Key.D, 120);
            game.Devices.Keys[second] = false;
            Assert.True(game.At().X > 175, $"From {start} the player stuck at {game.At()}");
        }
    }

    [GameFact]
    public void ADanceLuresTheNearestIdlerAtItsHundredthStep()
    {
        var game = PlayerStage.Start();
        var (far, near) = (game.Extra(new Vector2(50, 30)), game.Extra(30));

        // Two holds of 99 frames make 198 in all and still lure nobody, so letting go of the key
        // starts the count again. One unbroken hold of 100 lures the guest at 30 units and not the
        // one at about 58.
        game.Hold(Key.Q, 99);
        game.Hold(Key.Q, 99);
        Assert.Equal(0, near.Params.DanceWatchCount);
        game.Hold(Key.Q, 100);
        Assert.Equal((1, 0), (near.Params.DanceWatchCount, far.Params.DanceWatchCount));
    }

    [GameFact]
    public void ABodyIsCarriedAndLaidDown()
    {
        var game = PlayerStage.Start();
        var body = game.Extra(12);
        game.Act(Key.E);
        game.Act(Key.R);
        Assert.Same(body, game.Player.Status.CarriedBody);

        // There is no dancing with a body on one's shoulders: the walk goes on.
        game.Devices.Keys[Key.Q] = true;
        game.Hold(Key.W, 60);
        game.Devices.Keys[Key.Q] = false;
        game.Act(Key.R);
        Assert.Null(game.Player.Status.CarriedBody);
        // A height above 195 shows that the body went up with the walk, and the second half that
        // laying it down gave the controls back.
        Assert.True(body.Clip.Position.Y > 195 && GameController.Instance.PlayerCanControll);
    }
}
