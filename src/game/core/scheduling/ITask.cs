namespace Quillmoot.Game.Core;

/// <summary>A step of a <see cref="TaskExecutor"/>. How it was queued decides which of the two operations is called.</summary>
public interface ITask
{
    /// <summary>Polled once a step while the task waits; true when it is done.</summary>
    bool InvokeWait() => true;

    /// <summary>Called once, for a one-shot task.</summary>
    void Invoke()
    {
    }
}
