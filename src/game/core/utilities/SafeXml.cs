using System.Xml;

namespace Quillmoot.Game.Core;

/// <summary>Reads XML without DTDs or external entities, so a document can neither fetch anything nor balloon.</summary>
public static class SafeXml
{
    private static readonly XmlReaderSettings ReaderSettings = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    public static XmlReader Open(TextReader text) => XmlReader.Create(text, ReaderSettings);

    /// <summary>The document, or none and the reason.</summary>
    public static XmlDocument? Parse(string? text, out string? problem)
    {
        problem = text is null ? "it is missing" : null;
        if (text is null)
            return null;

        try
        {
            using var reader = Open(new StringReader(text));
            var document = new XmlDocument { XmlResolver = null };
            document.Load(reader);
            return document;
        }
        catch (XmlException error)
        {
            problem = error.Message;
            return null;
        }
    }
}
