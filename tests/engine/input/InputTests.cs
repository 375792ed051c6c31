/*
 * Checks how raw device state becomes what the game sees in Input. Tests change Devices between
 * frames, call Run, and compare presses, axes, touches, pointer calls or the last used device.
 * Nothing reaches Input until a frame runs, so the order of changes and Run calls is the substance
 * of each test. Probe components record what arrives in frames, in fixed steps and from the
 * pointer.
 */
namespace Quillmoot.Engine.Tests;

public sealed class InputTests : TestWorld
{
    // Steps longer than a frame, as long, and shorter, so that some frames have none and some two.
    [Theory]
    [InlineData(0.02f)]
    [InlineData(1f / 60)]
    [InlineData(0.01f)]
    public void EveryPressIsSeenInOneFrameAndOneFixedStepHoweverShort(float step)
    {
        // At 60 frames a second, 0.02 gives 50 steps for 60 frames and 0.01 gives 100, so a press
        // cannot simply be handed to the step of its own frame.
        Time.FixedStep = step;
        var (inFrames, inSteps) = (0, 0);
        var probe = Make(new Probe());
        probe.On["frame"] = () => inFrames += Input.WasPressed(Key.E) ? 1 : 0;
        probe.On["fixed"] = () => inSteps += Input.WasPressed(Key.E) ? 1 : 0;

        for (var press = 0; press < 20; press++)
        {
            Devices.Keys[Key.E] = true;
            // The key is held for 0, 1 or 2 frames. With 0 it is down and up again before any
            // frame looks, and the press must still count.
            Run(press % 3);
            Devices.Keys[Key.E] = false;
            // A gap of 3 or 4 frames lasts at least 0.05 seconds, long enough for a fixed step of
            // any tested length before the next press. Its changing length shifts the presses
            // against the steps.
            Run(3 + press % 2);
        }

        Assert.Equal((20, 20), (inFrames, inSteps));
    }

    [Fact]
    public void APressMadeDuringAPauseReachesNoFixedStepAfterIt()
    {
        var (inFrames, inSteps) = (0, 0);
        var probe = Make(new Probe());
        probe.On["frame"] = () => inFrames += Input.WasPressed(Key.Escape) ? 1 : 0;
        probe.On["fixed"] = () => inSteps += Input.WasPressed(Key.Escape) ? 1 : 0;

        // At scale 0 game time stands still, so the frame below sees the press but no fixed step
        // runs to take it.
        Time.Scale = 0;
        Devices.Keys[Key.Escape] = true;
        Run();
        Time.Scale = 1;
        // The key is still down here. Fixed steps run again, but they must take neither the old
        // press nor the holding for a new one.
        Run(3);

        Assert.Equal((1, 0), (inFrames, inSteps));
    }

    [Theory]
    [InlineData(Key.D, 1, 0)]
    [InlineData(Key.Right, 1, 0)]
    [InlineData(Key.A, -1, 0)]
    [InlineData(Key.Left, -1, 0)]
    [InlineData(Key.W, 0, 1)]
    [InlineData(Key.Up, 0, 1)]
    [InlineData(Key.S, 0, -1)]
    [InlineData(Key.Down, 0, -1)]
    public void TheAxesAreWasdAndTheArrowsWithYUp(Key key, float horizontal, float vertical)
    {
        Devices.Keys[key] = true;
        Run();

        Assert.Equal((horizontal, vertical), (Input.Horizontal, Input.Vertical));
    }

    [Fact]
    public void AClickBetweenTwoFramesIsAWholeTouchAndASecondOneCountsAsADoubleTap()
    {
        List<string> seen = [];
        Devices.MousePosition = new Vector2(100, 50);
        for (var frame = 0; frame < 6; frame++)
        {
            // The assignments run from left to right on the same key, so the button goes down and
            // up between two frames.
            if (frame is 0 or 3)
                (Devices.Keys[Key.MouseLeft], Devices.Keys[Key.MouseLeft]) = (true, false);
            Run();
            seen.AddRange(Input.Touches.Select(touch => $"{frame} {touch.Phase} {touch.TapCount}"));
        }

        // Each click is spread over two frames, so that game code sees both its beginning and its
        // end. The second, three frames later at the same point, has tap count 2. Frames 2 and 5
        // must show no touch.
        Assert.Equal(["0 Began 1", "1 Ended 1", "3 Began 2", "4 Ended 2"], seen);
    }

    [Fact]
    public void FingersKeepTheirOrderAndTheFirstIsTheMouse()
    {
        Devices.SetFinger(900, new Vector2(10, 10));
        Run();
        Assert.True(Input.WasPressed(Key.MouseLeft));
        Devices.SetFinger(5, new Vector2(500, 500));
        Devices.SetFinger(900, new Vector2(13, 14));
        Run();

        // Ids follow the order of landing, not the device's numbers: 900 landed first and is 0, 5
        // is 1. The delta is (13 - 10, 14 - 10) = (3, 4), and a finger that has just landed has
        // none.
        Assert.Equal(
            [(0, TouchPhase.Moved, new Vector2(3, 4)), (1, TouchPhase.Began, Vector2.Zero)],
            Input.Touches.Select(t => (t.Id, t.Phase, t.Delta)));
        Assert.Equal(new Vector2(13, 14), Input.MousePosition);

        // Losing focus cancels the touches rather than ending them, so that they do not pass for
        // finished taps.
        Devices.HasFocus = false;
        Run();
        Assert.All(Input.Touches, touch => Assert.Equal(TouchPhase.Canceled, touch.Phase));
    }

    [Fact]
    public void ThePointerGoesToTheNearestColliderOfTheFrontCamera()
    {
        var scene = Build("""
            children:
              WorldCamera: { Camera: { centered: true, zoom: 2 } }
              HudCamera: { Camera: { order: 1, views: hud } }
              Nearest: { position: [0, 0, -50], BoxCollider: 10, Probe: {} }
              Hud:
                view: hud
                children:
                  Front: { position: [320, 180, 1], BoxCollider: 10, Probe: {} }
                  Back: { position: [320, 180, 2], BoxCollider: 10, Probe: {} }
            """);
        // All three boxes lie under the middle of the screen. Nearest has the lowest z, but the
        // camera with the higher order goes first, and within its view Front at z 1 beats Back at
        // z 2.
        Devices.MousePosition = Screen.Size / 2;
        Devices.Keys[Key.MouseLeft] = true;
        Run();
        // The button comes up far from Front's box, and Front must still get the release because
        // it took the press.
        Devices.MousePosition = Vector2.Zero;
        Devices.Keys[Key.MouseLeft] = false;
        Run();

        var pressed = Assert.Single(scene.GetAllInChildren<Probe>(), probe => probe.Calls.Contains("press"));
        Assert.Equal("Front", pressed.Owner.Name);
        Assert.Contains("release", pressed.Calls);
    }

    // Each step does one thing to the devices and names the device the frame after it counts as the last used.
    [Fact]
    public void TheLastUsedDeviceIsThatOfTheLastPressOrLanding()
    {
        (string Step, Action Act, InputDevice Used)[] steps =
        [
            ("nothing yet", () => { }, InputDevice.Keyboard),
            ("a pad comes", () => Devices.PadName = "pad", InputDevice.Pad),
            ("a key goes down", () => Devices.Keys[Key.E] = true, InputDevice.Keyboard),
            ("the key is held", () => { }, InputDevice.Keyboard),
            ("the stick is pushed", () => Devices.LeftStick = Vector2.UnitX, InputDevice.Pad),
            ("the held key comes up", () => Devices.Keys[Key.E] = false, InputDevice.Pad),
            ("the mouse moves", () => Devices.MousePosition = new Vector2(100, 100), InputDevice.Pad),
            ("the wheel turns", () => Devices.Wheel = 1, InputDevice.Pad),
            ("the left button goes down", () => Devices.Keys[Key.MouseLeft] = true, InputDevice.Pointer),
            ("a pad button goes down", () => Devices.PadButtons[PadButton.Action1] = true, InputDevice.Pad),
            ("a finger lands", () => Devices.SetFinger(7, new Vector2(50, 50)), InputDevice.Pointer),
            ("the pad is pulled out", () => Devices.PadName = null, InputDevice.Pointer),
            ("the right button goes down", () => Devices.Keys[Key.MouseRight] = true, InputDevice.Pointer),
            ("a key", () => Devices.Keys[Key.Escape] = true, InputDevice.Keyboard),
            ("a pad is plugged in", () => Devices.PadName = "pad", InputDevice.Keyboard),
            ("its button goes down", () => Devices.PadButtons[PadButton.Menu] = true, InputDevice.Pad),
            ("it is pulled out", () => Devices.PadName = null, InputDevice.Keyboard),
        ];

        // The steps build on each other, as nothing is reset: the stick stays pushed to the end,
        // yet the later left button still wins. Holding, releasing, moving the mouse and turning
        // the wheel change nothing. A pad that comes before any press counts as used, but one
        // plugged in after a key does not until its button goes down. Pulling out the pad in use
        // falls back to the keyboard.
        foreach (var (step, act, used) in steps)
        {
            act();
            Run();
            Assert.True(used == Input.LastUsed, $"after {step}: {Input.LastUsed}, not {used}");
        }
    }
}
