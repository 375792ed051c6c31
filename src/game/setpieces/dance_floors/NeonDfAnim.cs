using static Quillmoot.Game.SetPieces.NeonDfBox;

namespace Quillmoot.Game.SetPieces;

/// <summary>One light show of the neon floor: its frames, indexed [row, column], and the steps that each stays up.</summary>
public sealed record NeonDfAnim(string Name, IReadOnlyList<LightEn[,]> Frames, int Rate)
{
    /// <summary>A picture of any width that enters on the right and scrolls out on the left.</summary>
    public static NeonDfAnim FromPanorama(string name, LightEn[,] panorama, int rate)
    {
        var frames = new LightEn[panorama.GetLength(1) + FloorWidth - 1][,];
        for (var i = 0; i < frames.Length; i++)
        {
            frames[i] = new LightEn[FloorHeigth, FloorWidth];
            Paste(panorama, frames[i], left: FloorWidth - 1 - i);
        }

        return new NeonDfAnim(name, frames, rate);
    }

    public static NeonDfAnim FromMessage(string name, string message, IReadOnlyDictionary<char, LightEn[,]> font, int rate)
    {
        var glyphs = message.ToUpperInvariant().Select(letter => font.GetValueOrDefault(letter) ?? font['_']).ToList();
        var panorama = new LightEn[FloorHeigth, glyphs.Sum(glyph => glyph.GetLength(1) + 1)];
        var left = 0;
        foreach (var glyph in glyphs)
        {
            Paste(glyph, panorama, left);
            left += glyph.GetLength(1) + 1;
        }

        return FromPanorama(name, panorama, rate);
    }

    private static void Paste(LightEn[,] picture, LightEn[,] onto, int left)
    {
        var end = Math.Min(onto.GetLength(1), left + picture.GetLength(1));
        for (var column = Math.Max(left, 0); column < end; column++)
        {
            for (var row = 0; row < FloorHeigth; row++)
                onto[row, column] = picture[row, column - left];
        }
    }
}
