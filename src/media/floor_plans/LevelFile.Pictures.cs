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

    private static string ImageName(Decor decor, int index) => $"{decor.Height}{index}";

    /// <summary>The place with its furniture, and nobody in it.</summary>
    private Drawing Preview()
    {
        var preview = _backdrop.Copy();
        var backToFront = _furnishing.Decor.OrderBy(decor => (decor.Height is Decor.Tier.Wall ? Decor.Tier.Standing : decor.Height, decor.Y));
        foreach (var decor in backToFront)
        {
            var picture = decor.Picture.Copy();
            if (decor.Mirrored)
                picture.FlipX();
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
