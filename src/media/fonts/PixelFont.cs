using System.Collections.Concurrent;
using System.Text;

namespace Quillmoot.Media.Fonts;

/// <summary>
/// Our own glyphs, and for any other character the first of the system's typefaces that has it. Our few ideographs come
/// last, so that the system's match the rest of a Japanese or Chinese text wherever it has them.
/// </summary>
public sealed class PixelFont(FontDesign design, IEnumerable<SystemTypeface> fallbacks) : Font
{
    private readonly ConcurrentDictionary<Rune, Glyph?> _glyphs = [];

    public override int LineHeight => design.LineHeight;
    public override int Ascent => design.Ascent;

    public override Glyph? GetGlyph(Rune character) => _glyphs.GetOrAdd(character, static (rune, font) => font.Draw(rune), this);

    private const int FirstIdeograph = 0x4E00;
    private const int LastIdeograph = 0x9FFF;

    private Glyph? Draw(Rune character)
    {
        var own = character.IsBmp && design.Shapes.TryGetValue((char)character.Value, out var shape) ? shape.ToGlyph(design.Spacing) : null;
        if (own is not null && character.Value is < FirstIdeograph or > LastIdeograph)
            return own;
        if (Rune.IsControl(character))
            return null;
        if (Rune.IsWhiteSpace(character))
            return new Glyph(null, Vector2.Zero, design.Space);
        return fallbacks.Select(typeface => typeface.Draw(character, design.FallbackSize)).FirstOrDefault(glyph => glyph is not null)
            ?? own;
    }
}
