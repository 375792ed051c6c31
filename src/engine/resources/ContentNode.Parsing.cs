using System.Text.RegularExpressions;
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
            // Inside brackets a text ends at ': ', so a text that holds one leaves the bracket looking unclosed.
            throw SecondKeyInBrackets(yaml, line, (int)e.Start.Line) is { } colon
                ? new ContentException(new SourceLocation(file, colon),
                    "a text holds ': ', which inside brackets starts another key: put the text in quotes")
                { Entry = open.Last() }
                : new ContentException(new SourceLocation(file, line), "this bracket is never closed: end it with its } or ]");
        }
        catch (YamlException e)
        {
            var (line, problem) = Explain(e, yaml);
            throw new ContentException(new SourceLocation(file, line), problem);
        }
        catch (InvalidOperationException)
        {
            throw open.TryPeek(out var line)
                ? new ContentException(new SourceLocation(file, line), "this bracket is never closed: end it with its } or ]")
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

    /// <summary>What the parser found wrong, as the writer of the file would mend it; its own words only when it is none of these.</summary>
    private static (int Line, string Problem) Explain(YamlException e, string yaml)
    {
        var lines = yaml.ReplaceLineEndings("\n").Split('\n');
        var at = (int)Math.Clamp(e.Start.Line, 1, lines.Length);
        var message = e.Message;
        if (message.Contains("tab", StringComparison.OrdinalIgnoreCase))
        {
            // The parser points at the mapping that the tab breaks; the tab is on a later line.
            var tabbed = Array.FindIndex(lines, at - 1, text => text.TrimStart(' ').StartsWith('\t'));
            return (tabbed < 0 ? at : tabbed + 1, "a tab indents this line: indent with spaces");
        }

        var line = lines[at - 1];
        return (at, message switch
        {
            _ when message.Contains("invalid mapping", StringComparison.Ordinal) && HoldsASecondKey(line) =>
                "a text holds ': ', which starts another key on the same line: put the text in quotes, or give it on the lines below "
                + "after '|', indented",
            _ when message.Contains("invalid mapping", StringComparison.Ordinal) =>
                "this line is indented deeper than the one above it, and so reads as the rest of that one's value: "
                + "line it up with the keys it belongs with",
            _ when message.Contains("did not find expected", StringComparison.Ordinal) =>
                "this line does not line up with the lines above it: indent it as far as the keys or '- ' items it belongs with, "
                + "and a value's own lines further than its key",
            _ when message.Contains("quoted scalar", StringComparison.Ordinal) =>
                "a quote opened here is never closed: end the text with the same quote, on this line",
            _ when message.Contains("cannot start any token", StringComparison.Ordinal) =>
                "a text starts with a character that YAML keeps for itself, such as @ or `: put the text in quotes",
            _ => $"this is not valid YAML ({message.TrimEnd('.')})",
        });
    }

    /// <summary>
    /// The first line from one to another that holds, between brackets, an entry such as "key: text: more," whose unquoted text
    /// goes on to a colon and a space.
    /// </summary>
    private static int? SecondKeyInBrackets(string yaml, int from, int to)
    {
        var lines = yaml.ReplaceLineEndings("\n").Split('\n');
        for (var at = Math.Max(from, 1); at <= Math.Min(to, lines.Length); at++)
        {
            foreach (var entry in Quoted().Replace(lines[at - 1], "\"\"").Split(','))
            {
                var value = entry.TrimStart(' ', '-', '{', '[');
                var colon = value.IndexOf(": ", StringComparison.Ordinal);
                var text = colon < 0 ? "" : value[(colon + 2)..].TrimStart();
                if (text is not ([] or ['"' or '\'' or '{' or '[' or '|' or '>', ..]) && text.Contains(": ", StringComparison.Ordinal))
                    return at;
            }
        }

        return null;
    }

    [GeneratedRegex(@"""[^""]*""|'[^']*'")]
    private static partial Regex Quoted();

    /// <summary>A line such as "key: text: more", whose text goes on to a colon and a space, or ends in a colon.</summary>
    private static bool HoldsASecondKey(string line)
    {
        var value = line.TrimStart().TrimStart('-', ' ');
        var colon = value.IndexOf(": ", StringComparison.Ordinal);
        if (colon < 0)
            return false;
        var rest = value[(colon + 2)..].TrimEnd();
        return rest.Contains(": ", StringComparison.Ordinal) || rest.EndsWith(':');
    }
}
