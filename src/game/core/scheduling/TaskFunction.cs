namespace Quillmoot.Game.Core;

/// <summary>A task that waits for a condition.</summary>
public sealed class TaskFunction(Func<bool> isDone) : ITask
{
    public bool InvokeWait() => isDone();
}
