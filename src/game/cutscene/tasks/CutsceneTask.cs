namespace Quillmoot.Game.Cutscene;

/// <summary>A line of a screenplay: it acts once in its life, and then reports a controller's done flag, which all its tasks share.</summary>
public abstract class CutsceneTask : ConditionTask
{
    private bool _actIsCompleted;

    protected abstract bool IsDone { get; }

    protected abstract void Perform();

    protected sealed override void OnStart()
    {
        if (!_actIsCompleted)
            Perform();
        _actIsCompleted = true;
    }

    protected sealed override TreeStatus OnUpdate() => IsDone ? TreeStatus.Success : TreeStatus.Running;
}
