/*
 * Turns a colour argument or a grid letter's value into a Paint, a function from a canvas position
 * and the pixel beneath to a new pixel. ReadPaint handles plain names and hands a value with terms
 * to ReadPattern, which reads its own paints through ReadPaint again, so patterns can be nested.
 */
namespace Quillmoot.Media.Painter;

public partial class Artist
{
    /// <summary>The share of each band of a long gradient that is dithered into the next.</summary>
    private const float GradientSoftness = 0.6f;

    private static readonly Paint Keep = new((_, _, under) => under);

    /// <summary>0 in the middle of the area, 1 on the ellipse that fits it.</summary>
    private static float FromMiddle(Area area, int x, int y) =>
        ((new Vector2(x + 0.5f, y + 0.5f) - area.Center) / new Vector2(area.Width, area.Height)).Length() * 2;

    /// <summary>Runs through the paints as the position goes from 0 to 1.</summary>
    private static Paint Blend(Paint[] paints, Func<int, int, float> position, float softness = GradientSoftness) => new((x, y, under) =>
    {
        // The whole part of band picks the paint, and the dither threshold pushes it over the
        // border. With two paints at position 0.25, band is 0.25 + threshold, so only thresholds
        // from 0.75 up give the second.
        var band = position(x, y) * (paints.Length - 1) + 0.5f + (Dither.Threshold(x, y) - 0.5f) * (paints.Length > 2 ? softness : 1);
        // The clamp catches positions past the ends, such as the corners of a 'radial' area, where
        // FromMiddle exceeds 1.
        return paints[Math.Clamp((int)band, 0, paints.Length - 1)].At(x, y, under);
    });

    /// <summary>
    /// The % operator keeps the sign, so -1 % 8 is -1; adding the length turns it into 7.
    /// </summary>
    private static int Wrap(int value, int length) => (value % length + length) % length;

    private Paint Laid(Pixel color) => color.IsOpaque ? color : new Paint((_, _, under) => Palette.Compose(color, under));

    /// <param name="area">The shape's bounds, over which a gradient is stretched and from whose corner a pattern starts.</param>
    private Paint ReadPaint(Value value, Area area, Command c)
    {
        if (value.Terms is { } terms)
            return ReadPattern(c.Become(value.Word!, terms.Select(term => ((string?)null, term))), area);
        // 'clear' replaces the pixel and so erases it, while a translucent colour is composed over
        // it. Shades are tried before colours, so a shade wins if both share a name.
        return value.ToString() switch
        {
            "keep" => Keep,
            "clear" => Pixel.Clear,
            var name when Palette.FindShade(name) is { } shade => shade,
            var name => Laid(Palette.Read(name, c.Location)),
        };
    }

    private Paint ReadPattern(Command c, Area area)
    {
        switch (c.Name)
        {
            case "down":
                return Blend(PaintsFrom(0), (_, y) => (y + 0.5f - area.Y) / area.Height);
            case "across":
                return Blend(PaintsFrom(0), (x, _) => (x + 0.5f - area.X) / area.Width);
            case "radial":
                return Blend(PaintsFrom(0), (x, y) => FromMiddle(area, x, y));
            case "noise":
                // The seed is rolled once per reading, so a shape is covered by one unbroken
                // field. Dividing x by twice the size makes the blotches wider than they are tall.
                var (size, seed) = (Math.Max(1, c.Number(0)), Scope.Dice.Next());
                return Blend(PaintsFrom(1), (x, y) => Noise.At(x / (2 * size), y / size, seed), softness: 0.3f);
            case "dither":
                var cover = c.Taking(2, 2).Number(0);
                return PaintsFrom(1)[0].Where((x, y, _) => cover > Dither.Threshold(x, y));
            case "checker":
                // 'checker 4 4 a b' gives a for the first 4 columns and b for the next 4; the 4
                // rows below begin with b.
                var (width, height, squares) = (Math.Max(1, c.Int(0)), Math.Max(1, c.Int(1)), PaintsFrom(2));
                return new Paint((x, y, under) =>
                    squares[Wrap((x - area.X) / width + (y - area.Y) / height, squares.Length)].At(x, y, under));
            case "tile":
                var tile = Fetch(c.Taking(1, 1), 1).Canvas;
                return new Paint((x, y, under) =>
                    Palette.Compose(tile[Wrap(x - area.X, tile.Width), Wrap(y - area.Y, tile.Height)], under));
            case "both":
                var layers = PaintsFrom(0);
                // A later paint sees the result of the earlier ones, so their order counts.
                return new Paint((x, y, under) => layers.Aggregate(under, (pixel, paint) => paint.At(x, y, pixel)));
            default:
                throw c.Error($"unknown paint '{c.Name}'");
        }

        // Reads at least one, so a missing paint is met here at c[i] and not later as an empty
        // array.
        Paint[] PaintsFrom(int first) => [.. Enumerable.Range(first, Math.Max(1, c.Count - first)).Select(i => ReadPaint(c[i], area, c))];
    }
}
