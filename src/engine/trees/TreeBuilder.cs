/*
 * Turns the shared, cached plans of a tree into fresh task objects for one copy. Build works from
 * the root down: it declares a plan's variables, creates and registers the task, then fills in its
 * fields and, for a composite, builds the children the same way.
 */
using System.Globalization;

namespace Quillmoot.Engine.Trees;

/// <summary>Makes the tasks and variables of a tree copy. Sub-trees are built in place, and share its variables.</summary>
internal sealed class TreeBuilder(World world, TreeCopy copy)
{
    private readonly Binder _binder = new(world, null, copy.Variables);

    public List<TreeTask> Tasks { get; } = [];

    public TreeTask Build(TreeAsset asset) => Build(world.Trees.Root(asset));

    private TreeTask Build(TaskPlan plan)
    {
        foreach (var (name, declaration) in plan.Variables)
        {
            // The first declaration wins. Outer files come first, so a tree's own value replaces
            // the one its sub-tree declares under that name.
            if (copy.Variables.Find(name) is null)
                copy.Variables.Add(name, MakeVariable(declaration));
        }

        // A class may add "Task" to its name, to keep out of the way of another.
        var type = world.Types.Find<TreeTask>(plan.Name) ?? world.Types.Find<TreeTask>(plan.Name + "Task");
        // An unknown name becomes a failing task, so the rest of the tree is still built.
        var task = type is null ? new Fail() : (TreeTask)Activator.CreateInstance(type)!;
        task.Plant(copy, plan.Node.Location, plan.CalledFrom);
        // Added before its children are built, which keeps the list in the order written.
        Tasks.Add(task);
        if (type is null)
        {
            Log.Error(new ContentException(TaskPlan.Outermost(plan.Node.Location, plan.CalledFrom), $"there is no task '{plan.Name}'{NearestName.Hint(plan.Name, world.Types.Names<TreeTask>().Select(name => name.EndsWith("Task", StringComparison.Ordinal) ? name[..^4] : name))}").Message);
        }
        else if (task is Composite)
        {
            var (fields, children) = world.Trees.Inside(plan);
            _binder.Apply(task, fields);
            task.Children = Array.ConvertAll(children, Build);
        }
        else
        {
            _binder.Apply(task, plan.Body);
        }

        return task;
    }

    /// <summary>
    /// The order of cases matters: "1" would also parse as a float, so int is tried first, while
    /// "1.5" fails there and becomes a float. Whatever matches nothing is a text.
    /// </summary>
    private TreeVariable MakeVariable(ContentNode declaration) => declaration.Text switch
    {
        var name when world.Types.Find<TreeVariable>(name) is { } type => (TreeVariable)Activator.CreateInstance(type)!,
        "true" or "false" => new TreeVariable<bool> { Value = declaration.AsBool() },
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var whole) => new TreeVariable<int> { Value = whole },
        var text when float.TryParse(text, CultureInfo.InvariantCulture, out var real) => new TreeVariable<float> { Value = real },
        var text => new TreeVariable<string> { Value = text },
    };
}
