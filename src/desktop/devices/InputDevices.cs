/*
 * Drains SDL's event queue into one InputSnapshot, which the frame loop passes to the world at
 * each step. Poll is to be called before the frames are run; it handles keys, mouse, touch and
 * window events here and passes the rest to Gamepads, which writes to the same snapshot. One mouse
 * movement can be held over from one Poll to the next, so that a click and the movement after it
 * reach the game in order.
 */
using SDL;
using static SDL.SDL3;

namespace Quillmoot.Desktop;

/// <summary>Keeps the input snapshot up to date from SDL's events.</summary>
public sealed unsafe class InputDevices : IDisposable
{
    private readonly GameWindow _window;
    private readonly Gamepads _pads;
    /// <summary>
    /// The movement held over, or null. It is older than whatever SDL still has queued, so
    /// NextEvent gives it out first.
    /// </summary>
    private SDL_Event? _putOff;

    public InputDevices(GameWindow window)
    {
        _window = window;
        // Snapshot is already made here, since property initializers run before the constructor's
        // body.
        _pads = new Gamepads(Snapshot);
    }

    public InputSnapshot Snapshot { get; } = new();

    /// <summary>Takes in the waiting events. False once the window has been closed.</summary>
    public bool Poll()
    {
        while (NextEvent() is { } e)
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;

            // The pointer waits until the game has seen its click, which would otherwise land where the pointer went next.
            if (e.Type == SDL_EventType.SDL_EVENT_MOUSE_MOTION && Snapshot.Keys.HasUnseenChange(Key.MouseLeft))
            {
                // Later events stay in SDL's queue, so their order holds. If no step has seen the
                // click by the next Poll, the movement is put off again.
                _putOff = e;
                break;
            }

            Handle(e);
        }

        return true;
    }

    public void Dispose() => _pads.Dispose();

    private SDL_Event? NextEvent()
    {
        if (_putOff is { } waiting)
        {
            _putOff = null;
            return waiting;
        }

        SDL_Event e;
        return SDL_PollEvent(&e) ? e : null;
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // Added to, not replaced, as several text events can come before the game reads
                // them.
                Snapshot.TypedText += e.text.GetText();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Snapshot.MousePosition = _window.ToScreen(new Vector2(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button is SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT:
                Snapshot.MousePosition = _window.ToScreen(new Vector2(e.button.x, e.button.y));
                // The position is set first, so the click is seen where it was made even if no
                // movement event came before it.
                Snapshot.Keys[e.button.Button == SDLButton.SDL_BUTTON_LEFT ? Key.MouseLeft : Key.MouseRight] = e.button.down;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Under natural scrolling the system flips the sign; the game wants the way the wheel itself turned.
                Snapshot.Wheel += e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Snapshot.HasFocus = e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                _window.Redraw();
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                // A reset device has lost its textures, so they must be dropped before the picture
                // is drawn again.
                _window.Renderer.DropTextures();
                _window.Redraw();
                break;
            default:
                _pads.Handle(e);
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent e)
    {
        if (KeyMap.Find(e.scancode) is not { } key)
            return;

        bool down = e.down;
        // Repeats are otherwise swallowed. The paired assignment below runs left to right, so the
        // key goes up and then down, which leaves it held with a new press.
        if (e.repeat)
        {
            // Only an eraser that is held down counts as pressed again and again.
            if (key == Key.Backspace && _window.WantsText)
                (Snapshot.Keys[key], Snapshot.Keys[key]) = (false, true);
        }
        else if (down && key is Key.Return or Key.KeypadEnter && (e.mod & SDL_Keymod.SDL_KMOD_ALT) != 0)
        {
            // The press is not passed on, so the game does not also take it as a plain Return.
            _window.FullScreen = !_window.FullScreen;
        }
        else if (down && key == Key.V && (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && _window.WantsText)
        {
            // Without a wish for text, Ctrl+V falls through and counts as the key V.
            Snapshot.TypedText += SDL_GetClipboardText();
        }
        else
        {
            // Releases come here too, even those of an Alt+Return or a paste whose press was kept
            // back above.
            Snapshot.Keys[key] = down;
        }
    }

    private void HandleFinger(in SDL_TouchFingerEvent e)
    {
        // A finger on a track pad is not a finger on the picture.
        if (SDL_GetTouchDeviceType(e.touchID) is SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE
            or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE)
            return;

        // SDL gives a finger's place as a share of the window: 0.5 across a width of 1280 is 640,
        // which ToScreen then converts. The place is set before the lift below, so the finger ends
        // where it left the glass.
        Snapshot.SetFinger((long)e.fingerID, _window.ToScreen(new Vector2(e.x, e.y) * _window.Size));
        if (e.type is SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED)
            Snapshot.LiftFinger((long)e.fingerID);
    }
}
