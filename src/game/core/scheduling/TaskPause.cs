namespace Quillmoot.Game.Core;

/// <summary>A task that waits a number of steps, and at least one.</summary>
public sealed class TaskPause(int steps) : ITask
{
    private int _waited;

    public int StepsLeft => Math.Max(steps - _waited, 0);

    public bool InvokeWait() => ++_waited >= steps;
}
