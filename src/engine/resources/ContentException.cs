namespace Quillmoot.Engine.Content;

/// <summary>A mistake in a content file. The message starts with the file and the line.</summary>
public sealed class ContentException(SourceLocation location, string problem) : Exception($"{location}: {problem}")
{
    public SourceLocation Location { get; } = location;

    /// <summary>What is wrong, without where.</summary>
    public string Problem { get; } = problem;

    /// <summary>The line where the entry at fault starts, when it starts above the mistake, as a bracket opened on an earlier line.</summary>
    public int? Entry { get; init; }

    /// <summary>Runs a step of building something from content; a mistake there is logged instead of thrown.</summary>
    internal static void Logged(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException e)
        {
            Log.Error(e.Message);
        }
    }
}
