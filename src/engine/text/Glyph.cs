namespace Quillmoot.Engine.Text;

/// <param name="Bitmap">White where the text's colour goes; none for a space.</param>
/// <param name="Offset">From the pen, on the baseline, to the bitmap's bottom-left corner.</param>
public sealed record Glyph(Bitmap? Bitmap, Vector2 Offset, int Advance);
