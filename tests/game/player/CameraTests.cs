/*
 * Feeds wheel, pad and finger input into a running level and checks the zoom, the part of the
 * level in view and the arrows and lights drawn over it. PlayerStage.Start gives the stage, and
 * the camera's state is read from static controllers after some frames, because movement and signs
 * follow their cause with a delay. Fingers stay down between calls until they are lifted, so a
 * series of touches makes one gesture.
 */
using NpcType = Quillmoot.Game.NpcBehaviour.NpcAiController.NpcAiTypeE;

namespace Quillmoot.Game.Tests;

public sealed class CameraTests
{
    [GameFact(Long = true)]
    public void WheelPinchAndBumpersZoomWithinLimitsAndTwoFingersPan()
    {
        var game = PlayerStage.Start();
        // Each notch is worth 0.5, and the repeated 3 and 1 show that a notch past either limit
        // changes nothing.
        foreach (var (notch, zoom) in new[] { (1, 2.5f), (1, 3), (1, 3), (-1, 2.5f), (-1, 2), (-1, 1.5f), (-1, 1), (-1, 1) })
        {
            game.Devices.Wheel = notch;
            game.Run(17);
            Assert.Equal(zoom, TouchCameraController.ScaleFactor);
        }

        for (var spread = 20; spread < 300; spread += 10)
            TwoFingers(game, new Vector2(640 - spread, 400), new Vector2(640 + spread, 400));
        game.Run(20);
        Assert.Equal(3, TouchCameraController.ScaleFactor);

        // The fingers stay 580 apart as in the last pinch step, and only their midpoint moves,
        // from 640 to 620, so this pans without zooming.
        TwoFingers(game, new Vector2(330, 400), new Vector2(910, 400));
        Assert.Equal(new Vector2(340, 180), TouchCamerasValue.GameView.Center);
        game.Lift(1);
        game.Lift(2);
        Assert.Equal(game.At(), TouchCamerasValue.GameView.Center);

        game.PlugPad();
        game.Hold(PadButton.LeftBumper, 60);
        Assert.InRange(TouchCameraController.ScaleFactor, 1, 2.8);
    }

    [GameFact]
    public void TheCameraGlidesToAFarPlayerAndStopsAtTheLevelsEdge()
    {
        var game = PlayerStage.Start();
        TestGame.Place(game.Player, new Vector2(10, 180));

        game.Run();
        // The player is 310 to the left, but one frame moves the view by only 33.3.
        Assert.Equal(320 - 33.3, TouchCamerasValue.GameView.Center.X, 0.01);
        game.Run(10);
        Assert.Equal(0, TouchCamerasValue.GameView.Min.X);
    }

    [GameFact]
    public void ThePhoneArrowPointsAtTheLatestCallerUntilTheCallEnds()
    {
        var game = PlayerStage.Start();
        var (latest, earlier) = (game.Extra(250), game.Extra(-250));
        // The order of these two flags decides who is the latest caller.
        earlier.Status.IsCallingCops = true;
        latest.Status.IsCallingCops = true;
        game.Run(3);

        var arrow = Scene.Find("PhoneArrow");
        // The arrow keeps 8 from the edge of a view 640 wide, so it stands at 632.
        Assert.Equal(("Right", 632), (arrow?.Get<Animator>()?.ClipName, arrow?.Position.X));

        // Off the lower left corner there is no clip for the way: the arrow sits in the corner and keeps its own.
        TestGame.Place(latest, game.At() - new Vector2(250, 150));
        game.Run(3);
        Assert.Equal(("Right", new Vector2(8, 8)), (arrow?.Get<Animator>()?.ClipName, arrow?.Position.XY()));
        TestGame.Place(latest, game.At() + new Vector2(-250, 150));
        game.Run(3);
        Assert.Equal("Top", arrow?.Get<Animator>()?.ClipName);
        latest.Status.IsCallingCops = earlier.Status.IsCallingCops = false;
        game.Run(3);
        Assert.False(arrow?.ActiveSelf);
    }

    [GameFact]
    public void ThePoliceLightsTakeTurnsAndTheArrowFindsTheCopUntilTheyStop()
    {
        var game = PlayerStage.Start();
        // A light that is not in the scene counts as dark, so the check after Stop holds whether
        // it is faded or gone.
        static float Glow(string light) => Scene.Find($"PoliceLights/{light}")?.Get<Sprite>()?.Color.A ?? 0;
        game.Extra(new Vector2(0, -150), NpcType.Cop);

        PoliceLightsController.Play();
        game.Run(31);
        Assert.True(Glow("Blue") > 0.9 && Glow("Red") < 0.1);
        game.Run(31);
        Assert.True(Glow("Blue") < 0.1 && Glow("Red") > 0.9);
        Assert.Equal("Bottom", Scene.Find("CopArrow")?.Get<Animator>()?.ClipName);

        PoliceLightsController.Stop();
        game.Run(65);
        Assert.Equal((0, 0, null), (Glow("Blue"), Glow("Red"), Scene.Find("CopArrow")));
    }

    private static void TwoFingers(TestGame game, Vector2 a, Vector2 b)
    {
        // The first finger is set before the second is touched down, so that both positions are
        // known together.
        game.Devices.SetFinger(1, a);
        game.Touch(b, finger: 2);
    }
}
