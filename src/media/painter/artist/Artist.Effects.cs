/*
 * Holds the effects, which alter a whole drawing in place. Execute runs one on the sheet being
 * drawn, while Fetch runs them on a copied picture before it is used, so a handler must work on
 * the Drawing it is handed and not on the artist's own. Some remap or repaint pixels; others
 * transform or reframe the picture, or lay a shadow under it.
 */
namespace Quillmoot.Media.Painter;

public partial class Artist
{
    /// <summary>
    /// Brings an opaque colour down to alpha 89, which is 255 * 0.35 rounded.
    /// </summary>
    private const float ShadowOpacity = 0.35f;

    /// <summary>The commands that change a whole picture: the one being drawn, or one about to be stamped.</summary>
    private static readonly Dictionary<string, Action<Artist, Command, Drawing>> Effects = new()
    {
        ["outline"] = (a, c, d) => d.Outline(c.Taking(0, 1).Count == 0 ? a.Palette["ink1"] : a.Color(c, 0)),
        ["highlight"] = (a, c, d) => a.Halo(c.Taking(0, 0), d, "gold3!", "gold1!"),
        ["neon"] = (a, c, d) => a.Halo(c.Taking(1, 1), d, $"{c.Word(0)}2!", $"{c.Word(0)}1!"),
        ["scorch"] = (a, _, d) => d.Canvas.Remap(pixel => a.Palette.Darker[a.Palette.FindShade("ink")![pixel]] with { Emissive = false }),
        ["recolor"] = (a, c, d) => a.Recolor(c.Taking(1, 1), d, (_, _) => true),
        ["rim"] = (a, c, d) => a.Rim(c.Taking(1, 3), d),
        ["swap"] = (a, c, d) => a.Swap(c, d),
        ["emissive"] = (_, c, d) => d.Canvas.Remap(pixel => pixel with { Emissive = c.Taking(0, 1).Int(0, 1) != 0 }),
        ["fade"] = (_, c, d) => d.Canvas.Remap(pixel => pixel.Faded(c.Number(0))),
        ["dissolve"] = (_, c, d) => Dissolve(d.Canvas, c.Taking(1, 1).Number(0)),
        ["flip"] = (_, c, d) => When(c, d.FlipX),
        ["flipy"] = (_, c, d) => When(c, d.FlipY),
        ["mirror"] = (_, _, d) => d.Canvas.Stamp(d.Canvas.FlippedX(), 0, 0),
        ["rotate"] = (_, c, d) => d.Transform(Matrix3x2.CreateRotation(float.DegreesToRadians(-c.Taking(1, 1).Number(0)))),
        ["scale"] = (_, c, d) => Scale(c, d, c.Taking(1, 2).Number(0), c.Number(c.Count - 1)),
        ["scalex"] = (_, c, d) => Scale(c, d, c.Taking(1, 1).Number(0), 1),
        ["scaley"] = (_, c, d) => Scale(c, d, 1, c.Taking(1, 1).Number(0)),
        ["shear"] = (_, c, d) => d.Transform(new Matrix3x2(1, 0, -c.Taking(1, 1).Number(0), 1, 0, 0)),
        ["crop"] = (_, c, d) => d.Reframe(Sensible(c.Taking(4, 4).Area(0), c)),
        ["grow"] = (_, c, d) => Grow(c.Taking(1, 4), d),
        ["trim"] = (_, _, d) => d.Reframe(d.DrawnArea() is { IsEmpty: false } drawn ? drawn : new Area(d.Origin.X, d.Origin.Y, 1, 1)),
        ["shadow"] = (a, c, d) => a.Shadow(c.Taking(0, 2), d),
        ["dropshadow"] = (a, c, d) => a.DropShadow(c.Taking(0, 3), d),
    };

    internal static bool IsEffect(string name) => Effects.ContainsKey(name);

    /// <summary>
    /// Makes a switch of an effect: 'flip' alone counts as 1 and acts, while 'flip=0' does nothing,
    /// so a script can decide by a parameter.
    /// </summary>
    private static void When(Command c, Action change)
    {
        if (c.Taking(0, 1).Int(0, 1) != 0)
            change();
    }

    /// <summary>
    /// The threshold depends only on the position, so raising the share clears more pixels and
    /// keeps the earlier ones cleared. At 0.5, those with a threshold below 0.5 go.
    /// </summary>
    private static void Dissolve(Canvas canvas, float share) =>
        canvas.Rect(0, 0, canvas.Width, canvas.Height, new Paint((x, y, under) => share > Dither.Threshold(x, y) ? Pixel.Clear : under));

    private static void Scale(Command c, Drawing d, float x, float y)
    {
        // Called for its size check alone. Abs allows for a negative factor, and the extra 1 makes
        // up for the cast rounding down and lets a factor of 0 through: 32 wide at -2 is checked
        // as 65.
        Sensible(new Area(0, 0, 1 + (int)MathF.Abs(d.Bounds.Width * x), 1 + (int)MathF.Abs(d.Bounds.Height * y)), c);
        d.Transform(Matrix3x2.CreateScale(x, y));
    }

    private static void Grow(Command c, Drawing d)
    {
        // Missing sides repeat the given ones: '2' sets all four, and '2 5' puts 2 at left and
        // right, 5 at top and bottom. Taking(1, 4) has ruled out a Count of zero, which % could
        // not take.
        var (left, top, right, bottom) = (c.Int(0), c.Int(1 % c.Count), c.Int(2 % c.Count), c.Int(3 % c.Count));
        var (x, y, width, height) = d.Bounds;
        d.Reframe(Sensible(new Area(x - left, y - top, width + left + right, height + top + bottom), c));
    }

    private void Halo(Command c, Drawing d, string inner, string outer)
    {
        // The order matters: the second outline goes round a picture that already has the first.
        d.Outline(Palette.Read(inner, c.Location));
        d.Outline(Palette.Read(outer, c.Location));
    }

    /// <summary>Paints what is opaque, so that a shadow stays a shadow.</summary>
    private void Recolor(Command c, Drawing d, Func<int, int, bool> wanted)
    {
        // The paint's area is the drawn part and not the canvas, so a gradient spans just what can
        // be seen.
        var area = d.Canvas.DrawnArea();
        d.Canvas.Rect(area, ReadPaint(c[0], area, c).Where((x, y, under) => under.IsOpaque && wanted(x, y)));
    }

    private void Rim(Command c, Drawing d)
    {
        // The test needs the shape as it was before painting, hence the copy. The default
        // direction 0 -1 picks opaque pixels with no opaque one above them; 1 0 picks right-hand
        // edges.
        var (shape, towardsX, towardsY) = (d.Canvas.Copy(), c.Int(1, 0), c.Int(2, -1));
        Recolor(c, d, (x, y) => !shape[x + towardsX, y + towardsY].IsOpaque);
    }

    private void Swap(Command c, Drawing d)
    {
        // Keyed by palette index, so the opacity and emissiveness of the colour sought do not
        // count.
        Dictionary<byte, Pixel> swaps = [];
        foreach (var (from, to) in c.Count == 0 ? c.Options : throw c.Error("'swap' takes colour=colour"))
            swaps[Palette.Read(from, c.Location).Index] = Palette.Read(to.ToString(), c.Location);
        // A pixel is looked up once, by its old index, so a=b b=a exchanges two colours. The new
        // colour is scaled by the old opacity: alpha 128 keeps 128 / 255 of it.
        d.Canvas.Remap(pixel => swaps.TryGetValue(pixel.Index, out var other) ? other.Faded(pixel.Alpha / (float)Pixel.Opaque) : pixel);
    }

    private void Shadow(Command c, Drawing d)
    {
        // A picture drawn 16 wide gets a shadow of 18 x 6 centred on its origin: the height is a
        // third of the width, held between 3 and 12.
        var width = c.Int(0, d.DrawnArea().Width + 2);
        var height = c.Int(1, Math.Clamp(width / 3, 3, 12));
        var shadow = Blank(new Area(d.Origin.X - width / 2, d.Origin.Y - height / 2, width, height), c);
        shadow.Canvas.Ellipse(0, 0, width, height, Palette["ink0"].Faded(ShadowOpacity));
        d.Underlay(shadow);
    }

    private void DropShadow(Command c, Drawing d)
    {
        // Only opaque pixels cast this shadow. A single offset serves both directions: 'dropshadow
        // 3' moves it by 3 3, and no argument by 2 2.
        var shadow = d.Copy();
        var color = c.Count > 2 ? Color(c, 2) : Palette["ink0"].Faded(ShadowOpacity);
        shadow.Canvas.Remap(pixel => pixel.IsOpaque ? color : Pixel.Clear);
        d.Underlay(shadow, c.Int(0, 2), c.Int(1, c.Int(0, 2)));
    }
}
