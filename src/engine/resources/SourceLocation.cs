namespace Quillmoot.Engine.Content;

/// <summary>A line of a content file, counted from 1.</summary>
public readonly record struct SourceLocation(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}
