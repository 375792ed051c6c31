namespace Quillmoot.Game.Core;

/// <summary>The logical screen: its size, its display class and the part of it that may be used.</summary>
public static class DisplayController
{
    private const int NormalWidth = 1280;

    private static DisplayType? _forcedType = DisplayType.FullHd;

    public enum DisplayType
    {
        Normal,
        FullHd,
        Retina,
    }

    public static DisplayType CurrentDisplayType { get; private set; }
    public static int MinX { get; private set; }
    public static int MinY => 0;
    public static int MaxX => MinX + Width;
    public static int MaxY => MinY + Height;
    public static int CenterX { get; private set; }
    public static int CenterY { get; private set; }
    public static int Width { get; private set; } = Screen.Width;
    public static int Height { get; private set; } = Screen.Height;

    /// <summary>The device is too wide for the display class, so there are bars at the sides.</summary>
    public static bool NeedVerticalLines => CurrentDisplayType == DisplayType.Normal && Screen.Width > NormalWidth;

    /// <summary>Takes the given size and zoom, or without <paramref name="overrideDisplay"/> the device's size.</summary>
    public static void Init(bool overrideDisplay, int width, int height, float zoom = 1)
    {
        if (!overrideDisplay)
            (width, height) = (Screen.Width, Screen.Height);
        else if (Camera.Main is { } camera)
            camera.Zoom = zoom;

        CurrentDisplayType = _forcedType ?? width switch
        {
            > 2000 => DisplayType.Retina,
            > 1500 and < 2000 => DisplayType.FullHd,
            _ => DisplayType.Normal,
        };
        MinX = NeedVerticalLines ? (int)MathF.Ceiling((Screen.Width - NormalWidth) / 2f) : 0;
        (CenterX, CenterY) = (width / 2, height / 2);
        (Width, Height) = (width - 2 * MinX, height - 2 * MinY);
    }

    /// <summary>Takes effect at the next <see cref="Init"/>.</summary>
    public static void SetOverride(bool overrideDisplay, DisplayType displayType) => _forcedType = overrideDisplay ? displayType : null;

    public static float ValueToScreen(float value, float origScreen, float currScreen) =>
        currScreen == 0 ? 0 : origScreen / currScreen * value;

    public static float FloatMult(float value) => value * CurrentDisplayType switch
    {
        DisplayType.FullHd => 1.5f,
        DisplayType.Retina => 2,
        _ => 1,
    };

    public static int Mult(float value) => (int)MathF.Ceiling(FloatMult(value));

    public static int GetMaxWidth() => Mult(NormalWidth);

    public static int GetMaxHeight() => Mult(800);
}
