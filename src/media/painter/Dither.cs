namespace Quillmoot.Media.Painter;

/// <summary>The 4 x 4 ordered dither.</summary>
public static class Dither
{
    private static ReadOnlySpan<byte> Order => [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    /// <summary>Between 0 and 1: the pixel is painted where the cover is greater.</summary>
    public static float Threshold(int x, int y) => (Order[(y & 3) * 4 + (x & 3)] + 0.5f) / Order.Length;
}
