namespace Quillmoot.Media.Fonts;

/// <summary>The inked pixels of a character, x to the right of the pen and y up from the baseline.</summary>
public sealed record GlyphShape(IReadOnlySet<(int X, int Y)> Pixels, int Width)
{
    /// <summary>Reads rows of '#' and '.', of which <paramref name="top"/> lie above the baseline.</summary>
    public static GlyphShape Read(IReadOnlyList<string> rows, int top, SourceLocation firstRow)
    {
        HashSet<(int, int)> pixels = [];
        foreach (var (index, row) in rows.Index())
        {
            if (row.Length != rows[0].Length || row.AsSpan().ContainsAnyExcept('#', '.'))
                throw new ContentException(firstRow with { Line = firstRow.Line + index }, $"'{row}' is not {rows[0].Length} of '#' and '.'");
            pixels.UnionWith(Enumerable.Range(0, row.Length).Where(x => row[x] == '#').Select(x => (x, top - 1 - index)));
        }

        return pixels.Count > 0 ? new GlyphShape(pixels, rows[0].Length) : throw new ContentException(firstRow, "a glyph is blank");
    }

    /// <summary>Centres a mark, whose rows hang from the baseline, a pixel above this letter or straight below it.</summary>
    public GlyphShape WithMark(GlyphShape mark, bool below)
    {
        var dx = (Width - mark.Width + 1) / 2;
        var dy = below ? 0 : Pixels.Max(pixel => pixel.Y) + 2 - mark.Pixels.Min(pixel => pixel.Y);
        return this with { Pixels = Pixels.Concat(mark.Pixels.Select(pixel => (pixel.X + dx, pixel.Y + dy))).ToHashSet() };
    }

    /// <summary>Twice the size, with a bridge wherever two pixels touched only at their corners.</summary>
    public GlyphShape Doubled()
    {
        HashSet<(int, int)> doubled = [];
        foreach (var (x, y) in Pixels)
        {
            doubled.UnionWith([(2 * x, 2 * y), (2 * x + 1, 2 * y), (2 * x, 2 * y + 1), (2 * x + 1, 2 * y + 1)]);
            foreach (var side in (int[])[-1, 1])
            {
                if (!Pixels.Contains((x + side, y + 1)) || Pixels.Contains((x + side, y)) || Pixels.Contains((x, y + 1)))
                    continue;
                var edge = side > 0 ? 2 * x + 1 : 2 * x;
                doubled.UnionWith([(edge + side, 2 * y + 1), (edge, 2 * y + 2)]);
            }
        }

        return new GlyphShape(doubled, Width * 2);
    }

    public Glyph ToGlyph(int spacing)
    {
        var (left, right) = (Pixels.Min(pixel => pixel.X), Pixels.Max(pixel => pixel.X));
        var (bottom, top) = (Pixels.Min(pixel => pixel.Y), Pixels.Max(pixel => pixel.Y));
        var bitmap = new Bitmap(right - left + 1, top - bottom + 1);
        foreach (var (x, y) in Pixels)
            bitmap[x - left, top - y] = uint.MaxValue;
        return new Glyph(bitmap, new Vector2(left, bottom), Width + spacing);
    }
}
