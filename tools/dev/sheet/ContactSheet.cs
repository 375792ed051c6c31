namespace Quillmoot.Dev.Sheet;

/// <summary>Labelled strips of pictures, flowed into rows.</summary>
public sealed class ContactSheet(Font? font, int zoom)
{
    private const int PageWidth = 1600;
    private const int Gap = 8;
    public static readonly Color Paper = Color.FromBytes(75, 63, 122);

    private readonly List<(Bitmap Bitmap, int X, int Y, int Zoom)> _placed = [];
    private int _x = Gap;
    private int _y = Gap;
    private int _right;
    private int _bottom;

    public int Count { get; private set; }

    private int LabelHeight => (font?.LineHeight ?? 0) + 2;

    public void Add(string label, params Bitmap[] strip) => Add(label, zoom, strip);

    public void Add(string label, int scale, params Bitmap[] strip)
    {
        var labelWidth = label.EnumerateRunes().Sum(rune => font?.GetGlyph(rune)?.Advance ?? 0);
        if (_x + Math.Max(labelWidth, strip.Sum(bitmap => (bitmap.Width + 1) * scale)) > PageWidth)
            NewRow();

        var labelEnd = _x + labelWidth;
        PlaceLabel(label);
        foreach (var bitmap in strip)
        {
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
        var page = new Bitmap(_right + Gap, _bottom + Gap);
        Array.Fill(page.Pixels, Paper.ToPixel());
        foreach (var (bitmap, left, top, scale) in _placed)
        {
            for (var y = 0; y < bitmap.Height * scale; y++)
            {
                for (var x = 0; x < bitmap.Width * scale; x++)
                {
                    var color = Color.FromPixel(bitmap[x / scale, y / scale]);
                    page[left + x, top + y] = Color.Lerp(Color.FromPixel(page[left + x, top + y]), color.WithAlpha(1), color.A).ToPixel();
                }
            }
        }

        return page;
    }

    private void NewRow()
    {
        if (_x > Gap)
            (_x, _y) = (Gap, _bottom + Gap);
    }

    private void PlaceLabel(string label)
    {
        var pen = _x;
        foreach (var glyph in label.EnumerateRunes().Select(rune => font?.GetGlyph(rune)).OfType<Glyph>())
        {
            if (glyph.Bitmap is { } bitmap)
                Place(bitmap, pen + (int)glyph.Offset.X, _y + font!.Ascent - (int)glyph.Offset.Y - bitmap.Height, 1);
            pen += glyph.Advance;
        }
    }

    private void Place(Bitmap bitmap, int x, int y, int scale)
    {
        _placed.Add((bitmap, x, y, scale));
        _right = Math.Max(_right, x + bitmap.Width * scale);
        _bottom = Math.Max(_bottom, y + bitmap.Height * scale);
    }
}
