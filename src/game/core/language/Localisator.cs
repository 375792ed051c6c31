using System.Text;
using System.Xml;
using System.Xml.XPath;

namespace Quillmoot.Game.Core;

/// <summary>The texts of the current language. A text's key is its English wording, in any case.</summary>
public static class Localisator
{
    private const string KeyAttribute = "value";

    private static readonly string[] FileCodes = ["eng", "ru", "de", "ro", "es", "fr", "ua", "jp", "ptbr", "smch"];
    private static readonly Dictionary<string, string> Texts = new(StringComparer.OrdinalIgnoreCase);
    private static XmlDocument? _document;

    public enum LocalisationE
    {
        English,
        Russian,
        Deuche,
        Romanian,
        Spanish,
        French,
        Ukrainian,
        Japanese,
        PortugueseBrazilian,
        SimpleChinese,
    }

    /// <summary>Setting it loads the language. Texts that are on screen keep their words until they are set again.</summary>
    public static LocalisationE Localisation
    {
        get;
        set
        {
            field = value;
            Init();
        }
    }

    public static string GetPath(LocalisationE language) => $"Lang/lang_{FileCodes.ElementAtOrDefault((int)language) ?? FileCodes[0]}";

    /// <summary>The file of the current language; none when it is missing.</summary>
    public static string? GetCurrentTextAsset()
    {
        Log.Info($"GetCurrentTextAsset {Localisation}");
        var text = Resources.LoadText(GetPath(Localisation));
        if (Localisation == LocalisationE.English)
            Log.Info($" loaded english lang returnText is null {text is null}");
        return text;
    }

    /// <summary>Loads the current language, or English if its file is missing or broken, or no font can draw it.</summary>
    public static void Init()
    {
        var document = CanDraw(Localisation) ? Parse(GetCurrentTextAsset()) : null;
        if (document is null && Localisation != LocalisationE.English)
        {
            Log.Warning($"Localisator:: {Localisation} cannot be read or has no font, using English");
            document = Parse(Resources.LoadText(GetPath(LocalisationE.English)));
        }

        FillDict(document);
    }

    /// <summary>Makes a language document the current one.</summary>
    public static void FillDict(XmlDocument? document)
    {
        _document = document;
        Texts.Clear();
        if (document?.DocumentElement is { Name: "Root" } root)
            FillRoot(root);
    }

    public static IReadOnlyDictionary<string, string> GetLocalizationText() => Texts;

    /// <summary>The translation, or the text itself where there is none. A written-out "\n" becomes a line break.</summary>
    public static string TranslateString(string text) => Texts.GetValueOrDefault(text, text).Replace("\\n", "\n");

    /// <summary>The text at a place in the language document.</summary>
    public static string TranslateWithUrl(LocalisationData data)
    {
        if (_document is null || data.CachedPath.Length == 0)
            return data.CachedValue;

        try
        {
            return _document.SelectSingleNode(data.CachedPath)?.FirstChild?.Value ?? data.CachedValue;
        }
        catch (XPathException error)
        {
            Log.Warning($"Localisator:: '{data.CachedPath}' is not a path: {error.Message}");
            return data.CachedValue;
        }
    }

    /// <summary>Looks a text up by walking nodes of a language document instead of the table.</summary>
    public static string ProcessNodes(XmlNodeList nodes, string text)
    {
        foreach (XmlNode node in nodes)
        {
            if (text.Equals(node.Attributes?[KeyAttribute]?.Value, StringComparison.OrdinalIgnoreCase))
                return node.FirstChild?.Value ?? text;
            text = ProcessNodes(node.ChildNodes, text);
        }

        return text;
    }

    /// <summary>Japanese and Chinese are drawn with a font of the player's system, which may have none.</summary>
    /// <remarks>Our own font draws the languages' names, so the test is a letter that only a system font has.</remarks>
    public static bool CanDraw(LocalisationE language) => language switch
    {
        LocalisationE.Japanese => Resources.Load<Font>(TextMesh.DefaultFont)?.GetGlyph(new Rune('の')) is not null,
        LocalisationE.SimpleChinese => Resources.Load<Font>(TextMesh.DefaultFont)?.GetGlyph(new Rune('的')) is not null,
        _ => true,
    };

    private static XmlDocument? Parse(string? text)
    {
        Log.Info($"Localisator:: Init textSource is null {text is null}");
        var document = SafeXml.Parse(text, out var problem);
        if (document is null)
            Log.Warning($"Localisator:: the language file cannot be read: {problem}");
        else
            Log.Info($"Localisator:: Init textSource.text  {text?.Length}");
        return document;
    }

    private static void FillRoot(XmlElement element)
    {
        if (element.GetAttributeNode(KeyAttribute) is { } key)
            Texts.TryAdd(key.Value.ToLowerInvariant(), element.InnerText);
        foreach (var child in element.ChildNodes.OfType<XmlElement>())
            FillRoot(child);
    }

    /// <summary>Names a line of scripted dialogue by its place in the language document.</summary>
    public sealed class LocalisationData
    {
        /// <summary>An XPath, such as <c>/Root/Text[@value='hello']</c>.</summary>
        public string CachedPath { get; set; } = "";

        /// <summary>What is shown when the path leads nowhere.</summary>
        public string CachedValue { get; set; } = "";
    }
}
