namespace Quillmoot.Engine.Content;

public sealed partial class ContentNode
{
    /// <summary>How many entries of one file may be left out before it is given up.</summary>
    private const int MostEntriesLeftOut = 10;

    /// <summary>
    /// The text of a file that does not read, less the entries at fault, so that what else it holds can still be used; each
    /// mistake goes to <paramref name="leftOut"/>, the first of them even when the file cannot be mended. None when the text reads
    /// as it is, or when more than a few entries would have to go.
    /// </summary>
    public static string? Mended(string yaml, string file, List<ContentException> leftOut)
    {
        if (Mistake(yaml, file) is not { } mistake)
            return null;

        leftOut.Add(mistake);
        for (var tries = 0; tries < MostEntriesLeftOut; tries++)
        {
            yaml = WithoutEntry(yaml, mistake.Entry ?? mistake.Location.Line);
            if (Mistake(yaml, file) is not { } next)
                return yaml;
            leftOut.Add(mistake = next);
        }

        return null;
    }

    private static ContentException? Mistake(string yaml, string file)
    {
        try
        {
            Parse(yaml, file);
            return null;
        }
        catch (ContentException mistake)
        {
            return mistake;
        }
    }

    /// <summary>
    /// The text less a line and those indented deeper below it, which are its body. Blank lines keep the numbering. How deep a line
    /// that a tab indents was meant to stand nobody knows, so it goes alone: what stands under it reads on as it would without it.
    /// </summary>
    private static string WithoutEntry(string text, int line)
    {
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        var first = Math.Clamp(line, 1, lines.Length) - 1;
        var depth = lines[first][..Indent(lines[first])].Contains('\t') ? int.MaxValue : Indent(lines[first]);
        var end = first + 1;
        while (end < lines.Length && (lines[end].Trim().Length == 0 || Indent(lines[end]) > depth))
            end++;
        for (var i = first; i < end; i++)
            lines[i] = "";
        return string.Join('\n', lines);

        static int Indent(string line) => line.Length - line.TrimStart(' ', '\t').Length;
    }
}
