using System.Text;

namespace Quillmoot.Engine.Text;

/// <summary>A bitmap font. Fonts are shared between threads.</summary>
public abstract class Font
{
    /// <summary>From one baseline to the next.</summary>
    public abstract int LineHeight { get; }

    /// <summary>From the top of a line to its baseline.</summary>
    public abstract int Ascent { get; }

    /// <summary>None when the font cannot draw the character.</summary>
    public abstract Glyph? GetGlyph(Rune character);
}
