namespace Quillmoot.Engine.Trees;

/// <summary>The tasks and variables that one runner works with. It can be handed to another runner later.</summary>
public sealed class TreeCopy
{
    private readonly List<TreeTask> _tasks;

    internal TreeCopy(TreeAsset asset)
    {
        Asset = asset;
        Name = asset.Name;
        var builder = new TreeBuilder(World.Current, this);
        Root = builder.Build(asset);
        _tasks = builder.Tasks;
    }

    public TreeAsset Asset { get; }
    public string Name { get; set; }
    public TreeVariables Variables { get; } = new();
    public TreeTask Root { get; }

    /// <summary>Every task, those of sub-trees included, in the order written.</summary>
    public IReadOnlyList<TreeTask> Tasks => _tasks;

    /// <summary>The runner that started it last.</summary>
    public TreeRunner? Runner { get; private set; }

    /// <summary>Changes at each start and stop, so that a tick under way can tell.</summary>
    internal int Run { get; private set; }

    internal void Start(TreeRunner runner)
    {
        if (Runner is { } last && last.Tree == this)
            last.Stop();

        Runner = runner;
        Run++;
        foreach (var task in _tasks)
            task.Awake();
    }

    internal void Stop()
    {
        Run++;
        Root.End();
    }
}
