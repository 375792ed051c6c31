namespace Quillmoot.Game.Core;

/// <summary>A queue that handles its head task once per fixed step.</summary>
public sealed class TaskExecutor
{
    private readonly List<(ITask Task, bool Waits)> _queue = [];
    private readonly Action _step;
    private bool _isRunning;

    public TaskExecutor() => _step = TaskEnterFrame;

    public bool IsClean => _queue.Count == 0;
    public int TaskCount => _queue.Count;

    /// <summary>The steps still to wait before the task after the pause at the head runs; 0 with no pause at the head.</summary>
    public int PausedSteps => _queue.Count > 0 && _queue[0].Task is TaskPause pause ? pause.StepsLeft : 0;

    public void AddInstantTask(Action act, bool onFirst = false) => AddInstantTask(new TaskAction(act), onFirst);

    public void AddInstantTask(ITask task, bool onFirst = false) => Enqueue(task, waits: false, onFirst);

    public void AddTask(Func<bool> isDone, bool onFirst = false) => AddTask(new TaskFunction(isDone), onFirst);

    public void AddTask(ITask task, bool onFirst = false) => Enqueue(task, waits: true, onFirst);

    /// <summary>Holds the queue for so many steps. A pause alone does not start an idle queue.</summary>
    public void Pause(int steps) => _queue.Add((new TaskPause(steps), true));

    /// <summary>Leaves the scheduler and keeps the tasks.</summary>
    public void Stop()
    {
        FrameCreator.RemoveFixed(_step);
        _isRunning = false;
    }

    public void Clean() => _queue.Clear();

    public void Destruct()
    {
        Stop();
        Clean();
    }

    private void Enqueue(ITask task, bool waits, bool onFirst)
    {
        _queue.Insert(onFirst ? 0 : _queue.Count, (task, waits));
        if (_isRunning)
            return;

        FrameCreator.AddFixed(_step);
        _isRunning = true;
    }

    private void TaskEnterFrame()
    {
        if (IsClean)
            Stop();
        // Whatever is at the head afterwards goes: a task that refills its own queue costs the new first task.
        else if (Run(_queue[0].Task, _queue[0].Waits) && !IsClean)
            _queue.RemoveAt(0);
    }

    private static bool Run(ITask task, bool waits)
    {
        try
        {
            if (waits)
                return task.InvokeWait();
            task.Invoke();
        }
        catch (Exception error)
        {
            Log.Error($"Task executor error: {error}");
        }

        return true;
    }
}
