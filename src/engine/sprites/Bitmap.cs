namespace Quillmoot.Engine.Sprites;

/// <summary>
/// Pixels, top row first, each the bytes red, green, blue and straight alpha.
/// The renderer copies a bitmap when it first draws it, so it must not change after that.
/// </summary>
public sealed class Bitmap(int width, int height)
{
    /// <summary>One white pixel, for untextured shapes.</summary>
    public static readonly Bitmap White = new(1, 1) { [0, 0] = uint.MaxValue };

    public int Width { get; } = width;
    public int Height { get; } = height;
    // Bitmaps live long and are many: kept where collections of the young never copy them.
    public uint[] Pixels { get; } = GC.AllocateArray<uint>(width * height, pinned: true);

    public uint this[int x, int y]
    {
        get => Pixels[y * Width + x];
        set => Pixels[y * Width + x] = value;
    }
}
