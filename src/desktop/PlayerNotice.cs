using SDL;
using static SDL.SDL3;

namespace Quillmoot.Desktop;

/// <summary>
/// Tells the player what keeps the game from starting, or from keeping his progress: on the console, and in a box of its own,
/// for a player who started the game from an icon and sees no console. The box is shown only on a display that is seen, so a
/// test or a tool, which has none or one that draws nowhere, is never held by a box that nobody closes.
/// </summary>
public static class PlayerNotice
{
    /// <summary>Says it, and waits until the player has closed the box, if there is one.</summary>
    public static void Show(string message, bool isRefusal)
    {
        Console.Error.WriteLine($"quillmoot: {message}");
        if (!GameWindow.StartVideo())
            return;

        try
        {
            if (GameWindow.IsSeen)
            {
                var kind = isRefusal ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR : SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING;
                unsafe
                {
                    SDL_ShowSimpleMessageBox(kind, GameWindow.Title, message, null);
                }
            }
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }
}
