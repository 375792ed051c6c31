/*
 * Turns SDL's gamepad events into changes of the input snapshot that InputDevices shares with it.
 * A pad must be opened when its added event comes, and its name is then kept by id until it is
 * removed. Buttons and the left stick are written to one common set, whichever pad they come from.
 */
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Quillmoot.Desktop;

/// <summary>Opens pads as they are plugged in. They all steer the one player, and the one used last gives its name.</summary>
internal sealed unsafe class Gamepads : IDisposable
{
    /// <summary>
    /// Compared with a trigger's travel from 0 to 1: a raw value of 13107 out of 32767 is a press,
    /// 13106 is not.
    /// </summary>
    private const float TriggerPress = 0.4f;

    /// <summary>
    /// Keyed by where a button sits, not by the letter on it: the bottom one is Action1 on any make
    /// of pad. Buttons without an entry are ignored.
    /// </summary>
    private static readonly Dictionary<SDL_GamepadButton, PadButton> Buttons = new()
    {
        [SDL_GAMEPAD_BUTTON_SOUTH] = PadButton.Action1,
        [SDL_GAMEPAD_BUTTON_EAST] = PadButton.Action2,
        [SDL_GAMEPAD_BUTTON_WEST] = PadButton.Action3,
        [SDL_GAMEPAD_BUTTON_NORTH] = PadButton.Action4,
        [SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = PadButton.LeftBumper,
        [SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = PadButton.RightBumper,
        [SDL_GAMEPAD_BUTTON_START] = PadButton.Menu,
        [SDL_GAMEPAD_BUTTON_BACK] = PadButton.Back,
        [SDL_GAMEPAD_BUTTON_DPAD_UP] = PadButton.DPadUp,
        [SDL_GAMEPAD_BUTTON_DPAD_DOWN] = PadButton.DPadDown,
        [SDL_GAMEPAD_BUTTON_DPAD_LEFT] = PadButton.DPadLeft,
        [SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = PadButton.DPadRight,
    };

    private readonly InputSnapshot _snapshot;
    /// <summary>
    /// Keeps the order of plugging in, which the choice of a name after a removal relies on.
    /// </summary>
    private readonly OrderedDictionary<SDL_JoystickID, string> _names = [];

    public Gamepads(InputSnapshot snapshot)
    {
        _snapshot = snapshot;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads cannot be used: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(e.gdevice.which) is var pad && pad != null:
                _snapshot.PadName = _names[e.gdevice.which] = SDL_GetGamepadName(pad) ?? "Gamepad";
                break;
            // The guard itself takes the name out, and skips a pad that was never opened.
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when _names.Remove(e.gdevice.which):
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                // The latest plugged in of those left, or null when none is.
                _snapshot.PadName = _names.Values.LastOrDefault();
                // What each pad holds is not known apart, so everything is let go, even a button
                // held on another pad.
                _snapshot.PadButtons.ReleaseAll();
                _snapshot.LeftStick = Vector2.Zero;
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP
                when Buttons.TryGetValue(e.gbutton.Button, out var button):
                _snapshot.PadName = _names.GetValueOrDefault(e.gbutton.which) ?? _snapshot.PadName;
                _snapshot.PadButtons[button] = e.gbutton.down;
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // The range is a little uneven: -32768 gives about -1.00003, 32767 gives 1.
                MoveAxis(e.gaxis.Axis, e.gaxis.value / (float)short.MaxValue);
                break;
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private void MoveAxis(SDL_GamepadAxis axis, float value)
    {
        switch (axis)
        {
            case SDL_GAMEPAD_AXIS_LEFTX: _snapshot.LeftStick = _snapshot.LeftStick with { X = value }; break;
            // SDL counts down as positive, the snapshot counts up.
            case SDL_GAMEPAD_AXIS_LEFTY: _snapshot.LeftStick = _snapshot.LeftStick with { Y = -value }; break;
            case SDL_GAMEPAD_AXIS_LEFT_TRIGGER: _snapshot.PadButtons[PadButton.LeftTrigger] = value > TriggerPress; break;
            case SDL_GAMEPAD_AXIS_RIGHT_TRIGGER: _snapshot.PadButtons[PadButton.RightTrigger] = value > TriggerPress; break;
        }
    }
}
