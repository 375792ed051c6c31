/*
 * Draws single characters from a font file with the StbTrueType library. The first Draw opens the
 * face through Open and keeps the outcome, even a failure. Each call then has Rasterise render the
 * glyph at several small offsets, picks the crispest raster and passes it to Sharpen for contrast.
 * The library reads through raw pointers, so the mapped view has to live as long as the font info.
 */
using System.IO.MemoryMappedFiles;
using System.Text;
using static StbTrueTypeSharp.StbTrueType;

namespace Quillmoot.Media.Fonts;

/// <summary>One face of a font file on this computer. The file is mapped, not read, and only when a glyph is first wanted.</summary>
public sealed unsafe class SystemTypeface(string file, int faceIndex)
{
    /// <summary>
    /// Four per axis makes 16 rasters, at offsets of -0.375, -0.125, 0.125 and 0.375. Squaring the
    /// coverage favours crisp ones: one pixel of 255 scores 65025, two of 127 and 128 only 32513.
    /// </summary>
    private const int ShiftsPerPixel = 4;
    private const int FaintCoverage = 48;
    /// <summary>
    /// Coverage is stretched between the two limits: 48 becomes an alpha of 0, 112 becomes 0.5 and
    /// 176 becomes 1.
    /// </summary>
    private const int SolidCoverage = 176;

    private readonly Lazy<Face?> _face = new(() => Open(file, faceIndex));

    /// <summary>None when the face lacks the character, or the file is no font.</summary>
    public Glyph? Draw(Rune character, int emPixels)
    {
        if (_face.Value?.Info is not { } font)
            return null;

        lock (font)
        {
            var glyph = stbtt_FindGlyphIndex(font, character.Value);
            // Index 0 is the font's missing glyph. Returning null lets PixelFont try its next
            // typeface.
            if (glyph == 0)
                return null;

            var scale = stbtt_ScaleForMappingEmToPixels(font, emPixels);
            int advance, bearing;
            stbtt_GetGlyphHMetrics(font, glyph, &advance, &bearing);

            // The rasteriser does no hinting, so try the glyph at several offsets and keep the one whose strokes fall best on pixels.
            var best = Enumerable.Range(0, ShiftsPerPixel * ShiftsPerPixel)
                .Select(i => (new Vector2(i % ShiftsPerPixel, i / ShiftsPerPixel) + new Vector2(0.5f)) / ShiftsPerPixel - new Vector2(0.5f))
                .Select(shift => Rasterise(font, glyph, scale, shift))
                .MaxBy(raster => raster.Coverage.Sum(value => value * value))!;
            // The advance comes from the unshifted metrics, so the chosen offset doesn't change
            // the spacing.
            return new Glyph(Sharpen(best), best.Offset, (int)MathF.Round(advance * scale));
        }
    }

    private static Raster Rasterise(stbtt_fontinfo font, int glyph, float scale, Vector2 shift)
    {
        int left, top, right, bottom;
        // The box must be measured with the same scale and shift as the bitmap below, or the glyph
        // wouldn't fit the buffer.
        stbtt_GetGlyphBitmapBoxSubpixel(font, glyph, scale, scale, shift.X, shift.Y, &left, &top, &right, &bottom);
        var (width, height) = (right - left, bottom - top);
        var coverage = new byte[width * height];
        fixed (byte* pixels = coverage)
            stbtt_MakeGlyphBitmapSubpixel(font, pixels, width, height, width, scale, scale, shift.X, shift.Y, glyph);
        // The library counts y down and Glyph offsets count it up, hence the sign: a bottom of 2,
        // below the baseline, becomes -2.
        return new Raster(coverage, width, new Vector2(left, -bottom));
    }

    private static Bitmap? Sharpen(Raster raster)
    {
        // A glyph without ink has no pixels and a width of 0, which would break the division
        // below. Draw still returns its advance.
        if (raster.Coverage.Length == 0)
            return null;

        var bitmap = new Bitmap(raster.Width, raster.Coverage.Length / raster.Width);
        foreach (var (index, coverage) in raster.Coverage.Index())
            bitmap.Pixels[index] = Color.White.WithAlpha((coverage - FaintCoverage) / (float)(SolidCoverage - FaintCoverage)).ToPixel();
        return bitmap;
    }

    private static Face? Open(string file, int faceIndex)
    {
        MemoryMappedViewAccessor view;
        try
        {
            using var map = MemoryMappedFile.CreateFromFile(
                File.OpenRead(file), null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: false);
            // A size of 0 maps through to the end of the file. The view stays valid after the map
            // is disposed.
            view = map.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }

        var data = (byte*)view.SafeMemoryMappedViewHandle.DangerousGetHandle();
        var info = new stbtt_fontinfo();
        // Negative when the file has no face of that index or isn't a font.
        var offset = stbtt_GetFontOffsetForIndex(data, faceIndex);
        if (offset >= 0 && stbtt_InitFont(info, data, offset) != 0)
            return new Face(info, view);

        // No Face took hold of the view, so it is released here.
        view.Dispose();
        return null;
    }

    /// <param name="View">Keeps the memory that <paramref name="Info"/> points into mapped.</param>
    private sealed record Face(stbtt_fontinfo Info, MemoryMappedViewAccessor View);

    private sealed record Raster(byte[] Coverage, int Width, Vector2 Offset);
}
