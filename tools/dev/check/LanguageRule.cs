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

        var englishFile = Localisator.GetPath(Localisator.LocalisationE.English) + ".xml";
        var englishLines = Lines(inspection, englishFile);
        var englishOrder = english.Keys.ToList();
        foreach (var language in Enum.GetValues<Localisator.LocalisationE>())
        {
            if (Read(inspection, language) is not { } texts)
                continue;

            var path = Localisator.GetPath(language);
            var lines = Lines(inspection, path + ".xml");
            SourceLocation At(string place) => new(path + ".xml", lines.GetValueOrDefault(place, 1));

            // A text that is lacking belongs after the last one before it in English that the language has.
            foreach (var place in english.Keys.Except(texts.Keys))
            {
                var before = englishOrder.Take(englishOrder.IndexOf(place)).LastOrDefault(texts.ContainsKey);
                var at = new SourceLocation(path + ".xml", before is null ? 2 : lines.GetValueOrDefault(before, 1) + 1);
                inspection.Problem(at, $"it lacks {place}, which {englishFile}:{englishLines.GetValueOrDefault(place, 1)} has; it belongs here");
            }

            foreach (var place in texts.Keys.Except(english.Keys))
                inspection.Problem(At(place), $"English lacks {place}");
            foreach (var (place, text) in texts)
                inspection.Require(!string.IsNullOrWhiteSpace(text), At(place), $"{place} is empty");
            if (Localisator.CanDraw(language))
                CheckGlyphs(inspection, path, string.Concat(texts.Values));
        }

        // A notice is only a key until the table has it, and the player would read the key.
        foreach (var notice in typeof(SaveNotices).GetFields().Select(field => (string)field.GetRawConstantValue()!))
            inspection.Require(english.Keys.Any(place => place.EndsWith($"[{notice.ToLowerInvariant()}]", StringComparison.Ordinal)), englishFile, $"it lacks {notice}, which the save's notices show");
    }

    /// <summary>The line of each element, by its place in the document; the first, where one is there twice.</summary>
    private static Dictionary<string, int> Lines(Inspection inspection, string file)
    {
        Dictionary<string, int> lines = [];
        foreach (var (place, line) in Places(inspection, file))
            lines.TryAdd(place, line);
        return lines;
    }

    /// <summary>Each element's place in the document, and its line, in order.</summary>
    private static List<(string Place, int Line)> Places(Inspection inspection, string file)
    {
        List<(string Place, int Line)> lines = [];
        if (inspection.Content.ReadText(file) is not { } text)
            return lines;

        try
        {
            using var reader = SafeXml.Open(new StringReader(text));
            var info = (IXmlLineInfo)reader;
            List<string> open = [];
            while (reader.Read())
            {
                if (reader.NodeType == XmlNodeType.EndElement)
                    open.RemoveAt(open.Count - 1);
                if (reader.NodeType != XmlNodeType.Element)
                    continue;

                var value = reader.GetAttribute("value");
                var place = string.Concat(open) + $"/{reader.Name}" + (value is null ? "" : $"[{value.ToLowerInvariant()}]");
                lines.Add((place, info.LineNumber));
                if (!reader.IsEmptyElement)
                    open.Add($"/{reader.Name}" + (value is null ? "" : $"[{value.ToLowerInvariant()}]"));
            }
        }
        catch (XmlException)
        {
            // Read says what is wrong with it.
        }

        return lines;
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
            if (!element.ChildNodes.OfType<XmlElement>().Any())
                texts.TryAdd(PlaceOf(element), element.InnerText);
        }

        // A text that is there twice is reported where it comes again, which is most often the one just added.
        var file = path + ".xml";
        foreach (var repeated in Places(inspection, file).Where(place => texts.ContainsKey(place.Place)).GroupBy(place => place.Place))
        {
            foreach (var (place, line) in repeated.Skip(1))
                inspection.Problem(new SourceLocation(file, line), $"{place} is there twice, first at line {repeated.First().Line}");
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
