/*
 * Parses the English table and hands it to Lang, whose Transl with values looks its formats up
 * there.
 */
using System.Xml;

namespace Quillmoot.Game.Core;

/// <summary>Reads the older table format, a "section" of pairs of key and text, for <see cref="Lang.SetDict"/>.</summary>
public static class LangDictLoader
{
    public static bool IsLoad { get; private set; }

    public static void Init()
    {
        OnLoadComplete(Resources.LoadText("Lang/En"));
        IsLoad = false;
    }

    public static void OnLoadComplete(string? text)
    {
        // The problem stays null when the text parses but has no section, hence the fallback
        // wording in the warning.
        if (SafeXml.Parse(text, out var problem)?.DocumentElement?["section"] is not { } section)
        {
            Log.Warning($"The language table cannot be read: {problem ?? "it has no section"}");
            return;
        }

        var table = new Dictionary<string, string>();
        foreach (XmlNode pair in section.ChildNodes)
        {
            // Entries without exactly two child nodes are skipped, and the first of two equal keys
            // wins.
            if (pair is { ChildNodes.Count: 2, FirstChild: { } key, LastChild: { } value })
                table.TryAdd(key.InnerText, value.InnerText);
        }

        Lang.SetDict(table);
        IsLoad = true;
    }
}
