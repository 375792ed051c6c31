using System.Runtime.CompilerServices;

namespace Quillmoot.Engine.Text;

/// <summary>A glyph grown by one pixel all round, to draw under it as an outline.</summary>
internal static class GlyphRim
{
    private static readonly ConditionalWeakTable<Bitmap, Bitmap> Rims = [];

    public static Bitmap Of(Bitmap glyph) => Rims.GetValue(glyph, Grow);

    private static Bitmap Grow(Bitmap glyph)
    {
        var rim = new Bitmap(glyph.Width + 2, glyph.Height + 2);
        for (var y = 0; y < glyph.Height; y++)
        {
            for (var x = 0; x < glyph.Width; x++)
            {
                for (var around = 0; around < 9 && glyph[x, y] >> 24 >= 64; around++)
                    rim[x + around % 3, y + around / 3] = uint.MaxValue;
            }
        }

        return rim;
    }
}
