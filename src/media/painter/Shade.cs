namespace Quillmoot.Media.Painter;

/// <summary>A table from each colour of the palette to another: the only way that light and shadow are painted.</summary>
public sealed class Shade(byte[] table)
{
    /// <summary>The other colour, whether or not this one is emissive.</summary>
    public Pixel this[Pixel pixel] => pixel.IsClear ? pixel : pixel with { Index = table[pixel.Index] };

    /// <summary>The pixel as it looks under this shade, which is unchanged if it is emissive.</summary>
    public Pixel Over(Pixel pixel) => pixel.Emissive ? pixel : this[pixel];

    /// <summary>A paint that shades only the chosen pixels.</summary>
    public Paint Where(Func<int, int, bool> chosen) => new((x, y, under) => chosen(x, y) ? Over(under) : under);
}
