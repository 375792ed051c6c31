/*
 * Turns shape commands into Shape values, which pair bounds with a delayed drawing step. Fill
 * splits off the paint, finds the shape in Shapes, reads the paint over the shape's bounds and
 * only then draws; Clip uses the same table to fill a mask. The delay is needed because a gradient
 * must know the bounds before it can be read. Positions are already on the canvas when they reach
 * the static helpers, which therefore know nothing of the shift.
 */
namespace Quillmoot.Media.Painter;

public partial class Artist
{
    /// <summary>Each reads a command that has had its paint taken off.</summary>
    private static readonly Dictionary<string, Func<Artist, Command, Shape>> Shapes = new()
    {
        ["fill"] = (a, c) => Boxed(new Area(0, 0, a.Canvas(c.Taking(0, 0)).Width, a.Canvas(c).Height), (to, r, paint) => to.Rect(r, paint)),
        ["dot"] = (a, c) => Dots(a.Points(c.Taking(2, int.MaxValue))),
        ["rect"] = (a, c) => Rounded(a.Area(c.Taking(4, 4, "round")), c.Int("round", 0)),
        ["frame"] = (a, c) => Boxed(a.Area(c.Taking(4, 4)), (to, r, paint) => to.Frame(r.X, r.Y, r.Width, r.Height, paint)),
        ["ellipse"] = (a, c) => Ring(a.Area(c.Taking(4, 4)), float.PositiveInfinity),
        ["ring"] = (a, c) => Ring(a.Area(c.Taking(4, 4, "width")), c.Number("width", 1)),
        ["disc"] = (a, c) => Ring(a.Around(c.Taking(3, 4, "width")), c.Number("width", float.PositiveInfinity)),
        ["line"] = (a, c) => Line(a.Points(c.Taking(4, int.MaxValue, "width", "sag")), c.Int("width", 1), c.Number("sag", 0)),
        ["curve"] = (a, c) => Line(Smoothed(a.Points(c.Taking(4, int.MaxValue, "width")), closed: false), c.Int("width", 1), 0),
        ["blob"] = (a, c) => Polygon(Smoothed(a.Points(c.Taking(6, int.MaxValue)), closed: true)),
        ["poly"] = (a, c) => Polygon(a.Points(c.Taking(6, int.MaxValue))),
        ["star"] = (a, c) => Polygon(a.StarPoints(c.Taking(5, 5, "turn"))),
    };

    private static Shape Boxed(Area area, Action<Canvas, Area, Paint> fill) => new(area, (canvas, paint) => fill(canvas, area, paint));

    /// <summary>
    /// An infinite width leaves no hole, which is how 'ellipse' and a 'disc' without a width are
    /// filled.
    /// </summary>
    private static Shape Ring(Area area, float width) =>
        Boxed(area, (canvas, r, paint) => canvas.Ring(r.X, r.Y, r.Width, r.Height, width, paint));

    private static Shape Rounded(Area area, int radius) => Boxed(area, (canvas, r, paint) =>
        canvas.Rect(r, radius <= 0 ? paint : paint.Where((x, y, _) =>
        {
            // How far the pixel reaches into the nearest corner square; at 0 or less either way it
            // is outside that square and is kept. With radius 3 the limit is 9 + 1 = 10: the
            // corner pixel gives 9 + 9 and is cut, while the one two further along gives 9 + 1 and
            // stays.
            var (across, down) = (radius - Math.Min(x - r.X, r.Right - 1 - x), radius - Math.Min(y - r.Y, r.Bottom - 1 - y));
            return across <= 0 || down <= 0 || across * across + down * down <= radius * radius + radius / 2;
        })));

    private static Shape Dots(List<(int X, int Y)> points) =>
        new(BoundsOf(points), (canvas, paint) => points.ForEach(point => canvas.Dot(point.X, point.Y, paint)));

    private static Shape Polygon(List<(int X, int Y)> corners) => new(BoundsOf(corners), (canvas, paint) => canvas.Polygon(corners, paint));

    private static Shape Line(List<(int X, int Y)> points, int width, float sag)
    {
        var path = sag == 0 ? points : [.. points.Zip(points.Skip(1)).SelectMany(span => Sagging(span.First, span.Second, sag))];
        // The bounds follow the path and leave out its width, so a gradient is stretched over the
        // path alone.
        return new Shape(BoundsOf(path), (canvas, paint) => canvas.Path(path, paint, width));
    }

    private static IEnumerable<(int X, int Y)> Sagging((int X, int Y) from, (int X, int Y) to, float sag)
    {
        // One step for each pixel of the longer side, and at least one, so that two equal points
        // do not divide by zero.
        var steps = Math.Max(1, Math.Max(Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y)));
        // 4t(1 - t) is 0 at both ends and 1 halfway, so sag is the drop in the middle. From 0 0 to
        // 10 0 with sag 3, y is 2 at x 2 (1.92 rounded) and 3 at x 5.
        return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps).Select(t =>
            ((int)MathF.Round(float.Lerp(from.X, to.X, t)), (int)MathF.Round(float.Lerp(from.Y, to.Y, t) + sag * 4 * t * (1 - t))));
    }

    /// <summary>Cuts the corners off, again and again. A point that is given twice stays sharp.</summary>
    private static List<(int X, int Y)> Smoothed(List<(int X, int Y)> points, bool closed)
    {
        const int Passes = 3;
        var path = points.ConvertAll(point => new Vector2(point.X, point.Y));
        for (var pass = 0; pass < Passes; pass++)
        {
            // A side gives way to its points at one and three quarters, so a pass doubles the
            // points: 4 become 32 after three. A closed path also cuts the side from last to
            // first, while an open one keeps its two ends, so a curve starts and stops where it
            // was told to.
            var cut = path.Zip(closed ? [.. path[1..], path[0]] : path[1..])
                .SelectMany(side => (Vector2[])[Vector2.Lerp(side.First, side.Second, 0.25f), Vector2.Lerp(side.First, side.Second, 0.75f)]);
            path = closed ? [.. cut] : [path[0], .. cut, path[^1]];
        }

        // Rounding waits until here so that its errors do not add up over the passes.
        return path.ConvertAll(point => ((int)MathF.Round(point.X), (int)MathF.Round(point.Y)));
    }

    /// <summary>
    /// A point counts as a 1 x 1 area, so the last column and row lie inside the bounds.
    /// </summary>
    private static Area BoundsOf(List<(int X, int Y)> points) =>
        points.Aggregate(default(Area), (area, point) => area.Union(new Area(point.X, point.Y, 1, 1)));

    private void Fill(Command c)
    {
        var paint = c[c.Count - 1];
        // The shape's reader gets the arguments without the paint, so it can count its numbers;
        // options such as width are moved behind them.
        var outline = c.Arguments.Where(given => given.Key is null).SkipLast(1).Concat(c.Arguments.Where(given => given.Key is not null));
        // Checked before the shape is read, so a forgotten colour, as in 'rect 1 2 8 8', is
        // reported as that and not as a wrong number of arguments.
        if (paint.IsNumber)
            throw c.Error($"'{c.Name}' ends with a colour");

        var shape = Shapes[c.Name](this, c.Become(c.Name, outline));
        shape.Fill(Canvas(c), ReadPaint(paint, shape.Bounds, c));
    }

    private List<(int X, int Y)> Points(Command c) =>
        c.Count % 2 == 0
            ? [.. Enumerable.Range(0, c.Count / 2).Select(i => (X(c, 2 * i), Y(c, 2 * i + 1)))]
            : throw c.Error("a point needs both x and y");

    private Area Around(Command c)
    {
        // With three arguments the last index is 2 again, so one radius makes a circle. A radius
        // of 2.5 gives 5 pixels centred on x; a radius of 3 gives 6, from x - 3 to x + 2.
        var (width, height) = ((int)MathF.Round(2 * c.Number(2)), (int)MathF.Round(2 * c.Number(c.Count - 1)));
        return new Area(X(c, 0) - width / 2, Y(c, 1) - height / 2, width, height);
    }

    private List<(int X, int Y)> StarPoints(Command c)
    {
        // Tips and notches take turns, so 5 tips make 10 corners, 36 degrees apart. A count below
        // 2 is raised to 2.
        var corners = 2 * Math.Max(2, c.Int(4));
        return [.. Enumerable.Range(0, corners).Select(i =>
        {
            // The angle is in half turns. At 0 it points straight up, since y grows downwards, and
            // 'turn=90' moves the first tip to the left.
            var (sin, cos) = float.SinCosPi(2f * i / corners - c.Number("turn", 0) / 180);
            var radius = c.Number(2 + i % 2);
            return (X(c, 0) + (int)MathF.Round(sin * radius), Y(c, 1) - (int)MathF.Round(cos * radius));
        })];
    }

    private readonly record struct Shape(Area Bounds, Action<Canvas, Paint> Fill);
}
