/*
 * Turns one text resource into pictures of lights, and those into shows and a font. Read cuts the
 * text into strips and groups their pictures by title; FontOf takes the titles that start with
 * "Font ", and AllAnims the rest by name. A show is either drawn frame by frame, or a wide
 * panorama scrolled across the floor, which may be composed from a message in the font. Nothing is
 * cached: each call of AllChars or AllAnims reads the text again.
 */
using static Quillmoot.Game.SetPieces.NeonDfBox;

namespace Quillmoot.Game.SetPieces;

/// <summary>The neon floor's light shows and block font, read from the text that draws them.</summary>
public static class NeonDfData
{
    private const string Path = "Objects/DanceFloors/NeonShows";
    private const int SlowRate = 20;
    private const int FastRate = 6;

    /// <summary>
    /// A character of a picture that has no entry here makes PicturesOf throw.
    /// </summary>
    private static readonly Dictionary<char, LightEn> Legend = new()
    {
        ['.'] = LightEn.None,
        ['W'] = LightEn.White,
        ['P'] = LightEn.Pink,
        ['G'] = LightEn.Green,
        ['B'] = LightEn.Blue,
        ['1'] = LightEn.Pink25,
        ['2'] = LightEn.Pink50,
        ['3'] = LightEn.Pink75,
        ['a'] = LightEn.Green25,
        ['b'] = LightEn.Green50,
        ['c'] = LightEn.Green75,
    };

    /// <summary>One unlit column.</summary>
    public static LightEn[,] Space { get; } = new LightEn[FloorHeigth, 1];

    public static Dictionary<char, LightEn[,]> AllChars() => FontOf(Read());

    public static List<NeonDfAnim> AllAnims()
    {
        var strips = Read();
        var font = FontOf(strips);
        return
        [
            Drawn("Anim5", SlowRate),
            Drawn("Anim4", SlowRate),
            Drawn("Anim3", SlowRate),
            Drawn("Anim2", SlowRate),
            Drawn("Anim1", SlowRate),
            Drawn("Random1", SlowRate),
            Drawn("Alpha1", FastRate),
            Scrolled("Alpha2P", strips["Alpha2P"].Single()),
            Written("Quillmoot", "Quillmoot"),
            Written("Dance", "Dance Dance"),
            Written("WooHoo", "WOO HOO!"),
        ];

        // A lookup answers an unknown title with an empty sequence, so a misspelt name here gives
        // a show without frames, while Single throws unless its title has exactly one picture.
        NeonDfAnim Drawn(string name, int rate) => new(name, [.. strips[name]], rate);
        NeonDfAnim Scrolled(string name, LightEn[,] panorama) => new(name, NeonDfAnim.FramesFromPanorama(panorama), FastRate);
        NeonDfAnim Written(string name, string message) => Scrolled(name, NeonDfAnim.PanoramaFromMessage(message, font));
    }

    private static Dictionary<char, LightEn[,]> FontOf(ILookup<string, LightEn[,]> strips)
    {
        const string Prefix = "Font ";
        // The title spells out the characters in the order of their pictures: "Font AB" pairs A
        // with the first and B with the second. Zip drops whatever is left over on either side,
        // and a character drawn twice makes ToDictionary throw.
        var font = strips.Where(strip => strip.Key.StartsWith(Prefix, StringComparison.Ordinal))
            .SelectMany(strip => strip.Key[Prefix.Length..].Zip(strip))
            .ToDictionary();
        font[' '] = Space;
        return font;
    }

    // A strip is a title line and seven rows of pictures side by side; strips of one title continue one another.
    private static ILookup<string, LightEn[,]> Read()
    {
        var text = Resources.LoadText(Path) ?? throw new InvalidOperationException($"{Path} is missing.");
        // Blank lines and # lines must go before the chunking, which only counts lines: one row
        // too many or too few shifts every strip after it.
        return text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(line => !line.StartsWith('#'))
            .Chunk(1 + FloorHeigth)
            .SelectMany(strip => PicturesOf(strip[1..]), (strip, picture) => (Title: strip[0], Picture: picture))
            .ToLookup(entry => entry.Title, entry => entry.Picture);
    }

    private static IEnumerable<LightEn[,]> PicturesOf(string[] lines)
    {
        // The first row sets the widths: "WW. .P" makes two pictures, 3 and 2 columns wide. A
        // lower row that is shorter throws, and its surplus characters are ignored.
        var rows = Array.ConvertAll(lines, line => line.Split(' '));
        for (var i = 0; i < rows[0].Length; i++)
        {
            var picture = new LightEn[FloorHeigth, rows[0][i].Length];
            for (var row = 0; row < FloorHeigth; row++)
            {
                for (var column = 0; column < picture.GetLength(1); column++)
                    picture[row, column] = Legend[rows[row][i][column]];
            }

            yield return picture;
        }
    }
}
