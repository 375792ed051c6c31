namespace Quillmoot.Game.Core;

/// <summary>A counter that its owner ticks, and that runs an action when the count is reached.</summary>
public sealed class TimerCustom
{
    private int _count;
    private int _trigger;
    private Action? _action;
    private bool _nullAfterComplete = true;

    /// <summary>The timer is spent.</summary>
    public bool IsTriggered { get; set; }

    /// <summary>Arms the timer, to fire once or over and over. The ticks counted so far are kept.</summary>
    public void InitTimer(int time, Action? action, bool nullAfterComplete = true)
    {
        _action = action;
        _trigger = time;
        _nullAfterComplete = nullAfterComplete;
        IsTriggered = false;
    }

    public void ProcessTimer()
    {
        if (IsTriggered || ++_count < _trigger)
            return;

        _action?.Invoke();
        if (_nullAfterComplete)
            _action = null;
        IsTriggered = _nullAfterComplete;
        _count = 0;
    }

    /// <summary>Ends the timer if this is the action it would run.</summary>
    public void RemoveCustomAction(Action? action)
    {
        if (action is null || action != _action)
            return;

        _action = null;
        IsTriggered = true;
    }
}
