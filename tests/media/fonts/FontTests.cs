/*
 * Loads fonts through a content library whose system fonts each test chooses: none, the installed
 * ones, or a folder holding a broken file. With none, whatever glyph comes back must be drawn from
 * the content folder, which is how the tests tell our own letters from borrowed ones. Glyphs are
 * compared through the text that Picture makes of them, and a bad font file is judged by the line
 * its error names.
 */
using System.Text;
using Quillmoot.Media.Fonts;

namespace Quillmoot.Media.Tests;

public sealed class FontTests
{
    private const string Letters =
        "ABCDEFGHIJKLMNOPQRSTUVWXYZ" + "ÄÖÜÀÂÆÇÉÈÊËÎÏÔŒÙÛŸÁÍÑÓÚÃÕĂȘȚŞŢ" + "АБВГДЕЁЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯҐЄІЇ";

    private static readonly SystemFonts NoSystemFonts = new([]);

    private static ContentLibrary Open(SystemFonts system) =>
        new ContentLibrary().AddFolder(ContentFolder.Find()!).AddLoader(new FontLoader(system));

    /// <summary>
    /// Offset and width are part of the text, so the same pixels at another height or in another
    /// shape count as a different picture. The glyph must have a bitmap.
    /// </summary>
    private static string Picture(Glyph glyph) => $"{glyph.Offset} {glyph.Bitmap!.Width} {string.Join(',', glyph.Bitmap.Pixels)}";

    [Theory]
    [InlineData("Fonts/Text")]
    [InlineData("Fonts/Heading")]
    public void OurOwnGlyphsCoverTheAlphabetsAndTellTheirLettersApart(string path)
    {
        var font = Open(NoSystemFonts).Load<Font>(path)!;
        var ascii = string.Concat(Enumerable.Range('!', '~' - '!' + 1).Select(code => (char)code));
        // Distinct is needed because ASCII and Letters both hold A to Z, and ToDictionary throws
        // on a repeated key.
        var glyphs = (ascii + Letters + Letters.ToLowerInvariant() + "ß¿¡«»„“”’–—…←→↑↓" + "日本語简体中文")
            .Distinct().ToDictionary(c => c, c => font.GetGlyph(new Rune(c)));

        Assert.Empty(glyphs.Where(entry => entry.Value?.Bitmap is null).Select(entry => entry.Key));
        var letters = glyphs.Where(entry => char.IsLetterOrDigit(entry.Key));
        // A Latin and a Cyrillic letter may share a picture, as A and А do, so likeness counts
        // only within one side of U+0400.
        Assert.Empty(letters
            .GroupBy(entry => (IsCyrillic: entry.Key >= 'Ѐ', Picture(entry.Value!)), entry => entry.Key)
            .Where(alike => alike.Count() > 1)
            .Select(alike => string.Concat(alike)));
        Assert.True(glyphs['i']!.Advance < glyphs['m']!.Advance);
        Assert.Equal(0, glyphs['A']!.Offset.Y);
        // Offset.Y counts up from the baseline: the comma under ș hangs below it, while A stands
        // on it at 0.
        Assert.True(glyphs['ș']!.Offset.Y < 0);
    }

    [SystemFontTheory]
    [InlineData("Fonts/Text", 12)]
    [InlineData("Fonts/Heading", 18)]
    [InlineData(FontLoader.JapanesePath, 12)]
    [InlineData(FontLoader.ChinesePath, 12)]
    public void JapaneseAndChineseComeFromASystemFontAndOnlyTheLanguagesNamesFromOurs(string path, int em)
    {
        var font = Open(SystemFonts.Installed).Load<Font>(path)!;
        var bare = Open(NoSystemFonts).Load<Font>(path)!;
        foreach (var character in "あパ警设日".EnumerateRunes())
        {
            // Of these five only 日 may be found without a system font.
            Assert.True(bare.GetGlyph(character) is null == (character.Value != '日'));
            var glyph = font.GetGlyph(character)!;
            Assert.Equal(em, glyph.Advance);
            Assert.InRange(glyph.Offset.Y + glyph.Bitmap!.Height, em / 2, font.Ascent + 2);
            Assert.Contains(uint.MaxValue, glyph.Bitmap.Pixels);
        }

        Assert.Null(font.GetGlyph(new Rune(0x10FFF0)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("this is not a font at all")]
    public void ABrokenSystemFontIsPassedOver(string bytes)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "wqy-microhei.ttc"), bytes);
            // Our own font lacks 警, so null shows that the broken file gave no glyph and that the
            // font still loaded.
            Assert.Null(Open(new SystemFonts([folder.FullName])).Load<Font>("Fonts/Text")!.GetGlyph(new Rune('警')));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("##")]
    [InlineData("## ##")]
    [InlineData("## x")]
    public void ABadRowIsAnErrorAtItsLine(string row)
    {
        var content = Open(NoSystemFonts)
            .AddFile("Bad.font.yaml", $"strips:\n  - chars: ab\n    top: 2\n    grid: |\n      .# #\n      {row}\n");
        Assert.Equal(new SourceLocation("Bad.font.yaml", 6), Assert.Throws<ContentException>(() => content.Load<Font>("Bad")).Location);
    }
}
