using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quillmoot.Engine.Content;

public sealed partial class ContentNode
{
    /// <summary>Reads one YAML document, with its anchors, aliases and merge keys.</summary>
    public static ContentNode Parse(string yaml, string file)
    {
        // The brackets opened and not yet closed, by their lines: one left open is found only at the end of the file.
        Stack<int> open = [];
        try
        {
            var parser = new Parser(new StringReader(yaml));
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _))
                return Null(new SourceLocation(file, 1));

            var root = Read(parser, file, [], open);
            parser.Consume<DocumentEnd>();
            return root;
        }
        catch (YamlException e) when (open.TryPeek(out var line) && e.Message.StartsWith("While parsing a flow", StringComparison.Ordinal))
        {
            throw new ContentException(new SourceLocation(file, line), $"this bracket is never closed: {e.Message}");
        }
        catch (YamlException e)
        {
            throw new ContentException(new SourceLocation(file, (int)e.Start.Line), e.Message);
        }
        catch (InvalidOperationException)
        {
            throw open.TryPeek(out var line)
                ? new ContentException(new SourceLocation(file, line), "this bracket is never closed")
                : new ContentException(new SourceLocation(file, 1), "not valid YAML: look for a bracket left open");
        }
    }

    private static ContentNode Read(Parser parser, string file, Dictionary<AnchorName, ContentNode> anchors, Stack<int> open)
    {
        var start = parser.Consume<ParsingEvent>();
        var isBracket = start is MappingStart { Style: MappingStyle.Flow } or SequenceStart { Style: SequenceStyle.Flow };
        if (isBracket)
            open.Push((int)start.Start.Line);

        // A lone pair in a bracketed list has no mark of its own: its key has.
        var at = new SourceLocation(file, (int)(start is MappingStart && parser.Accept<Scalar>(out var key) ? key : start).Start.Line);
        var node = start switch
        {
            AnchorAlias alias => anchors.GetValueOrDefault(alias.Value) ?? throw new ContentException(at, $"unknown alias '{alias.Value}'"),
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => Null(at),
            Scalar { Style: ScalarStyle.Literal } block => Scalar(at with { Line = at.Line + 1 }, block.Value),
            Scalar scalar => Scalar(at, scalar.Value),
            SequenceStart => List(at, ReadItems(parser, file, anchors, open)),
            MappingStart => Map(at, ReadEntries(parser, file, anchors, open)),
            _ => throw new ContentException(at, "expected a value"),
        };
        if (isBracket)
            open.Pop();
        if (start is NodeEvent { Anchor.IsEmpty: false } anchored)
            anchors[anchored.Anchor] = node;
        return node;
    }

    private static List<ContentNode> ReadItems(Parser parser, string file, Dictionary<AnchorName, ContentNode> anchors, Stack<int> open)
    {
        List<ContentNode> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(Read(parser, file, anchors, open));
        return items;
    }

    private static List<(string, ContentNode)> ReadEntries(
        Parser parser, string file, Dictionary<AnchorName, ContentNode> anchors, Stack<int> open)
    {
        List<(string, ContentNode)> entries = [];
        List<(string Key, ContentNode)> merged = [];
        HashSet<string> keys = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = Read(parser, file, anchors, open);
            var value = Read(parser, file, anchors, open);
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
