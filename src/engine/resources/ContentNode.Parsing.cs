using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quillmoot.Engine.Content;

public sealed partial class ContentNode
{
    /// <summary>Reads one YAML document, with its anchors, aliases and merge keys.</summary>
    public static ContentNode Parse(string yaml, string file)
    {
        try
        {
            var parser = new Parser(new StringReader(yaml));
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _))
                return Null(new SourceLocation(file, 1));

            var root = Read(parser, file, []);
            parser.Consume<DocumentEnd>();
            return root;
        }
        catch (YamlException e)
        {
            throw new ContentException(new SourceLocation(file, (int)e.Start.Line), e.Message);
        }
        catch (InvalidOperationException)
        {
            throw new ContentException(new SourceLocation(file, 1), "not valid YAML: look for a bracket left open");
        }
    }

    private static ContentNode Read(Parser parser, string file, Dictionary<AnchorName, ContentNode> anchors)
    {
        var start = parser.Consume<ParsingEvent>();

        // A lone pair in a bracketed list has no mark of its own: its key has.
        var at = new SourceLocation(file, (int)(start is MappingStart && parser.Accept<Scalar>(out var key) ? key : start).Start.Line);
        var node = start switch
        {
            AnchorAlias alias => anchors.GetValueOrDefault(alias.Value) ?? throw new ContentException(at, $"unknown alias '{alias.Value}'"),
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => Null(at),
            Scalar { Style: ScalarStyle.Literal } block => Scalar(at with { Line = at.Line + 1 }, block.Value),
            Scalar scalar => Scalar(at, scalar.Value),
            SequenceStart => List(at, ReadItems(parser, file, anchors)),
            MappingStart => Map(at, ReadEntries(parser, file, anchors)),
            _ => throw new ContentException(at, "expected a value"),
        };
        if (start is NodeEvent { Anchor.IsEmpty: false } anchored)
            anchors[anchored.Anchor] = node;
        return node;
    }

    private static IEnumerable<ContentNode> ReadItems(Parser parser, string file, Dictionary<AnchorName, ContentNode> anchors)
    {
        while (!parser.TryConsume<SequenceEnd>(out _))
            yield return Read(parser, file, anchors);
    }

    private static List<(string, ContentNode)> ReadEntries(Parser parser, string file, Dictionary<AnchorName, ContentNode> anchors)
    {
        List<(string, ContentNode)> entries = [];
        List<(string Key, ContentNode)> merged = [];
        HashSet<string> keys = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = Read(parser, file, anchors);
            var value = Read(parser, file, anchors);
            if (key.Text == "<<")
                merged.AddRange(value.OneOrMany.SelectMany(map => map.Entries));
            else if (keys.Add(key.Text))
                entries.Add((key.Text, value));
            else
                throw key.Error($"'{key.Text}' is given twice");
        }

        entries.InsertRange(0, [.. merged.Where(entry => keys.Add(entry.Key))]);
        return entries;
    }
}
