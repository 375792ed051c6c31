/*
 * Turns a TextStyle into placed glyph bitmaps, in pixels relative to the anchor point, with y
 * growing upwards. Update runs three passes that must keep their order: ReadCharacters decodes the
 * text into glyphs and colours, BreakLines cuts those into index ranges, and PlaceLetters turns
 * the ranges into Letters and Bounds. The passes share the lists and the style, and Letters and
 * Bounds stay valid until a different style arrives.
 */
using System.Text;

namespace Quillmoot.Engine.Text;

/// <summary>Breaks a text into lines and puts its letters on whole pixels.</summary>
internal sealed class TextLayout
{
    // From here up lie the scripts that are written without spaces, and may break after any character.
    private const int FirstIdeograph = 0x2e80;
    private const string NeverStartsLine = "、。，．！？：；）」』ー…っゃゅょッャュョ";

    private readonly List<(Rune Rune, Glyph? Glyph, Color Color)> _characters = [];
    private readonly List<(int Start, int End, int Width)> _lines = [];
    private TextStyle _style;

    public List<(Bitmap Bitmap, Rect Place, Color Color)> Letters { get; } = [];
    public Rect Bounds { get; private set; }

    public void Update(TextStyle style)
    {
        if (style == _style)
            return;

        _style = style;
        ReadCharacters();
        BreakLines();
        PlaceLetters();
    }

    private static int ReadColor(ReadOnlySpan<char> text, ref Color color)
    {
        // TryParseHex may overwrite its out argument even when it fails, so it gets a copy and the
        // caller's colour changes only on a match.
        var found = color;
        var length = text switch
        {
            ['^', 'C', _, _, _, _, _, _, _, _, ..] when Color.TryParseHex(text[2..10], out found) => 10,
            ['^', 'c', var r, var g, var b, var a, ..] when Color.TryParseHex([r, r, g, g, b, b, a, a], out found) => 6,
            _ => 0,
        };
        if (length > 0)
            color = found;
        return length;
    }

    private void ReadCharacters()
    {
        _characters.Clear();
        var color = Color.White;
        var room = _style.MaxChars;
        for (var rest = _style.Text.AsSpan(); !rest.IsEmpty && room > 0;)
        {
            if (_style.InlineColors && ReadColor(rest, ref color) is > 0 and var code)
            {
                rest = rest[code..];
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            // An escaped "^^" skips both carets but keeps the one rune just decoded.
            rest = rest[(_style.InlineColors && rest.StartsWith("^^") ? 2 : length)..];
            if (rune.Value == '\n')
            {
                _characters.Add((rune, null, color));
            }
            else if (!Rune.IsControl(rune))
            {
                _characters.Add((rune, _style.Font.GetGlyph(rune) ?? _style.Font.GetGlyph(new Rune('?')), color));
                room--;
            }
        }
    }

    private void BreakLines()
    {
        _lines.Clear();
        int start = 0, width = 0, lastBreak = 0;
        for (var i = 0; i < _characters.Count; i++)
        {
            var (rune, glyph, _) = _characters[i];
            // A line's first character is no break point, since breaking there would leave an
            // empty line.
            if (i > start && MayBreakBefore(i))
                lastBreak = i;
            width += glyph?.Advance ?? 0;
            if (rune.Value == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
            }
            else if (_style.WrapWidth > 0 && width > _style.WrapWidth && rune.Value != ' ' && i > start)
            {
                // With WrapWidth 50 and letters and spaces 10 wide, "abc defg" overflows at 'e'
                // with 60. The last break is before 'd', so the line is "abc" without its space,
                // and the next starts at 'd' with width 20. With no break point, the line is cut
                // before the overflowing character.
                var end = lastBreak > start ? lastBreak : i;
                AddLine(start, _characters[end - 1].Rune.Value == ' ' ? end - 1 : end);
                (start, width) = (end, Width(end, i + 1));
            }
        }

        // Added even when empty, so an empty text still has the height of one line.
        AddLine(start, _characters.Count);
    }

    private bool MayBreakBefore(int index)
    {
        var (before, here) = (_characters[index - 1].Rune.Value, _characters[index].Rune.Value);
        // One ideograph on either side is enough, unless the next character is barred from
        // starting a line.
        return before == ' ' || (Math.Max(before, here) >= FirstIdeograph && !NeverStartsLine.Contains((char)here));
    }

    private void AddLine(int start, int end) => _lines.Add((start, end, Width(start, end)));

    private int Width(int start, int end)
    {
        var width = 0;
        for (var i = start; i < end; i++)
            width += _characters[i].Glyph?.Advance ?? 0;
        return width;
    }

    private void PlaceLetters()
    {
        Letters.Clear();
        var anchor = _style.Anchor.Fraction();
        var pitch = _style.Font.LineHeight + _style.LineSpacing;
        // The last line has no spacing below it: two lines of 10 with spacing 2 make 22.
        var height = _lines.Count * pitch - _style.LineSpacing;
        var top = MathF.Floor(height * (1 - anchor.Y));
        var baseline = top - _style.Font.Ascent;
        var widest = 0;
        foreach (var (start, end, width) in _lines)
        {
            // Rounded down to keep letters on whole pixels: a width of 15 at fraction 0.5 starts
            // at -7.
            var pen = -MathF.Floor(width * anchor.X);
            for (var i = start; i < end; i++)
            {
                var (_, glyph, color) = _characters[i];
                if (glyph?.Bitmap is { } bitmap)
                    Letters.Add((bitmap, new Rect(pen + glyph.Offset.X, baseline + glyph.Offset.Y, bitmap.Width, bitmap.Height), color));
                pen += glyph?.Advance ?? 0;
            }

            baseline -= pitch;
            widest = Math.Max(widest, width);
        }

        Bounds = new Rect(-MathF.Floor(widest * anchor.X), top - height, widest, height);
    }
}
