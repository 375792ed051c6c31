/*
 * Paints shapes, lines and character grids into the canvas's pixels, dropping what falls outside.
 * Rectangles, frames and ellipses all end in the longest Rect, which clips the box and asks the
 * paint for each pixel; frames and rings first narrow the paint with a test. Lines and polygon
 * edges come from Trace as points, gathered in a set before Dot paints them. Grid takes no paint
 * and sets pixels directly.
 */
namespace Quillmoot.Media.Painter;

public sealed partial class Canvas
{
    // Scratch space for paths, of which a figure's limbs make many.
    private HashSet<(int X, int Y)>? _covered;

    public void Dot(int x, int y, Paint paint) => Rect(x, y, 1, 1, paint);

    public void Rect(Area area, Paint paint) => Rect(area.X, area.Y, area.Width, area.Height, paint);

    public void Rect(int left, int top, int width, int height, Paint paint)
    {
        // The bounds do the clipping, since an x past the width would index into the next row.
        // With left -2 and width 5, columns 0 to 2 are painted; a size of zero or less paints
        // nothing.
        for (var y = Math.Max(0, top); y < Math.Min(Height, top + height); y++)
        {
            for (var x = Math.Max(0, left); x < Math.Min(Width, left + width); x++)
                _pixels[y * Width + x] = paint.At(x, y, _pixels[y * Width + x]);
        }
    }

    /// <summary>The border of a rectangle, one pixel wide.</summary>
    public void Frame(int left, int top, int width, int height, Paint paint)
    {
        var inside = new Area(left, top, width, height).Grow(-1);
        Rect(left, top, width, height, paint.Where((x, y, _) => !inside.Contains(x, y)));
    }

    /// <summary>The ellipse that fits the rectangle.</summary>
    public void Ellipse(float left, float top, float width, float height, Paint paint) =>
        Ring(left, top, width, height, float.PositiveInfinity, paint);

    public void Ring(float left, float top, float width, float height, float thickness, Paint paint)
    {
        var radii = new Vector2(width, height) / 2;
        var center = new Vector2(left, top) + radii;
        // An infinite thickness, or one no less than either radius, leaves a radius that is not
        // positive, which Within rejects, so the shape is filled.
        var hole = radii - new Vector2(thickness);
        var area = Area.FromEdges((int)MathF.Floor(left), (int)MathF.Floor(top), (int)(left + width) + 1, (int)(top + height) + 1);
        Rect(area, paint.Where((x, y, _) => Within(radii, x, y) && !Within(hole, x, y)));

        // Tests the pixel's centre, hence the 0.5, after scaling the ellipse to a unit circle. The
        // check on the radii comes first because dividing by a negative one would still give a
        // square that could pass.
        bool Within(Vector2 r, int x, int y) =>
            r is { X: > 0, Y: > 0 } && ((new Vector2(x + 0.5f, y + 0.5f) - center) / r).LengthSquared() <= 1;
    }

    /// <summary>Drawn with a square pen whose top-left corner follows the line.</summary>
    public void Line(int x0, int y0, int x1, int y1, Paint paint, int thickness = 1) => Path([(x0, y0), (x1, y1)], paint, thickness);

    /// <summary>Lines from point to point. No pixel is painted twice, which would double a shade.</summary>
    public void Path(IReadOnlyList<(int X, int Y)> points, Paint paint, int thickness = 1)
    {
        var covered = _covered ??= [];
        covered.Clear();
        foreach (var (x, y) in Trace(points))
        {
            // Counts through the pen's square row by row: thickness 2 at (5, 5) adds (5, 5), (6,
            // 5), (5, 6) and (6, 6).
            for (var i = 0; i < thickness * thickness; i++)
                covered.Add((x + i % thickness, y + i / thickness));
        }

        foreach (var (x, y) in covered)
            Dot(x, y, paint);
    }

    /// <summary>Filled, with its edges: the corners name pixels.</summary>
    public void Polygon(IReadOnlyList<(int X, int Y)> corners, Paint paint)
    {
        // The fill below skips these pixels and they are painted last, so a translucent paint does
        // not shade them twice.
        var edge = Trace([.. corners, corners[0]]).ToHashSet();
        List<float> crossings = [];
        for (var y = Math.Max(0, corners.Min(corner => corner.Y)); y <= Math.Min(Height, corners.Max(corner => corner.Y)); y++)
        {
            crossings.Clear();
            for (var i = 0; i < corners.Count; i++)
            {
                var (a, b) = (corners[i], corners[(i + 1) % corners.Count]);
                // An edge counts when just one end is at or above this row. A corner between a
                // falling and a rising edge thus gives none or two crossings, level edges give
                // none, and the division is never by zero. The closed outline always yields an
                // even number, which the pairs below rely on.
                if (a.Y <= y != b.Y <= y)
                    crossings.Add(a.X + (float)(b.X - a.X) * (y - a.Y) / (b.Y - a.Y));
            }

            crossings.Sort();
            for (var i = 0; i < crossings.Count; i += 2)
            {
                for (var x = (int)MathF.Ceiling(crossings[i]); x <= crossings[i + 1]; x++)
                {
                    if (!edge.Contains((x, y)))
                        Dot(x, y, paint);
                }
            }
        }

        foreach (var (x, y) in edge)
            Dot(x, y, paint);
    }

    /// <summary>Rows of characters; those that the key lacks are left as they are.</summary>
    public void Grid(int left, int top, IReadOnlyList<string> rows, IReadOnlyDictionary<char, Pixel> key)
    {
        for (var y = 0; y < rows.Count; y++)
        {
            for (var x = 0; x < rows[y].Length; x++)
            {
                if (key.TryGetValue(rows[y][x], out var pixel))
                    this[left + x, top + y] = pixel;
            }
        }
    }

    /// <summary>
    /// Each leg takes as many steps as its longer axis, so it has no gaps, and starts at step 1
    /// because its first point is already out. A repeated point gives no steps; an empty list
    /// throws.
    /// </summary>
    private static IEnumerable<(int X, int Y)> Trace(IReadOnlyList<(int X, int Y)> points)
    {
        yield return points[0];
        for (var next = 1; next < points.Count; next++)
        {
            var (from, to) = (points[next - 1], points[next]);
            var steps = Math.Max(Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y));
            for (var i = 1; i <= steps; i++)
                yield return (Between(from.X, to.X, i, steps), Between(from.Y, to.Y, i, steps));
        }

        // Floor after adding a half rounds halves the same way on both sides of zero, where a bare
        // cast would not. From 0 to 2 in 4 steps gives 1, 1, 2, 2.
        static int Between(int from, int to, int step, int steps) => (int)MathF.Floor(from + (float)(to - from) * step / steps + 0.5f);
    }
}
