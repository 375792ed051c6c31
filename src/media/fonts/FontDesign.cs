/*
 * Builds a font's table of glyph shapes from a YAML file, through the library's cache. Read fills
 * one dictionary in a fixed order: doubled shapes of another font, drawn strips, accented letters,
 * then plain aliases. Each step may replace shapes from earlier ones, and the last two look up
 * letters that must already be there.
 */
namespace Quillmoot.Media.Fonts;

/// <summary>What a *.font.yaml file says.</summary>
/// <param name="Space">The advance of a space.</param>
/// <param name="Spacing">The gap after each glyph.</param>
/// <param name="FallbackSize">The em, in pixels, of characters taken from a system font.</param>
public sealed record FontDesign(
    IReadOnlyDictionary<char, GlyphShape> Shapes, int LineHeight, int Ascent, int Space, int Spacing, int FallbackSize)
{
    public const string Extension = ".font.yaml";

    public static FontDesign? Load(ContentLibrary content, string path) =>
        content.Cached(path, _ => content.ReadYaml(path + Extension) is { } root ? Read(content, root) : null);

    private static FontDesign Read(ContentLibrary content, ContentNode root)
    {
        root.Allowing("lineHeight", "ascent", "space", "fallbackSize", "doubles", "strips", "accents", "same");
        Dictionary<char, GlyphShape> shapes = [];
        var spacing = 1;
        if (root.Get("doubles") is { } other)
        {
            var small = Load(content, other.Text) ?? throw other.Error($"there is no font '{other.Text}'{NearestName.Hint(other.Text, content.Paths<Font>())}");
            // This makes a new dictionary, so the strips and accents below don't alter the smaller
            // font, which may be cached.
            shapes = small.Shapes.ToDictionary(entry => entry.Key, entry => entry.Value.Doubled());
            spacing = small.Spacing * 2;
        }

        foreach (var strip in root.Get("strips")?.Items ?? [])
            ReadStrip(strip.Allowing("chars", "top", "grid"), shapes);
        foreach (var accent in root.Get("accents")?.Items ?? [])
        {
            // With a top of 0 the mark's first row lies at y -1, just under the baseline, as
            // WithMark expects.
            var mark = GlyphShape.Read(Words(accent.Allowing("mark", "below", "pairs")["mark"].Text), 0, accent.Location);
            Derive(accent["pairs"], shapes, letter => letter.WithMark(mark, accent.Get("below")?.AsBool() ?? false));
        }

        if (root.Get("same") is { } same)
            Derive(same, shapes, letter => letter);
        // Only shapes and spacing carry over from a doubled font; these measures come from this
        // file, in its own pixels.
        return new FontDesign(
            shapes, root["lineHeight"].AsInt(), root["ascent"].AsInt(), root["space"].AsInt(), spacing, root["fallbackSize"].AsInt());
    }

    private static void ReadStrip(ContentNode strip, Dictionary<char, GlyphShape> shapes)
    {
        var chars = strip["chars"].Text;
        var at = strip["grid"].Location;
        // Each row holds one word per character: with chars "ab", the row "##. .#." gives "##." to
        // a and ".#." to b. TrimEnd keeps a final line break from counting as a row.
        var rows = strip["grid"].Text.TrimEnd().Split('\n').Select(Words).ToList();
        // FindIndex gives -1 when all rows fit. Otherwise the row's index moves the error to its
        // line in the grid.
        if (rows.FindIndex(row => row.Length != chars.Length) is >= 0 and var wrong)
            throw new ContentException(at with { Line = at.Line + wrong }, $"expected {chars.Length} glyphs in the row");

        foreach (var (index, character) in chars.Index())
            shapes[character] = GlyphShape.Read([.. rows.Select(row => row[index])], strip["top"].AsInt(), at);
    }

    /// <summary>
    /// Pairs are handled in order, so one may build on a character made by an earlier one. The pair
    /// "áa" stores the changed shape of a under á.
    /// </summary>
    private static void Derive(ContentNode pairs, Dictionary<char, GlyphShape> shapes, Func<GlyphShape, GlyphShape> change)
    {
        foreach (var pair in Words(pairs.Text))
        {
            shapes[pair[0]] = pair.Length == 2 && shapes.TryGetValue(pair[1], out var letter)
                ? change(letter)
                : throw pairs.Error($"'{pair}' is not a new character followed by a drawn one");
        }
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
