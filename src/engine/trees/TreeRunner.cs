namespace Quillmoot.Engine.Trees;

/// <summary>Ticks one tree once a frame, until its root finishes. A task may stop or replace the tree in mid-tick.</summary>
public sealed class TreeRunner : Component
{
    private static readonly TreeVariables NoVariables = new();

    private TreeCopy? _tree;

    /// <summary>Replacing it stops the old one, and does not start the new one.</summary>
    public TreeCopy? Tree
    {
        get => _tree;
        set
        {
            Stop();
            _tree = value;
        }
    }

    /// <summary>Setting it gives the runner a fresh copy.</summary>
    [MainField]
    public TreeAsset? Asset
    {
        get => Tree?.Asset;
        set => Tree = value?.Instantiate();
    }

    /// <summary>Whether the tree runs by itself at the component's start and whenever it is enabled again.</summary>
    public bool StartWhenEnabled { get; set; } = true;

    /// <summary>Started, and neither finished nor stopped; true during a pause too.</summary>
    public bool IsRunning { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>How the root ended; Running or Inactive before that.</summary>
    public TreeStatus Status { get; private set; }

    public TreeVariables Variables => Tree?.Variables ?? NoVariables;

    /// <summary>Resumes after a pause; otherwise starts at the root, unless the tree already runs.</summary>
    public void Run()
    {
        IsPaused = false;
        if (IsRunning || Tree is null || !this.IsAlive())
            return;

        Tree.Start(this);
        (IsRunning, Status) = (true, TreeStatus.Running);
    }

    public void Pause() => IsPaused = IsRunning;

    public void Stop()
    {
        if (!IsRunning)
            return;

        (IsRunning, IsPaused, Status) = (false, false, TreeStatus.Inactive);
        Tree?.Stop();
    }

    protected override void OnStart()
    {
        if (StartWhenEnabled)
            Run();
    }

    protected override void OnEnable()
    {
        if (IsStarted)
            OnStart();
    }

    protected override void OnDisable() => Stop();

    private protected override void OnThink()
    {
        if (IsRunning && !IsPaused && Tree?.Root.Tick() is { } status and not TreeStatus.Running)
            (IsRunning, Status) = (false, status);
    }
}
