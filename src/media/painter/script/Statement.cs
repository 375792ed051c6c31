namespace Quillmoot.Media.Painter;

/// <summary>A command as it was written, with what is indented under it: more commands, or the rows of a grid.</summary>
/// <param name="Arguments">In the order written; the key is what stood before an equals sign.</param>
public sealed record Statement(SourceLocation Location, string Name, IReadOnlyList<(string? Key, Expression Value)> Arguments)
{
    public List<Statement> Body { get; } = [];

    public List<string> Rows { get; } = [];
}
