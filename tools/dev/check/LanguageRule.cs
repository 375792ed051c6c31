using System.Text;
using System.Xml;

namespace Quillmoot.Dev.Check;

/// <summary>Every language has the same texts as English, in the same places, and the fonts can draw them all.</summary>
public sealed class LanguageRule : IContentRule
{
    public void Check(Inspection inspection)
    {
        if (Read(inspection, Localisator.LocalisationE.English) is not { } english)
            return;

        foreach (var language in Enum.GetValues<Localisator.LocalisationE>())
        {
            if (Read(inspection, language) is not { } texts)
                continue;

            var path = Localisator.GetPath(language);
            foreach (var place in english.Keys.Except(texts.Keys))
                inspection.Problem(path, $"it lacks {place}");
            foreach (var place in texts.Keys.Except(english.Keys))
                inspection.Problem(path, $"English lacks {place}");
            foreach (var (place, text) in texts)
                inspection.Require(!string.IsNullOrWhiteSpace(text), path, $"{place} is empty");
            if (Localisator.CanDraw(language))
                CheckGlyphs(inspection, path, string.Concat(texts.Values));
        }
    }

    /// <summary>The texts, by their place in the document.</summary>
    private static Dictionary<string, string>? Read(Inspection inspection, Localisator.LocalisationE language)
    {
        var path = Localisator.GetPath(language);
        if (SafeXml.Parse(inspection.Content.ReadText($"{path}.xml"), out var problem)?.DocumentElement is not { Name: "Root" } root)
        {
            inspection.Problem(path, problem ?? "its root element is not Root");
            return null;
        }

        var texts = new Dictionary<string, string>();
        foreach (var element in root.GetElementsByTagName("*").OfType<XmlElement>())
        {
            if (element.ChildNodes.OfType<XmlElement>().Any())
                continue;
            inspection.Require(texts.TryAdd(PlaceOf(element), element.InnerText), path, $"{PlaceOf(element)} is there twice");
        }

        return texts;
    }

    private static string PlaceOf(XmlElement element) =>
        (element.ParentNode is XmlElement parent ? PlaceOf(parent) : "") + $"/{element.Name}"
        + (element.HasAttribute("value") ? $"[{element.GetAttribute("value").ToLowerInvariant()}]" : "");

    // Most labels are shown in capitals.
    private static void CheckGlyphs(Inspection inspection, string path, string text)
    {
        var used = (text + text.ToUpperInvariant()).EnumerateRunes().Where(rune => !Rune.IsControl(rune)).ToHashSet();
        foreach (var fontPath in inspection.Content.Paths<Font>().Where(font => !ContentLibrary.IsPartial(font)))
        {
            var missing = string.Concat(used.Where(rune => inspection.Content.Load<Font>(fontPath)?.GetGlyph(rune) is null));
            inspection.Require(missing.Length == 0, path, $"{fontPath} cannot draw {missing}");
        }
    }
}
