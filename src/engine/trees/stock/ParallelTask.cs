namespace Quillmoot.Engine.Trees;

/// <summary>Runs its children side by side. It succeeds when all have, and fails as soon as one does.</summary>
public sealed class ParallelTask : Composite
{
    private bool _firstTick;

    /// <summary>Whether the first child to finish ends it, with that child's result.</summary>
    public bool Race { get; set; }

    protected override void OnStart() => _firstTick = true;

    protected override TreeStatus OnUpdate()
    {
        var (run, result) = (Tree.Run, TreeStatus.Success);
        for (var i = 0; i < Children.Count && Tree.Run == run; i++)
        {
            if (!_firstTick && !Children[i].IsRunning)
                continue;

            var status = Children[i].Tick();
            if (status == TreeStatus.Running)
                result = status;
            else if (Race || status != TreeStatus.Success)
                return status;
        }

        _firstTick = false;
        return result;
    }
}
