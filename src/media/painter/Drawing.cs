namespace Quillmoot.Media.Painter;

/// <summary>A canvas with an origin, whose coordinates stay put when it grows or is cut.</summary>
public sealed class Drawing(Canvas canvas, int left = 0, int top = 0)
{
    public Canvas Canvas { get; private set; } = canvas;

    /// <summary>Where the canvas lies.</summary>
    public Area Bounds { get; private set; } = new(left, top, canvas.Width, canvas.Height);

    /// <summary>The corner between pixels that sits on the object.</summary>
    public (int X, int Y) Origin { get; set; } = (left + canvas.Width / 2, top + canvas.Height / 2);

    public SliceBorder Border { get; set; }

    /// <summary>What the picture tells a level that it stands in, such as the light it gives.</summary>
    public List<Command> Notes { get; private init; } = [];

    /// <summary>Where words are painted, and what they say: a level keeps them clear of what would stand over them.</summary>
    public List<(Area Area, string Words)> Writing { get; private init; } = [];

    /// <summary>
    /// Words that do not read whole, and why: painted over by a picture laid on after them, wider than the picture they are on,
    /// or on a picture that runs off this one's edge. A level holds none.
    /// </summary>
    public List<(Area Area, string Words, string Fault)> Spoilt { get; private init; } = [];

    public Pixel this[int x, int y]
    {
        get => Canvas[x - Bounds.X, y - Bounds.Y];
        set => Canvas[x - Bounds.X, y - Bounds.Y] = value;
    }

    public static Drawing FromImage(Palette palette, SpriteImage image) => new(Canvas.FromBitmap(palette, image.Bitmap))
    {
        Origin = ((int)image.Origin.X, image.Bitmap.Height - (int)image.Origin.Y),
        Border = image.Border,
    };

    public SpriteImage ToImage(string name) =>
        new(name, Canvas.ToBitmap(), new Vector2(Origin.X - Bounds.X, Bounds.Bottom - Origin.Y), Border);

    public Drawing Copy() =>
        new(Canvas.Copy(), Bounds.X, Bounds.Y) { Origin = Origin, Border = Border, Notes = [.. Notes], Writing = [.. Writing], Spoilt = [.. Spoilt] };

    public Area DrawnArea() => Canvas.DrawnArea().Moved(Bounds.X, Bounds.Y);

    /// <summary>Cuts or extends the canvas to an area.</summary>
    public void Reframe(Area area)
    {
        if (area != Bounds)
            (Canvas, Bounds) = (Canvas.Cropped(area.Moved(-Bounds.X, -Bounds.Y)), area);
    }

    /// <summary>Lays another drawing over this one, its coordinates moved so far.</summary>
    public void Stamp(Drawing other, int x = 0, int y = 0)
    {
        if (other != this)
            NoteSpoiling(other, x, y);
        Canvas.Stamp(other.Canvas, other.Bounds.X + x - Bounds.X, other.Bounds.Y + y - Bounds.Y);
        if (other != this)
        {
            Writing.AddRange(other.Writing.Select(writing => (writing.Area.Moved(x, y), writing.Words)));
            Spoilt.AddRange(other.Spoilt.Select(spoilt => (spoilt.Area.Moved(x, y), spoilt.Words, spoilt.Fault)));
        }
    }

    // Before another drawing is laid on: what of its words will not read here, and which of this one's it paints over. A word
    // laid on again over itself, as its shadow or glow, is one word.
    private void NoteSpoiling(Drawing other, int x, int y)
    {
        if (other.Writing.Count > 0 && other.DrawnArea() is { IsEmpty: false } drawn && !Inside(drawn.Moved(x, y), Bounds))
        {
            var (cut, kept) = (drawn.Moved(x, y), drawn.Moved(x, y).Intersect(Bounds));
            var outside = cut.Width * cut.Height - (kept.IsEmpty ? 0 : kept.Width * kept.Height);
            Spoilt.AddRange(other.Writing.Select(writing => (writing.Area.Moved(x, y), writing.Words, $"is on a picture that runs {outside} pixels off the edge")));
        }

        foreach (var (area, words) in other.Writing.Where(writing => !Inside(writing.Area, other.Bounds)))
            Spoilt.Add((area.Moved(x, y), words, $"is wider than the picture it is on, {other.Bounds.Width} pixels"));

        foreach (var (area, words) in Writing)
        {
            var over = area.Intersect(other.Bounds.Moved(x, y));
            if (over.IsEmpty || other.Writing.Exists(writing => writing.Words == words))
                continue;

            var hidden = 0;
            for (var py = over.Y; py < over.Bottom; py++)
            {
                for (var px = over.X; px < over.Right; px++)
                    hidden += other[px - x, py - y].IsOpaque ? 1 : 0;
            }

            if (hidden > 0)
                Spoilt.Add((area, words, $"is painted over by {hidden} pixels of a picture laid on after it"));
        }
    }

    private static bool Inside(Area area, Area bounds) =>
        area.X >= bounds.X && area.Y >= bounds.Y && area.Right <= bounds.Right && area.Bottom <= bounds.Bottom;

    /// <summary>Grows to hold another drawing, and lays it underneath.</summary>
    public void Underlay(Drawing other, int x = 0, int y = 0)
    {
        var over = Copy();
        Bounds = Bounds.Union(other.Bounds.Moved(x, y));
        Canvas = new Canvas(Canvas.Palette, Bounds.Width, Bounds.Height);
        Stamp(other, x, y);
        Stamp(over);
    }

    /// <summary>Grows by a pixel all round if the outline would not fit.</summary>
    public void Outline(Pixel color)
    {
        if (Bounds.Union(DrawnArea().Grow(1)) != Bounds)
            Reframe(Bounds.Grow(1));
        Canvas.Outline(color);
    }

    public void FlipX()
    {
        (Canvas, Origin) = (Canvas.FlippedX(), (Bounds.X + Bounds.Right - Origin.X, Origin.Y));
        Rewrite(area => area with { X = Bounds.X + Bounds.Right - area.Right });
    }

    public void FlipY()
    {
        (Canvas, Origin) = (Canvas.FlippedY(), (Origin.X, Bounds.Y + Bounds.Bottom - Origin.Y));
        Rewrite(area => area with { Y = Bounds.Y + Bounds.Bottom - area.Bottom });
    }

    /// <summary>Turns, scales or shears about the origin, taking the nearest pixel.</summary>
    public void Transform(Matrix3x2 change)
    {
        const float Slack = 0.001f;
        var origin = new Vector2(Origin.X, Origin.Y);
        var forward = Matrix3x2.CreateTranslation(-origin) * change * Matrix3x2.CreateTranslation(origin);
        var box = new Rect(Bounds.X, Bounds.Y, Bounds.Width, Bounds.Height).Transform(forward).Grow(-Slack);
        var (min, max) = (box.Min, box.Max);
        var area = Area.FromEdges((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
        var solvable = Matrix3x2.Invert(forward, out var back);
        Rewrite(area =>
        {
            var moved = new Rect(area.X, area.Y, area.Width, area.Height).Transform(forward);
            return Area.FromEdges(
                (int)MathF.Floor(moved.Min.X), (int)MathF.Floor(moved.Min.Y), (int)MathF.Ceiling(moved.Max.X), (int)MathF.Ceiling(moved.Max.Y));
        });
        Canvas = Canvas.Make(Canvas.Palette, area.Width, area.Height, (x, y) =>
        {
            var source = Vector2.Transform(new Vector2(area.X + x + 0.5f, area.Y + y + 0.5f), back);
            return solvable ? this[(int)MathF.Floor(source.X), (int)MathF.Floor(source.Y)] : Pixel.Clear;
        });
        Bounds = area;
    }

    // A flipped or turned picture still says the same words, where they now lie.
    private void Rewrite(Func<Area, Area> move)
    {
        for (var i = 0; i < Writing.Count; i++)
            Writing[i] = (move(Writing[i].Area), Writing[i].Words);
    }
}
