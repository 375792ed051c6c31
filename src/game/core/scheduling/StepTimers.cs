namespace Quillmoot.Game.Core;

/// <summary>An owner's timers, ticked in the order they were added. One added during a pass is ticked in that pass.</summary>
public sealed class StepTimers
{
    private readonly List<TimerCustom> _timers = [];

    public TimerCustom Add(int steps, Action? action, bool once = true)
    {
        var timer = new TimerCustom();
        timer.InitTimer(steps, action, once);
        _timers.Add(timer);
        return timer;
    }

    public void Process()
    {
        for (var i = 0; i < _timers.Count; i++)
            _timers[i].ProcessTimer();
        _timers.RemoveAll(static timer => timer.IsTriggered);
    }

    /// <summary>Ends every timer that would run this action.</summary>
    public void Remove(Action action)
    {
        foreach (var timer in _timers)
            timer.RemoveCustomAction(action);
    }

    public void Clear() => _timers.Clear();
}
