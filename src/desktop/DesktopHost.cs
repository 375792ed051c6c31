/*
 * Answers the engine's requests about the computer, mostly by passing them on to SDL, the game
 * window or the log file. The constructor settles the data folder first, because the write test
 * and the log both need it, and hooks the stop signals last. Quitting is only a flag: a signal or
 * a call to Quit sets QuitAsked, and the frame loop in DesktopGame ends once it sees it. The
 * window is borrowed, so Dispose lets go of the signals and the log and leaves the window to its
 * owner.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quillmoot.Desktop;

/// <summary>The player's computer, as the engine sees it.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    public const string LogName = "quillmoot.log";

    private readonly GameWindow _window;
    private readonly LogFile _log;
    /// <summary>
    /// Kept in a field because a registration that is garbage collected stops handling its signal.
    /// </summary>
    private readonly PosixSignalRegistration[] _signals;

    /// <param name="dataFolder">None for the system's own place for a user's data.</param>
    public DesktopHost(GameWindow window, string? dataFolder)
    {
        _window = window;
        DataFolder = FolderFor(dataFolder);
        SayIfUnwritable(DataFolder);
        _log = new LogFile(Path.Combine(DataFolder, LogName));
        _signals = Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM], stop => PosixSignalRegistration.Create(stop, QuitInOrder));
    }

    public string DataFolder { get; }

    /// <summary>The data folder that a start with that --data-dir uses.</summary>
    public static string FolderFor(string? dataFolder) => Path.GetFullPath(dataFolder ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title));
    public DateTime StartDate { get; } = DateTime.Now;
    public bool IsDeveloper { get; init; }
    public bool QuitAsked { get; private set; }
    public string GraphicsDevice => $"Desktop {_window.RendererName}";
    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();
    public IReadOnlyList<DisplayMode> Modes => _window.Modes;

    public unsafe string SystemLanguage
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            // Only the language part counts, so a first choice of en_GB gives "en". A failed call
            // or an empty list gives "en" too.
            return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) ?? "en" : "en";
        }
    }

    public bool CursorVisible
    {
        get => SDL_CursorVisible();
        set => _ = value ? SDL_ShowCursor() : SDL_HideCursor();
    }

    // Unless the player's environment allows it, SDL holds the screen saver off anyway: a pad does not count as activity.
    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        // False enables the screen saver only if the hint is set; otherwise it is disabled just as
        // for true, and the getter still reads true afterwards.
        set => _ = !value && SDL_GetHintBoolean(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, false) ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();
    }

    public DisplayMode Mode
    {
        get => _window.Mode;
        set => _window.Mode = value;
    }

    public void WriteLog(LogLevel level, string message) => _log.Write(level, message);

    public string? LogFile => _log.IsWhole ? Path.Combine(DataFolder, LogName) : null;

    public void OpenWebPage(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Cannot open {address}: {SDL_GetError()}");
    }

    public void Quit() => QuitAsked = true;

    public Bitmap? DecodeImage(byte[] bytes) => Png.Decode(bytes);

    public void Dispose()
    {
        Array.ForEach(_signals, signal => signal.Dispose());
        _log.Dispose();
    }

    private static void SayIfUnwritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Creating a folder that exists succeeds even where nothing can be written, so a real
            // file is tried. Its random name keeps it off the player's files, and it is deleted as
            // it closes.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            PlayerNotice.Show($"Cannot write to {folder}, so progress and settings will not be kept.", isRefusal: false);
        }
    }

    // A second signal is left to end the process the hard way.
    private void QuitInOrder(PosixSignalContext signal)
    {
        // Must be read before Quit sets the flag. On the first signal QuitAsked is false, so
        // Cancel is true and the process lives on to leave its loop; the other way round, that
        // signal would end it at once.
        signal.Cancel = !QuitAsked;
        Quit();
    }
}
