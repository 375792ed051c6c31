namespace Quillmoot.Engine.Trees;

/// <summary>A node of a behaviour tree. The tree's text sets its public fields and settable properties by name.</summary>
public abstract class TreeTask
{
    private TreeCopy? _tree;

    private protected TreeTask()
    {
    }

    public TreeRunner Runner => Tree.Runner ?? throw new InvalidOperationException($"The tree {Tree.Name} is on no runner.");
    public SceneObject Owner => Runner.Owner;
    public TreeVariables Variables => Tree.Variables;

    /// <summary>Where the task is written.</summary>
    public SourceLocation Location { get; private set; }

    /// <summary>The lines that brought in the sub-trees that it is written in, outermost first; none in the tree's own file.</summary>
    public IReadOnlyList<SourceLocation> CalledFrom { get; private set; } = [];

    /// <summary>
    /// Where the tree's own file brings the task in, and then where it is written: a sub-tree's task is most often wrong by what its
    /// caller passed to it.
    /// </summary>
    public string Where => $"{TaskPlan.Outermost(Location, CalledFrom)}";

    /// <summary>The tasks inside it.</summary>
    public IReadOnlyList<TreeTask> Children { get; internal set; } = [];

    internal bool IsRunning { get; private set; }

    private protected TreeCopy Tree => _tree ?? throw new InvalidOperationException($"This {GetType().Name} is in no tree.");

    /// <summary>Each time the tree is started, before any of its tasks starts.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Each time the tree enters the task.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Right after the start, and then once a frame for as long as it answers Running.</summary>
    protected virtual TreeStatus OnUpdate() => TreeStatus.Success;

    internal void Plant(TreeCopy tree, SourceLocation location, IReadOnlyList<SourceLocation> calledFrom) =>
        (_tree, Location, CalledFrom) = (tree, location, calledFrom);

    internal void Awake()
    {
        try
        {
            OnAwake();
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    /// <summary>Answers Running when the tree was stopped from inside, which unwinds every composite above.</summary>
    internal TreeStatus Tick()
    {
        var run = Tree.Run;
        TreeStatus status;
        try
        {
            if (!IsRunning)
            {
                IsRunning = true;
                OnStart();
            }

            status = Tree.Run == run ? OnUpdate() : TreeStatus.Running;
        }
        catch (Exception e)
        {
            Report(e);
            status = TreeStatus.Failure;
        }

        if (Tree.Run == run && status != TreeStatus.Running)
            End();
        return Tree.Run == run ? status : TreeStatus.Running;
    }

    internal void End()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        for (var i = 0; i < Children.Count; i++)
            Children[i].End();
    }

    private void Report(Exception e) => Log.Error($"{Where}: {GetType().Name} failed: {e}");
}
