namespace Quillmoot.Engine.Hosting;

/// <summary>The picture as the game sees it: always 1280 x 720 with y up, however large the window is.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    public static readonly Vector2 Size = new(Width, Height);

    /// <summary>The real window.</summary>
    public static DisplayMode Mode => World.Current.Host.Mode;

    public static IReadOnlyList<DisplayMode> Modes => World.Current.Host.Modes;

    public static void SetMode(DisplayMode mode) => World.Current.Host.Mode = mode;
}
