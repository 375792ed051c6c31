namespace Quillmoot.Game.Core;

/// <summary>A one-shot task.</summary>
public sealed class TaskAction(Action act) : ITask
{
    public void Invoke() => act();
}
