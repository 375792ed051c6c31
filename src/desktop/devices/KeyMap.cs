/*
 * Translates SDL's physical key positions into the game's own Key values through a single
 * stateless switch, so the same place on the keyboard gives the same Key whatever letter is
 * printed there.
 */
using static SDL.SDL_Scancode;

namespace Quillmoot.Desktop;

/// <summary>Keys go by their place, so that WASD is a cross on every layout.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The three ranges work by offset, so Key must keep its letters, its digits 1 to 9 and F1 to
    /// F12 consecutive and in SDL's order: SDL_SCANCODE_C is 2 past A and gives Key.A + 2. Zero
    /// needs its own arm because SDL places it after 9. A position with no arm gives null.
    /// </summary>
    public static Key? Find(SDL.SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN => Key.Return,
        SDL_SCANCODE_KP_ENTER => Key.KeypadEnter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_MENU or SDL_SCANCODE_APPLICATION => Key.Menu,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_BACKSLASH => Key.Backslash,
        SDL_SCANCODE_MINUS => Key.Minus,
        SDL_SCANCODE_EQUALS => Key.Equals,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        _ => null,
    };
}
