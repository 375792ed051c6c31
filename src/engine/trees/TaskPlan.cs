namespace Quillmoot.Engine.Trees;

/// <summary>One task of a tree, with parameters filled in and sub-trees put in place.</summary>
/// <param name="Body">Its fields, or its children, or both.</param>
/// <param name="Depth">How many tasks and sub-trees it lies in.</param>
internal sealed record TaskPlan(ContentNode Node, string Name, ContentNode Body, int Depth)
{
    /// <summary>Worked out when the first copy is made, because only a task's class says whether it has any.</summary>
    public (ContentNode Fields, TaskPlan[] Children)? Inside { get; set; }

    /// <summary>The variables declared by the files that begin at this task, outermost first.</summary>
    public IReadOnlyList<(string Name, ContentNode Declaration)> Variables { get; init; } = [];

    /// <summary>The lines that brought in the sub-trees that it is written in, outermost first.</summary>
    public IReadOnlyList<SourceLocation> CalledFrom { get; init; } = [];

    /// <summary>The line of the tree's own file that brings the task in, with where it is written kept after it.</summary>
    public static SourceLocation Outermost(SourceLocation written, IReadOnlyList<SourceLocation> calledFrom)
    {
        for (var i = calledFrom.Count - 1; i >= 0; i--)
            written = calledFrom[i].Calling(written);
        return written;
    }
}
