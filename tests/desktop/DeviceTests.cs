/*
 * Feeds SDL made-up input and checks what the game makes of it, with no real screen or pad. A test
 * pushes events or moves a virtual joystick, calls Step to poll the devices and advance the world,
 * then reads Input. The picture test goes the other way, from scene objects through a draw list to
 * the renderer's pixels. xUnit makes a new instance for each test, so window, devices and world
 * are not shared.
 */
using SDL;
using static SDL.SDL3;

namespace Quillmoot.Desktop.Tests;

/// <summary>From SDL's events to what the game reads, and from a draw list to SDL's pixels.</summary>
public sealed unsafe class DeviceTests : IDisposable
{
    private readonly GameWindow _window;
    private readonly InputDevices _devices;
    private readonly World _world = new(new HeadlessHost(Path.GetTempPath()), new ContentLibrary());

    public DeviceTests()
    {
        // SDL reads this when video starts, so it must precede the window.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy");
        // Without it SDL drops joystick input while no window has the focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        _window = new GameWindow(waitsForMonitor: false);
        _devices = new InputDevices(_window);
    }

    public void Dispose()
    {
        _devices.Dispose();
        _window.Dispose();
        _world.Dispose();
    }

    [Fact]
    public void APadCanBePluggedInUsedAndPulledOutWhileTheGameRuns()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        Step();
        Assert.NotNull(Input.Pad);

        // SDL finds only an opened joystick by id, so the Step before this is needed.
        var joystick = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, true);
        // SDL's vertical axis grows downwards: a negative value is up, and the game reads it as 1.
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, -short.MaxValue);
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        Step();
        // The whole list is compared, so a stray button fails too. GetValues sorts by value, which
        // sets the expected order.
        Assert.Equal(
            [PadButton.Action3, PadButton.RightTrigger, PadButton.StickUp], Enum.GetValues<PadButton>().Where(Input.Pad.WasPressed));
        Assert.Equal(1, Input.Pad.LeftStick.Y, 0.01f);

        SDL_DetachVirtualJoystick(id);
        Step();
        Assert.Null(Input.Pad);
    }

    [Fact]
    public void TwoFingersLandWhereTheyTouchALetterboxedPicture()
    {
        _window.Mode = new DisplayMode(640, 480);
        Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 7, new(0.5f, 0.5f));
        // Fingers are given in fractions of the window: 0.125 of 480 is 60, the height of the bar
        // above the picture, so this is its top left corner, where the game's Y is Height.
        Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 9, new(0, 0.125f));
        Step();
        Assert.Equal([Screen.Size / 2, new Vector2(0, Screen.Height)], Input.Touches.Select(touch => touch.Position));

        Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 7, new(0.5f, 0.5f));
        Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 9, new(0.25f, 0.125f));
        Step();
        // The finger moved 160 of the window's 640 pixels, which is 320 on a Screen twice as wide
        // as that picture.
        Assert.Equal([(TouchPhase.Ended, 0), (TouchPhase.Moved, 320)], Input.Touches.Select(touch => (touch.Phase, touch.Delta.X)));
    }

    [Fact]
    public void AClickBetweenTwoFramesLandsWhereItWasMadeThoughThePointerHasMovedOn()
    {
        var middle = _window.Size / 2;
        SDL_Event[] events =
        [
            new() { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, down = true, x = middle.X, y = middle.Y } },
            new() { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, button = 1, x = middle.X, y = middle.Y } },
            new() { motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = 0, y = middle.Y } },
        ];
        foreach (var waiting in events)
            SDL_PushEvent(&waiting);

        // Press and release arrive in one poll, yet show in two successive frames.
        foreach (var phase in (TouchPhase[])[TouchPhase.Began, TouchPhase.Ended])
        {
            Step();
            Assert.Equal((phase, Screen.Size / 2), (Input.Touches[0].Phase, Input.Touches[0].Position));
        }

        Step();
        Assert.Equal(0, Input.MousePosition.X);
    }

    // Up is away from the player whether or not the desktop scrolls naturally.
    [Theory]
    [InlineData(SDL_MouseWheelDirection.SDL_MOUSEWHEEL_NORMAL, 1, 1)]
    [InlineData(SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED, -1, 1)]
    [InlineData(SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED, 2, -2)]
    public void TheWheelReadsTheWayItTurned(SDL_MouseWheelDirection direction, float reported, float turned)
    {
        // Flipped means that SDL's sign is reversed, so -1 reads as 1 and 2 as -2.
        var e = new SDL_Event { wheel = new SDL_MouseWheelEvent { type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL, direction = direction, y = reported } };
        SDL_PushEvent(&e);
        Step();
        Assert.Equal(turned, Input.Wheel);
    }

    /// <summary>
    /// Zoom is the smaller of width / 640 and height / 360, and what is left over is split into two
    /// bars: 480 - 360 leaves 60 above, 1000 - 640 leaves 180 at the left.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 2)]
    [InlineData(640, 480, 0, 60, 1)]
    [InlineData(1000, 360, 180, 0, 1)]
    public void APictureIsLetterboxedUprightAndCrisp(int width, int height, int left, int top, int zoom)
    {
        var (red, blue) = (new Color(1, 0, 0).ToPixel(), new Color(0, 0, 1).ToPixel());
        // Red and blue lie on a diagonal, so a picture mirrored either way fails.
        var bitmap = new Bitmap(2, 2) { [0, 0] = red, [1, 1] = blue };
        new SceneObject("Camera").Add<Camera>();
        // Two high at 358, it reaches 360, the top of the view.
        new SceneObject("Corner") { Position = new Vector3(0, 358, 0) }.Add(
            new Sprite { Image = new SpriteImage("", bitmap, Vector2.Zero) });
        _window.Mode = new DisplayMode(width, height);
        Step();

        var list = new DrawList();
        _world.Draw(list);
        _window.Renderer.Draw(list);
        var picture = _window.Renderer.ReadPixels();

        Assert.Equal((red, blue), (picture[left, top], picture[left + zoom, top + zoom]));
        // Two coloured pixels, zoom times zoom each: 8 at zoom 2. Blurred edges would add more.
        Assert.Equal(2 * zoom * zoom, picture.Pixels.Count(pixel => pixel != Color.Black.ToPixel()));
    }

    private static void Finger(SDL_EventType type, int id, Vector2 at)
    {
        var e = new SDL_Event { tfinger = new SDL_TouchFingerEvent { type = type, fingerID = (SDL_FingerID)id, x = at.X, y = at.Y } };
        SDL_PushEvent(&e);
    }

    private void Step()
    {
        _devices.Poll();
        _world.Step(_devices.Snapshot);
    }
}
