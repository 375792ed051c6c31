/*
 * Turns a block of text into a tree of statements, compiling their arguments on the way. For each
 * line, Parse has Split cut it into words, finds the parent by indentation on a stack of open
 * statements, and lets ReadLine make one or more statements of the words. Rows of a grid stay
 * plain words. Mistakes are thrown as content errors at their line, or gathered when the caller
 * passes a list.
 */
using System.Text.RegularExpressions;

namespace Quillmoot.Media.Painter;

/// <summary>
/// Reads a block of commands. A semicolon parts commands on one line. A command's body is indented under it,
/// or is the rest of the line after a colon.
/// </summary>
public static partial class ScriptParser
{
    private const string GridCommand = "grid";

    /// <param name="leftOut">
    /// Where a line that does not read goes, with those indented under it, while the rest is read; without it, the first such
    /// line is thrown.
    /// </param>
    public static List<Statement> Parse(ContentNode block, List<ContentException>? leftOut = null)
    {
        List<Statement> script = [];
        // Indents grow strictly from bottom to top. Last is the final statement of its line, the
        // one that deeper lines belong to.
        Stack<(int Indent, Statement Last)> open = [];
        int? skippedUnder = null;
        foreach (var (offset, line) in block.Text.Split('\n').Index())
        {
            var at = block.Location with { Line = block.Location.Line + offset };
            var indent = line.Length - line.TrimStart().Length;
            // A comparison with null is false, so lines are skipped only after a failed one; those
            // under it would otherwise attach to an earlier statement.
            if (line.Trim().Length == 0 || indent > skippedUnder)
                continue;

            skippedUnder = null;
            try
            {
                var words = Split(line, at);
                // A line holding only a comment leaves before the stack is touched, so its
                // indentation closes no block.
                if (words.Count == 0)
                    continue;

                while (open.Count > 0 && open.Peek().Indent >= indent)
                    open.Pop();

                var parent = open.Count > 0 ? open.Peek().Last : null;
                // Rows are not pushed, so the grid stays the parent of every following line
                // indented deeper than it.
                if (parent?.Name == GridCommand)
                    AddRows(parent, words, at);
                else
                    open.Push((indent, ReadLine(words, parent?.Body ?? script, at)));
            }
            catch (ContentException mistake) when (leftOut is not null)
            {
                leftOut.Add(mistake);
                skippedUnder = indent;
            }
        }

        return script;
    }

    /// <summary>A name with arguments, such as a picture's heading.</summary>
    public static Statement ParseHeading(string heading, SourceLocation at) =>
        Split(heading, at) is { Count: > 0 } words ? ReadStatement(words, at) : throw new ContentException(at, "expected a name");

    /// <summary>
    /// The lookahead keeps a comparison whole: 'x=3' has the key x, but 'a==b' has none.
    /// </summary>
    [GeneratedRegex(@"^(?<key>[A-Za-z][\w.]*|[^\s""(])=(?!=)")]
    private static partial Regex Key();

    /// <summary>
    /// For 'repeat 3: dot i; dot 2', the colon redirects into to the body of 'repeat', and both
    /// dots land there. The last dot is returned, to be the parent of lines indented below.
    /// </summary>
    private static Statement ReadLine(List<string> words, List<Statement> into, SourceLocation at)
    {
        Statement? last = null;
        var start = 0;
        // Runs one past the last word, so that the end of the line closes a command as a separator
        // does.
        for (var i = 0; i <= words.Count; i++)
        {
            if (i < words.Count && words[i] is not (";" or ":"))
                continue;

            // Words after a grid's colon are its rows, not a command.
            if (i > start && start > 0 && words[start - 1] == ":" && last?.Name == GridCommand)
                AddRows(last, words[start..i], at);
            else if (i > start)
                into.Add(last = ReadStatement(words[start..i], at));

            if (i < words.Count && words[i] == ":" && last is { Name: not GridCommand })
                into = last.Body;
            start = i + 1;
        }

        // Reached without a statement when the line has only separators.
        return last ?? throw new ContentException(at, "expected a command");
    }

    private static Statement ReadStatement(List<string> words, SourceLocation at) =>
        new(at, words[0], [.. words.Skip(1).Select(word => Key().Match(word) is { Success: true } key
            ? (key.Groups["key"].Value, new Expression(word[key.Length..], at))
            : ((string?)null, new Expression(word, at)))]);

    /// <summary>
    /// Rows may come over several calls and are measured against the grid's first. They are added
    /// before the check, so that first row exists.
    /// </summary>
    private static void AddRows(Statement grid, List<string> rows, SourceLocation at)
    {
        grid.Rows.AddRange(rows);
        if (rows.Find(row => row.Length != grid.Rows[0].Length) is { } ragged)
            throw new ContentException(at, $"ragged grid: '{ragged}' is {ragged.Length} wide, the first row {grid.Rows[0].Length}");
    }

    /// <summary>Parts a line at the spaces outside brackets and quotes, up to a comment.</summary>
    private static List<string> Split(string line, SourceLocation at)
    {
        List<string> words = [];
        var (start, depth, quoted) = (0, 0, false);
        // The added space closes the last word and makes line[i + 1] valid at any '#' or ':'.
        line = line.TrimEnd() + ' ';
        for (var i = 0; i < line.Length; i++)
        {
            var letter = line[i];
            quoted ^= letter == '"';
            // Brackets inside quotes do not count.
            depth += quoted ? 0 : letter == '(' ? 1 : letter == ')' ? -1 : 0;
            if (quoted || depth > 0)
                continue;
            // A comment needs a space and some text after its sign, so '#fff' and a lone '#'
            // remain words.
            if (letter == '#' && i == start && line[i + 1] == ' ' && i + 2 < line.Length)
                return words;
            // A colon parts words only before a space or the line's end: 'a: b' is split, while
            // 'a:b' stays whole for Expression.
            if (letter is not (' ' or ';') && !(letter == ':' && line[i + 1] == ' '))
                continue;

            if (i > start)
                words.Add(line[start..i]);
            // Separators become words of their own, which ReadLine looks for.
            if (letter != ' ')
                words.Add(letter.ToString());
            start = i + 1;
        }

        return quoted || depth > 0 ? throw new ContentException(at, "a bracket or a quote is left open") : words;
    }
}
