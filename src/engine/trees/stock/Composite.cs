namespace Quillmoot.Engine.Trees;

/// <summary>A task with children. Those that finish at once follow each other within one tick.</summary>
public abstract class Composite : TreeTask
{
    private int _current;

    private protected Composite()
    {
    }

    protected override void OnStart() => _current = 0;

    /// <summary>Runs the children in order for as long as they end with the given status.</summary>
    private protected TreeStatus RunWhile(TreeStatus goOn)
    {
        for (; _current < Children.Count; _current++)
        {
            var status = ChildAt(_current).Tick();
            if (status != goOn)
                return status;
        }

        return goOn;
    }

    /// <summary>Runs the children as a sequence that is ready to run again once it has ended.</summary>
    private protected TreeStatus RunPass()
    {
        var status = RunWhile(TreeStatus.Success);
        if (status != TreeStatus.Running)
            _current = 0;
        return status;
    }

    private protected virtual TreeTask ChildAt(int turn) => Children[turn];
}
