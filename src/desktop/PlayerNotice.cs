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
    // The box breaks its text only where the text does, and a line of a long path would run off the screen.
    private const int BoxLineChars = 64;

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
                    SDL_ShowSimpleMessageBox(kind, GameWindow.Title, Wrapped(message), null);
                }
            }
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    /// <summary>The text in lines of about <see cref="BoxLineChars"/>, broken between words; a longer word has a line of its own.</summary>
    public static string Wrapped(string text)
    {
        List<string> lines = [""];
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > BoxLineChars)
                lines.Add("");
            lines[^1] += lines[^1].Length > 0 ? " " + word : word;
        }

        return string.Join('\n', lines);
    }
}
