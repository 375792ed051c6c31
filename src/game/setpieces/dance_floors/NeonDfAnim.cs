using static Quillmoot.Game.SetPieces.NeonDfBox;

namespace Quillmoot.Game.SetPieces;

/// <summary>One light show of the neon floor: its frames, indexed [row, column], and the steps that each stays up.</summary>
public sealed record NeonDfAnim(string Name, IReadOnlyList<LightEn[,]> Frames, int Rate)
{
    public int FramesCount => Frames.Count;

    /// <summary>Scrolls a picture of any width in on the right and out on the left.</summary>
    public static LightEn[][,] FramesFromPanorama(LightEn[,] panorama)
    {
        var frames = new LightEn[panorama.GetLength(1) + FloorWidth - 1][,];
        for (var i = 0; i < frames.Length; i++)
        {
            frames[i] = new LightEn[FloorHeigth, FloorWidth];
            Paste(panorama, frames[i], left: FloorWidth - 1 - i);
        }

        return frames;
    }

    /// <summary>The message in capitals, with a gap after each glyph. A character that the font lacks is an underscore.</summary>
    public static LightEn[,] PanoramaFromMessage(string message, IReadOnlyDictionary<char, LightEn[,]> font)
    {
        var panorama = new LightEn[FloorHeigth, 0];
        foreach (var letter in message.ToUpperInvariant())
        {
            panorama = CombinePanoramas(panorama, font.GetValueOrDefault(letter) ?? font['_']);
            panorama = CombinePanoramas(panorama, NeonDfData.Space);
        }

        return panorama;
    }

    public static LightEn[,] CombinePanoramas(LightEn[,] left, LightEn[,] right)
    {
        var both = new LightEn[FloorHeigth, left.GetLength(1) + right.GetLength(1)];
        Paste(left, both, 0);
        Paste(right, both, left.GetLength(1));
        return both;
    }

    /// <summary>The same show with its hues turned.</summary>
    public NeonDfAnim SwithColors(int shift) => this with { Frames = [.. Frames.Select(frame => SwitchColors(frame, shift))] };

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
