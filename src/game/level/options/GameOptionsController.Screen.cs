namespace Quillmoot.Game.Level;

public sealed partial class GameOptionsController
{
    // Past any display made; a larger window would ask the video driver for gigabytes.
    private const int MaxScreenPixels = 16384;

    private readonly GameOptionInt _width = new("screen_width", 1280, 1, MaxScreenPixels);
    private readonly GameOptionInt _height = new("screen_height", 720, 1, MaxScreenPixels);
    private readonly GameOptionToggle _fullscreen = new("fullscreen");
    private bool _isResolutionForced;

    /// <summary>The screen size, as in "1280x720". A text of any other form changes nothing.</summary>
    public string Resolution
    {
        get => $"{_width.Value}x{_height.Value}";
        set
        {
            if (ParsePair(value, 'x') is ( > 0, > 0) size)
                (_width.Value, _height.Value) = size;
        }
    }

    /// <summary>"on" or "off".</summary>
    public string Fullscreen
    {
        get => _fullscreen.Text;
        set => _fullscreen.ParseValue(value);
    }

    public bool ParseFullscreen() => _fullscreen.IsEnabled;

    /// <summary>Writes every option and puts the screen into the stored mode.</summary>
    public void UpdateScreenOptions()
    {
        SaveGameOptions();
        ChangeScreenResolution();
    }

    public void ChangeScreenResolution()
    {
        var mode = new DisplayMode(_width.Value, _height.Value, ParseFullscreen());
        if (mode != Screen.Mode)
            Screen.SetMode(mode);
    }

    /// <summary>Adopts a full screen that the player switched on outside the options.</summary>
    public void CheckFullscreen()
    {
        if (!Screen.Mode.FullScreen || _fullscreen.IsEnabled)
            return;

        _fullscreen.IsEnabled = true;
        SaveGameOptions();
    }

    /// <summary>Falls back, once a run, to a window of the screen's first size when it does not offer the given one.</summary>
    public void CheckValidResolution(int width, int height)
    {
        if (_isResolutionForced || Screen.Modes.Count == 0 || Screen.Modes.Any(mode => mode.Width == width && mode.Height == height))
            return;

        TakeScreenSize(Screen.Modes[0]);
        _fullscreen.IsEnabled = false;
        _isResolutionForced = true;
        UpdateScreenOptions();
    }

    private void TakeScreenSize(DisplayMode mode) => (_width.Value, _height.Value) = (mode.Width, mode.Height);
}
