using System.Globalization;

namespace Quillmoot.Engine.Trees;

/// <summary>Makes the tasks and variables of a tree copy. Sub-trees are built in place, and share its variables.</summary>
internal sealed class TreeBuilder(World world, TreeCopy copy)
{
    private const string SubTreeKey = "SubTree";
    private const string ChildrenKey = "do";
    private const int MaxDepth = 100;

    private readonly List<(TreeVariable Variable, ContentNode Declaration)> _declared = [];
    private readonly Binder _binder = new(world, null, copy.Variables);

    public List<TreeTask> Tasks { get; } = [];

    public TreeTask Build(TreeAsset asset) => Guarded(asset.Source, () => BuildFile(asset, new Arguments(), 0));

    public void ResetVariables()
    {
        foreach (var (variable, declaration) in _declared)
            variable.BoxedValue = MakeVariable(declaration).BoxedValue;
    }

    private TreeTask BuildFile(TreeAsset asset, Arguments arguments, int depth)
    {
        var source = arguments.FillIn(asset.Source);
        arguments.RejectUnused();
        foreach (var (name, declaration) in source.Get("variables")?.Entries ?? [])
        {
            if (copy.Variables.Find(name) is null)
                _declared.Add((copy.Variables.Add(name, MakeVariable(declaration)), declaration));
        }

        return BuildTask(source["root"], depth);
    }

    private TreeVariable MakeVariable(ContentNode declaration) => declaration.Text switch
    {
        var name when world.Types.Find<TreeVariable>(name) is { } type => (TreeVariable)Activator.CreateInstance(type)!,
        "true" or "false" => new TreeVariable<bool> { Value = declaration.AsBool() },
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var whole) => new TreeVariable<int> { Value = whole },
        var text when float.TryParse(text, CultureInfo.InvariantCulture, out var real) => new TreeVariable<float> { Value = real },
        var text => new TreeVariable<string> { Value = text },
    };

    private TreeTask BuildTask(ContentNode node, int depth) => Guarded(node, () =>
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
        if (name == SubTreeKey)
        {
            var with = body.IsMap ? body.Allowing("tree", "with").Get("with") : null;
            return BuildFile(world.Content.Require<TreeAsset>(body.IsMap ? body["tree"] : body), new Arguments(null, with), depth + 1);
        }

        // Short for a sub-tree and its arguments, by its path from the top folder of the tree that is being built.
        if (name.Contains('/'))
        {
            var path = ContentNode.Scalar(node.Location, $"{copy.Asset.Path.Split('/')[0]}/{name}");
            return BuildFile(world.Content.Require<TreeAsset>(path), new Arguments(null, body.IsNull ? null : body), depth + 1);
        }

        // A class may add "Task" to its name, to keep out of the way of another.
        var type = world.Types.Find<TreeTask>(name) ?? world.Types.Find<TreeTask>(name + "Task") ?? throw node.Error($"there is no task '{name}'");
        var task = Plant((TreeTask)Activator.CreateInstance(type)!, node);
        if (task is Composite)
            BuildChildren(task, body, depth);
        else
            _binder.Apply(task, body);
        return task;
    });

    private void BuildChildren(TreeTask composite, ContentNode body, int depth)
    {
        var children = body;
        if (body.IsMap && body.Get(ChildrenKey) is { } given)
        {
            children = given;
            _binder.Apply(composite, ContentNode.Map(body.Location, body.Entries.Where(entry => entry.Key != ChildrenKey)));
        }

        composite.Children = [.. children.OneOrMany.Select(child => BuildTask(child, depth + 1))];
    }

    private TreeTask Guarded(ContentNode node, Func<TreeTask> build)
    {
        TreeTask? task = null;
        ContentException.Logged(() => task = build());
        return task ?? Plant(new Fail(), node);
    }

    private TreeTask Plant(TreeTask task, ContentNode node)
    {
        task.Plant(copy, node.Location);
        Tasks.Add(task);
        return task;
    }
}
