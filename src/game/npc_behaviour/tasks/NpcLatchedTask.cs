namespace Quillmoot.Game.NpcBehaviour;

/// <summary>A list task to poll: it starts its work once, fails while the work goes on, and succeeds once when it is done.</summary>
public abstract class NpcLatchedTask : NpcListTask
{
    private bool _isLatched;
    private bool _isDone;

    protected override void OnStart()
    {
        if (_isLatched)
            return;

        _isDone = false;
        _isLatched = true;
        base.OnStart();
    }

    protected override TreeStatus OnUpdate()
    {
        _isLatched &= !_isDone;
        return StatusOf(_isDone);
    }

    protected void Complete() => _isDone = true;
}
