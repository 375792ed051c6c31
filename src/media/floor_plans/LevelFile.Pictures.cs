using Quillmoot.Media.Painter;

namespace Quillmoot.Media.FloorPlans;

public sealed partial class LevelFile
{
    private const string BackdropImage = "Backdrop";
    private const string ZoneImage = "Zone";

    /// <summary>The pictures that the template shows, the level's own clips, and two views of the whole: Preview and Survey.</summary>
    public SpriteSheet ToSheet()
    {
        List<(string Name, Func<Drawing> Draw)> pictures =
        [
            ("Preview", Preview),
            ("Survey", Survey),
            (BackdropImage, () => _backdrop),
            (ZoneImage, () => new Drawing(Canvas.Make(_book.Palette, 1, 1, (_, _) => _book.Palette["white"]))),
            .. _furnishing.Decor.Select((decor, index) => (ImageName(decor, index), (Func<Drawing>)(() => decor.Picture))),
        ];
        return new SpriteSheet(
            _book.Path,
            pictures.Select(picture => (picture.Name, (Func<SpriteImage>)(() => picture.Draw().ToImage(picture.Name)))),
            _book.Clips);
    }

    /// <summary>
    /// The words painted on the place and its furniture, in pixels of the picture (y down), with the row of the feet of the
    /// furniture they are on: none on the ground or a wall, which all stand in front of.
    /// </summary>
    public IReadOnlyList<(Area Area, string Words, int? Feet)> Signs => field ??=
    [
        .. _backdrop.Writing.Select(writing => (writing.Area, writing.Words, (int?)null)),
        .. from decor in _furnishing.Decor
           let picture = Placed(decor)
           from writing in picture.Writing
           select (writing.Area.Moved(decor.X - picture.Origin.X, decor.Y - picture.Origin.Y), writing.Words,
               decor.Height switch { Decor.Tier.Flat => (int?)null, Decor.Tier.Overhead => int.MaxValue, _ => decor.Y }),
    ];

    /// <summary>
    /// The words painted on the place and its furniture that do not read whole, in pixels of the picture (y down): painted over
    /// by what was laid on the ground after them, wider than their own picture, or on a picture that runs off the place's edge.
    /// </summary>
    public IEnumerable<(Area Area, string Words, string Fault)> SpoiltWords() =>
        _backdrop.Spoilt.Concat(
            from decor in _furnishing.Decor
            let picture = Placed(decor)
            from spoilt in picture.Spoilt
            select (spoilt.Area.Moved(decor.X - picture.Origin.X, decor.Y - picture.Origin.Y), spoilt.Words, spoilt.Fault));

    /// <summary>
    /// The words that furniture drawn after them hides, and how many of their pixels: anything drawn over a word on the ground or a
    /// wall, and what stands in front of the furniture that a word is on. Only opaque pixels hide; a shadow's edge shows a word through.
    /// </summary>
    public IEnumerable<(Area Area, string Words, (int X, int Y) Over, int Pixels)> HiddenWords()
    {
        var decor = _furnishing.Decor;
        var rank = new int[decor.Count];
        foreach (var (place, index) in decor.Index().OrderBy(one => DrawingOrder(one.Item)).Select((one, place) => (place, one.Index)))
            rank[index] = place;

        List<(Area Area, string Words, int Rank)> words =
        [
            .. _backdrop.Writing.Select(writing => (writing.Area, writing.Words, -1)),
            .. from index in Enumerable.Range(0, decor.Count)
               let picture = Placed(decor[index])
               from writing in picture.Writing
               select (writing.Area.Moved(decor[index].X - picture.Origin.X, decor[index].Y - picture.Origin.Y), writing.Words, rank[index]),
        ];
        foreach (var (area, text, under) in words)
        {
            for (var index = 0; index < decor.Count; index++)
            {
                if (rank[index] <= under)
                    continue;

                var picture = Placed(decor[index]);
                var (left, top) = (picture.Bounds.X + decor[index].X - picture.Origin.X, picture.Bounds.Y + decor[index].Y - picture.Origin.Y);
                var canvas = picture.Canvas;
                var hidden = 0;
                for (var y = Math.Max(area.Y, top); y < Math.Min(area.Bottom, top + canvas.Height); y++)
                {
                    for (var x = Math.Max(area.X, left); x < Math.Min(area.Right, left + canvas.Width); x++)
                        hidden += canvas[x - left, y - top].IsOpaque ? 1 : 0;
                }

                if (hidden > 0)
                    yield return (area, text, (decor[index].X, decor[index].Y), hidden);
            }
        }
    }

    /// <summary>Whether the top of a wall is drawn over a pixel of the picture, in front of the ground and what hangs on it.</summary>
    public bool IsUnderWallTop(int x, int y) => x >= 0 && y >= 0 && x < _caps.Width && y < _caps.Height && _caps[x, y].IsOpaque;

    private static Drawing Placed(Decor decor)
    {
        if (!decor.Mirrored || decor.Picture.Writing.Count == 0)
            return decor.Picture;

        var picture = decor.Picture.Copy();
        picture.FlipX();
        return picture;
    }

    private static (Decor.Tier, int) DrawingOrder(Decor decor) => (decor.Height is Decor.Tier.Wall ? Decor.Tier.Standing : decor.Height, decor.Y);

    private static string ImageName(Decor decor, int index) => $"{decor.Height}{index}";

    /// <summary>The place with its furniture, and nobody in it.</summary>
    private Drawing Preview()
    {
        var preview = _backdrop.Copy();
        var backToFront = _furnishing.Decor.OrderBy(DrawingOrder);
        foreach (var decor in backToFront)
        {
            var picture = Placed(decor);
            preview.Stamp(picture, decor.X - picture.Origin.X, decor.Y - picture.Origin.Y);
        }

        return preview;
    }

    /// <summary>The preview with what blocks sight in red, what blocks only walking in gold, and a cross on every placement.</summary>
    private Drawing Survey()
    {
        var (survey, palette) = (Preview(), _book.Palette);
        foreach (var (area, blocks, _) in _furnishing.Obstacles)
            survey.Canvas.Frame(area.X, area.Y, area.Width, area.Height, palette[blocks == Obstruction.Walking ? "gold2" : "red3"]);
        foreach (var placement in _furnishing.Placements.SelectMany(placement => placement.Children.Append(placement)))
        {
            var color = palette[placement.Template.StartsWith("Targets/", StringComparison.Ordinal) ? "green5" : "white"];
            survey.Canvas.Rect(placement.X - 2, placement.Y, 5, 1, color);
            survey.Canvas.Rect(placement.X, placement.Y - 2, 1, 5, color);
        }

        return survey;
    }
}
