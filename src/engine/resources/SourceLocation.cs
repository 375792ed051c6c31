namespace Quillmoot.Engine.Content;

/// <summary>A line of a content file, counted from 1.</summary>
public readonly record struct SourceLocation(string File, int Line)
{
    /// <summary>
    /// For text that a caller passed into another file, where it went on to be used, as "File:Line" and its own further uses after
    /// ", in ": the caller's line comes first, because what it passed is most often the mistake.
    /// </summary>
    public string? Within { get; init; }

    /// <summary>This line, as the caller of a use that showed at the other.</summary>
    public SourceLocation Calling(SourceLocation used) =>
        used == this ? this : this with { Within = used.Within is null ? $"{used.File}:{used.Line}" : $"{used.File}:{used.Line}, in {used.Within}" };

    public override string ToString() => Within is null ? $"{File}:{Line}" : $"{File}:{Line} (in {Within})";
}
