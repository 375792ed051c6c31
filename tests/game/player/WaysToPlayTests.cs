/*
 * Wins the same two-room level with keyboard, gamepad, virtual buttons and touch gestures. The
 * first three share Win, which leads the player along fixed points and is given two callbacks, one
 * to steer and one to attack. Gestures needs no such route, since a tap names the goal and the
 * walk finds the way.
 */
using Scheme = Quillmoot.Game.Player.TouchController.TouchControllerType;

namespace Quillmoot.Game.Tests;

/// <summary>One level, won by input alone in each way of playing.</summary>
public sealed class WaysToPlayTests
{
    private static readonly Vector2[] BesideVictims = [new(100, 316), new(220, 316)];
    private static readonly Vector2[] ThroughDoorway = [new(145, 288), new(185, 288)];

    [GameFact]
    public void Keyboard()
    {
        var game = TestGame.Start("TwoVictims");
        // A difference of up to 1 unit presses no key on that axis, which prevents trembling about
        // the goal. So (0.5, -3) holds S alone, and a zero vector lets go of all four.
        Win(game, attack: () => game.Press(Key.E), steer: way =>
        {
            var keys = game.Devices.Keys;
            (keys[Key.D], keys[Key.A], keys[Key.W], keys[Key.S]) = (way.X > 1, way.X < -1, way.Y > 1, way.Y < -1);
        });
    }

    [GameFact]
    public void Gamepad()
    {
        var game = TestGame.Start("TwoVictims");
        game.PlugPad();
        Win(game, attack: () => game.Press(PadButton.Action3), steer: way => game.Devices.LeftStick = way.Normalized());
        Assert.Equal("Physical", Settings.GetString("TouchControlsValue", ""));
    }

    [GameFact]
    public void VirtualButtons()
    {
        var game = TestGame.Start("TwoVictims");
        game.Run();
        var stick = PlayerStage.ButtonPixels("Shift");
        // Finger 1 lands on the middle of the stick and stays down, and steering then moves it by
        // the offset in pixels. The attack therefore needs finger 2, or lifting it would let go of
        // the stick.
        game.Touch(stick);
        Win(game, steer: way => game.Devices.SetFinger(1, stick + way), attack: () =>
        {
            game.Touch(PlayerStage.ButtonPixels("Attack"), finger: 2);
            game.Lift(finger: 2);
        });
    }

    [GameFact]
    public void Gestures()
    {
        var game = TestGame.Start("TwoVictims");
        TouchControlsValue.Select(Scheme.Touch);
        game.RunSeconds(2);
        foreach (var spot in BesideVictims)
        {
            game.Tap(spot);
            // Being near is not enough: the walk must also be over before the swipe that attacks.
            game.RunUntil(() => Vector2.Distance(game.At(), spot) < 8 && !TouchKiller.Walk);
            game.Swipe(60, 0);
            game.RunSeconds(1);
        }

        Assert.Equal(Outcome.Won, game.Outcome);
    }

    private static void Win(TestGame game, Action<Vector2> steer, Action attack)
    {
        // The doorway points lie between the two victims, because steering goes in a straight line
        // and would otherwise run into the wall.
        foreach (var spot in (Vector2[])[BesideVictims[0], .. ThroughDoorway, BesideVictims[1]])
        {
            // The condition steers as well as tests, so the direction is corrected at each check
            // until the player is within 2 units.
            game.RunUntil(() =>
            {
                steer(spot - game.At());
                return Vector2.Distance(game.At(), spot) < 2;
            });
            // Letting go comes before the attack, so the player stands still beside the victim.
            steer(Vector2.Zero);
            if (!BesideVictims.Contains(spot))
                continue;

            attack();
            game.RunSeconds(1);
        }

        Assert.Equal(Outcome.Won, game.Outcome);
    }
}
