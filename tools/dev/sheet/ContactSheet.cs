/*
 * Collects pictures first and paints them only in Draw, since the size of the page depends on all
 * of them. Add lays labels and strips out from left to right in rows, as if in one endless column,
 * and Place records each bitmap with its row. Columns then works out a shift for each row, and
 * Draw adds it to the recorded places. The cursor, the row tops and the lowest edge carry over
 * from one Add to the next.
 */
namespace Quillmoot.Dev.Sheet;

/// <summary>
/// Labelled strips of pictures, flowed into rows, and the rows into columns side by side, so that a large sheet stays a
/// picture of a shape that common viewers open.
/// </summary>
public sealed class ContactSheet(Font? font, int zoom)
{
    private const int PageWidth = 1600;
    private const int Gap = 8;
    public static readonly Color Paper = Color.FromBytes(75, 63, 122);

    private readonly List<(Bitmap Bitmap, int X, int Y, int Zoom, int Row)> _placed = [];
    private readonly List<int> _rowTops = [Gap];
    private int _x = Gap;
    private int _y = Gap;
    private int _bottom;

    public int Count { get; private set; }

    private int LabelHeight => (font?.LineHeight ?? 0) + 2;

    public void Add(string label, params Bitmap[] strip) => Add(label, zoom, strip);

    public void Add(string label, int scale, params Bitmap[] strip)
    {
        var labelWidth = label.EnumerateRunes().Sum(rune => font?.GetGlyph(rune)?.Advance ?? 0);
        // A strip that would not fit moves to a new row whole. One wider than a page still starts
        // at the left edge and is broken in the loop below.
        if (_x + Math.Max(labelWidth, strip.Sum(bitmap => (bitmap.Width + 1) * scale)) > PageWidth)
            NewRow();

        var labelEnd = _x + labelWidth;
        PlaceLabel(label);
        foreach (var bitmap in strip)
        {
            // The first picture stays put, so that it keeps to the row of its label.
            if (_x > Gap && _x + bitmap.Width * scale > PageWidth && bitmap != strip[0])
                NewRow();
            Place(bitmap, _x, _y + LabelHeight, scale);
            _x += (bitmap.Width + 1) * scale;
        }

        _x = Math.Max(_x, labelEnd) + Gap;
        Count += strip.Length;
    }

    public Bitmap Draw()
    {
        var (places, width, height) = Columns();
        var page = new Bitmap(width, height);
        Array.Fill(page.Pixels, Paper.ToPixel());
        foreach (var (bitmap, x, y, scale, row) in _placed)
        {
            var (left, top) = (x + places[row].X, y + places[row].Y);
            for (var dy = 0; dy < bitmap.Height * scale; dy++)
            {
                for (var dx = 0; dx < bitmap.Width * scale; dx++)
                {
                    var color = Color.FromPixel(bitmap[dx / scale, dy / scale]);
                    // Blends by the bitmap's own alpha, so its clear pixels leave the page as it
                    // was.
                    page[left + dx, top + dy] = Color.Lerp(Color.FromPixel(page[left + dx, top + dy]), color.WithAlpha(1), color.A).ToPixel();
                }
            }
        }

        return page;
    }

    /// <summary>
    /// Where each row goes, as a shift from its place in one long column: the rows fill columns of about the height that
    /// makes the page square, and a row is never cut.
    /// </summary>
    private ((int X, int Y)[] Shifts, int Width, int Height) Columns()
    {
        var rows = _rowTops.Count;
        var bottoms = new int[rows];
        foreach (var (bitmap, _, y, scale, row) in _placed)
            bottoms[row] = Math.Max(bottoms[row], y + bitmap.Height * scale);

        var right = _placed.Count == 0 ? 0 : _placed.Max(item => item.X + item.Bitmap.Width * item.Zoom);
        var tallest = Enumerable.Range(0, rows).Max(row => bottoms[row] - _rowTops[row]);
        // The square root of the whole area gives the side of a square: a column 9000 high and
        // 1000 wide, gap included, is folded at 3000 into about three. A row taller than that sets
        // the height instead.
        var columnHeight = Math.Max(tallest, (int)Math.Sqrt((double)_bottom * (right + Gap)));

        var shifts = new (int X, int Y)[rows];
        var (column, top, height) = (0, Gap, 0);
        for (var row = 0; row < rows; row++)
        {
            var rowHeight = bottoms[row] - _rowTops[row];
            if (top > Gap && top + rowHeight > columnHeight + Gap)
                (column, top) = (column + 1, Gap);
            // Recorded places already include the row's old top, so that is taken off.
            shifts[row] = (column * (right + Gap), top - _rowTops[row]);
            top += rowHeight + Gap;
            height = Math.Max(height, top);
        }

        return (shifts, (column + 1) * (right + Gap), height);
    }

    private void NewRow()
    {
        // Already at the left edge, so a new row would only leave an empty one behind.
        if (_x <= Gap)
            return;

        (_x, _y) = (Gap, _bottom + Gap);
        _rowTops.Add(_y);
    }

    private void PlaceLabel(string label)
    {
        var pen = _x;
        foreach (var glyph in label.EnumerateRunes().Select(rune => font?.GetGlyph(rune)).OfType<Glyph>())
        {
            // Labels are drawn at scale 1 whatever the zoom. A glyph with no bitmap still moves
            // the pen.
            if (glyph.Bitmap is { } bitmap)
                Place(bitmap, pen + (int)glyph.Offset.X, _y + font!.Ascent - (int)glyph.Offset.Y - bitmap.Height, 1);
            pen += glyph.Advance;
        }
    }

    private void Place(Bitmap bitmap, int x, int y, int scale)
    {
        _placed.Add((bitmap, x, y, scale, _rowTops.Count - 1));
        _bottom = Math.Max(_bottom, y + bitmap.Height * scale);
    }
}
