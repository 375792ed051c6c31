namespace Quillmoot.Engine.Content;

/// <summary>A mistake in a content file. The message starts with the file and the line.</summary>
public sealed class ContentException(SourceLocation location, string problem) : Exception($"{location}: {problem}")
{
    public SourceLocation Location { get; } = location;
}
