/*
 * Checks how texts are looked up and what happens when a language cannot be read. The first test
 * fills the dictionary from a small XML document and queries it by key and by XPath; the second
 * swaps the German file for unusable ones and initialises the localisation again each time.
 */
namespace Quillmoot.Game.Tests;

public sealed class LanguageTests
{
    [GameFact]
    public void KeysIgnoreCaseAndTheFirstOneWins()
    {
        TestGame.Create();
        Localisator.FillDict(SafeXml.Parse("""
            <Root><A value="Play">Go\non</A><A value="PLAY">No</A><Group value="outer">1<B value="inner">2</B></Group></Root>
            """, out _));

        // A written \n becomes a line break, even in a key that is not found and comes back as its
        // own text. A group's text includes that of its children, hence "12" for the outer one.
        Assert.Equal(["Go\non", "12", "2", "no\nkey"], new[] { "pLAY", "outer", "inner", @"no\nkey" }.Select(Lang.Transl));
        // A path that matches nothing and one that is not valid XPath both yield the cached value.
        foreach (var (path, expected) in new[] { ("/Root/Group/B", "2"), ("/Root/Missing", "cached"), ("][", "cached") })
            Assert.Equal(expected, Translate(path));

        static string Translate(string path) => Localisator.TranslateWithUrl(new() { CachedPath = path, CachedValue = "cached" });
    }

    [GameFact]
    public void ABrokenOrMissingLanguageFallsBackToEnglish()
    {
        var game = TestGame.Create();
        Localisator.Localisation = Localisator.LocalisationE.Deuche;
        Assert.Equal("MENÜ", Lang.Upper("menu"));

        foreach (var standIn in new[] { "Lang/Missing", "Lang/WithEntity" })
        {
            game.World.Overlays["Lang/lang_de"] = standIn;
            Localisator.Init();
            Assert.Equal("menu", Localisator.GetLocalizationText()["menu"]);
        }

        Assert.Equal(2, game.LogLines.Count(line => line.Contains("using English", StringComparison.Ordinal)));
        // Both replacements are logged as falling back, but only the absent one counts as missing,
        // and it is recorded under the name that was asked for.
        Assert.Equal(["Lang/lang_de"], game.TakeMissing());
    }
}
