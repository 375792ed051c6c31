namespace Quillmoot.Engine.Trees;

/// <summary>Reads a tree's text into plans, once, so that a whole crowd can change trees within a frame.</summary>
internal sealed class TreePlanner(ContentLibrary content)
{
    private const string SubTreeKey = "SubTree";
    private const string ChildrenKey = "do";
    private const int MaxDepth = 100;

    private readonly Dictionary<TreeAsset, TaskPlan> _roots = [];

    public TaskPlan Root(TreeAsset asset)
    {
        if (!_roots.TryGetValue(asset, out var root))
            _roots[asset] = root = Guarded(asset.Source, () => PlanFile(asset, new Arguments(), 0, []));
        return root;
    }

    /// <summary>A composite's body is its children, or a map of its fields with the children under "do".</summary>
    public (ContentNode Fields, TaskPlan[] Children) Inside(TaskPlan composite) => composite.Inside ??= Split(composite);

    // What is written wrongly is logged, and fails.
    private static TaskPlan Guarded(ContentNode node, Func<TaskPlan> plan)
    {
        var result = new TaskPlan(node, nameof(Fail), ContentNode.Null(node.Location), 0);
        ContentException.Logged(() => result = plan());
        return result;
    }

    private (ContentNode, TaskPlan[]) Split(TaskPlan composite)
    {
        var body = composite.Body;
        var children = body.IsMap ? body.Get(ChildrenKey) : null;
        var fields = ContentNode.Map(body.Location, children is null ? [] : body.Entries.Where(entry => entry.Key != ChildrenKey));
        return (fields, [.. (children ?? body).OneOrMany.Select(child => Guarded(child, () => PlanTask(child, composite.Depth + 1, composite.CalledFrom)))]);
    }

    private TaskPlan PlanFile(TreeAsset asset, Arguments arguments, int depth, IReadOnlyList<SourceLocation> calledFrom)
    {
        var source = arguments.FillIn(asset.Source);
        arguments.RejectUnused();
        var root = PlanTask(source["root"], depth, calledFrom);
        var variables = source.Get("variables")?.Entries ?? [];
        return variables.FirstOrDefault(variable => !variable.Value.IsScalar).Value is { } odd
            ? throw odd.Error("a variable is a class or a first value")
            : root with { Variables = [.. variables, .. root.Variables] };
    }

    /// <param name="calledFrom">The lines that brought in the sub-trees that the node is written in, outermost first.</param>
    private TaskPlan PlanTask(ContentNode node, int depth, IReadOnlyList<SourceLocation> calledFrom)
    {
        if (depth > MaxDepth)
            throw node.Error("sub-trees hold each other in a circle");

        var (name, body) = node switch
        {
            { IsScalar: true } => (node.Text, ContentNode.Null(node.Location)),
            { IsList: true } or { IsNull: true } => (nameof(Sequence), node),
            { Entries: [var only] } => only,
            _ => throw node.Error("a task is a name, or a map of one name to its fields"),
        };

        // A path is short for a sub-tree with its arguments. It starts at the top folder of the file that it is written in.
        if (name.Contains('/'))
        {
            var path = ContentNode.Scalar(node.Location, $"{node.Location.File.Split('/')[0]}/{name}");
            return PlanFile(content.Require<TreeAsset>(path), new Arguments(null, body), depth + 1, [.. calledFrom, node.Location]);
        }

        if (name != SubTreeKey)
            return new TaskPlan(node, name, body, depth) { CalledFrom = calledFrom };

        var with = body.IsMap ? body.Allowing("tree", "with").Get("with") : null;
        return PlanFile(
            content.Require<TreeAsset>(body.IsMap ? body["tree"] : body), new Arguments(null, with), depth + 1, [.. calledFrom, node.Location]);
    }
}
