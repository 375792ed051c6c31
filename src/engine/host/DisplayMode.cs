namespace Quillmoot.Engine.Hosting;

public readonly record struct DisplayMode(int Width, int Height, bool FullScreen = false)
{
    public static readonly DisplayMode Default = new(Screen.Width, Screen.Height);

    /// <summary>The window sizes of the picture's shape, smallest first.</summary>
    public static readonly IReadOnlyList<DisplayMode> Usual =
        [new(640, 360), new(960, 540), Default, new(1600, 900), new(1920, 1080), new(2560, 1440), new(3840, 2160)];
}
