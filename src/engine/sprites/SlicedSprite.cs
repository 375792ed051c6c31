/*
 * Draws a picture as a grid of three by three cells, where cuts holds the grid lines in the
 * picture's pixels and places the matching lines in the frame.
 */
namespace Quillmoot.Engine.Sprites;

/// <summary>Stretches the middle of its picture and keeps the picture's border.</summary>
public sealed class SlicedSprite : SizedSprite
{
    /// <summary>In place of the picture's own border.</summary>
    public SliceBorder? Border { get; set; }

    private protected override void Draw(DrawList list, SpriteImage image, Rect frame)
    {
        var border = Border ?? image.Border;
        var low = new Vector2(border.Left, border.Bottom);
        var high = new Vector2(border.Right, border.Top);
        // Shrinks the borders, each axis by itself, when the frame is too small for both: borders
        // of 10 and 10 in a width of 10 give 0.5, so each takes 5 and the middle none. The lower
        // limit of one avoids dividing by zero without a border.
        var squeeze = Vector2.Min(Vector2.One, frame.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low, image.Size - high, image.Size];
        ReadOnlySpan<Vector2> places = [frame.Min, frame.Min + low * squeeze, frame.Max - high * squeeze, frame.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                list.Add(image.Bitmap, Cell(cuts, column, row), Cell(places, column, row), Color);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);
}
