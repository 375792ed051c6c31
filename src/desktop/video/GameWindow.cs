using SDL;
using static SDL.SDL3;

namespace Quillmoot.Desktop;

/// <summary>The window, with the picture letterboxed in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Quillmoot";

    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _window;
    private readonly List<DrawItem> _shown = [];
    private (int Width, int Height) _shownSize;
    private bool _mustRedraw = true;

    public GameWindow(bool waitsForMonitor = true)
    {
        // The engine makes a finger of the mouse and a mouse of the finger by itself.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!StartVideo() || FellBackToNoDisplay())
            throw new StartupException("There is no display to open a window on.");

        // Hidden until the renderer is made, which may put a new system window in place of the first: only the window that
        // stays is ever seen, by the player or by anything that looks for it.
        _window = SDL_CreateWindow(Title, Screen.Width, Screen.Height, Flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        Handle = _window == null ? null : SDL_CreateRenderer(_window, (byte*)null);
        if (Handle == null)
            throw new StartupException($"Cannot open a window: {SDL_GetError()}");

        SDL_ShowWindow(_window);

        SDL_SetWindowMinimumSize(_window, Screen.Width / 4, Screen.Height / 4);
        SDL_SetRenderVSync(Handle, waitsForMonitor ? 1 : 0);
        Renderer = new Renderer(Handle);
    }

    public SDL_Renderer* Handle { get; }
    public Renderer Renderer { get; }
    public string RendererName => SDL_GetRendererName(Handle) ?? "";

    /// <summary>In the units of mouse events, which on a dense screen are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public bool FullScreen
    {
        get => SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(_window, value);
    }

    /// <summary>Full screen always takes the desktop's own size. A size that makes no sense is left alone.</summary>
    public DisplayMode Mode
    {
        get => new((int)Size.X, (int)Size.Y, FullScreen);
        set
        {
            if (FullScreen != value.FullScreen)
            {
                // Some systems change over later, and ignore a size that is asked for meanwhile.
                FullScreen = value.FullScreen;
                SDL_SyncWindow(_window);
            }

            var largest = Modes[^1];
            if (value is { Width: > 0, Height: > 0, FullScreen: false } && value != Mode)
                SDL_SetWindowSize(_window, Math.Min(value.Width, largest.Width), Math.Min(value.Height, largest.Height));
        }
    }

    /// <summary>The usual sizes that fit on the window's monitor.</summary>
    public IReadOnlyList<DisplayMode> Modes
    {
        get
        {
            var desktop = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(_window));
            var (width, height) = desktop == null ? (0, 0) : (desktop->w, desktop->h);
            return [.. DisplayMode.Usual.Where(mode => mode.Width <= Screen.Width || (mode.Width <= width && mode.Height <= height))];
        }
    }

    /// <summary>Off unless a field is being typed in, so that no input method swallows the movement keys.</summary>
    public bool WantsText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
            field = value;
        }
    }

    /// <summary>From a point of the window to the game's screen pixels.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        var area = Renderer.Letterbox(Size);
        var fraction = (point - area.Min) / area.Size;
        return new Vector2(fraction.X, 1 - fraction.Y) * Screen.Size;
    }

    /// <summary>
    /// Puts the picture on the screen, unless it is the one there already: a still screen then costs next to nothing, where
    /// a software renderer would spend whole cores on drawing it again and again.
    /// </summary>
    public void Show(DrawList picture)
    {
        int width, height;
        SDL_GetCurrentRenderOutputSize(Handle, &width, &height);
        if (!_mustRedraw && (width, height) == _shownSize && IsShown(picture.Items))
            return;

        Renderer.Draw(picture);
        SDL_RenderPresent(Handle);
        (_mustRedraw, _shownSize) = (false, (width, height));
        _shown.Clear();
        _shown.AddRange(picture.Items);
    }

    /// <summary>For when the system has lost what was on the window.</summary>
    public void Redraw() => _mustRedraw = true;

    public void Dispose()
    {
        SDL_DestroyRenderer(Handle);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // The renderer uploads a bitmap once and takes it to be unchanging after, so a picture of the same items looks the same.
    private bool IsShown(ReadOnlySpan<DrawItem> items)
    {
        if (items.Length != _shown.Count)
            return false;

        for (var i = 0; i < items.Length; i++)
        {
            var (now, then) = (items[i], _shown[i]);
            if (now.Bitmap != then.Bitmap || now.Source != then.Source || now.BottomLeft != then.BottomLeft
                || now.BottomRight != then.BottomRight || now.TopRight != then.TopRight || now.TopLeft != then.TopLeft
                || now.Color != then.Color || now.Blend != then.Blend)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether the video that is started shows anything: it may draw nowhere, as it does in the tests and the tools.</summary>
    public static bool IsSeen => SDL_GetCurrentVideoDriver() is not (null or "offscreen" or "dummy");

    /// <summary>Starts SDL's video, for a window or a message box; each start is ended by a quit of its own.</summary>
    public static bool StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "games.quillmoot");

        // Merely trying Wayland where there is none makes its library complain on the console.
        if (OperatingSystem.IsLinux() && IsUnset("XDG_RUNTIME_DIR") && IsUnset("WAYLAND_DISPLAY"))
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm", SDL_HintPriority.SDL_HINT_DEFAULT);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static bool FellBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
}
