namespace Quillmoot.Game.Level;

/// <summary>Counts one kind of level event and, having seen enough, runs one action after a delay.</summary>
public sealed class TriggerListener(
    string name, string triggerType, string triggerValue, int needCount, TriggerActions.TrigerActionType actionType, int actionDelay)
{
    private readonly TaskExecutor _tasks = new();
    private int _currentCount;
    private bool _hasActed;

    /// <summary>The label that the audience votes for; empty when it cannot.</summary>
    public string Name => name;

    public string TriggerType => triggerType;

    public string TriggerValue => triggerValue;

    public TriggerActions.TrigerActionType ActionType => actionType;

    public bool IsComplete { get; private set; }

    /// <summary>Fixed steps until its action runs, while it waits to run; none before completion or once it has run.</summary>
    public int? StepsToAction => IsComplete && !_hasActed ? _tasks.PausedSteps : null;

    public bool AvailableForTwitch => name.Length > 0 && !TriggerController.Instance.IsCompletedActionType(actionType);

    /// <summary>Counts the event if it is the awaited one. True only for the event that completes the listener.</summary>
    public bool ProcessTriggerListener(string type, string value, int amount)
    {
        if (IsComplete || !Awaits(type, value))
            return false;

        UpdateTriggerListener(amount);
        return IsComplete;
    }

    public void UpdateTriggerListener(int amount)
    {
        if (IsComplete)
            return;

        _currentCount += amount;
        if (needCount > 0 && _currentCount >= needCount)
            CompleteAction();
    }

    /// <summary>Opens the listener again, and drops its action if that is still waiting.</summary>
    public void ResetTriggerListener()
    {
        _currentCount = 0;
        IsComplete = false;
        _hasActed = false;
        _tasks.Clean();
    }

    public void ResetTriggerListener(string type, string value)
    {
        if (Awaits(type, value))
            ResetTriggerListener();
    }

    private bool Awaits(string type, string value) => type == triggerType && value == triggerValue;

    private void CompleteAction()
    {
        IsComplete = true;
        _tasks.Pause(actionDelay);
        var action = TriggerActions.GetActionByType(actionType);
        _tasks.AddInstantTask(() =>
        {
            _hasActed = true;
            action();
        });
        _tasks.AddInstantTask(() => TriggerController.Instance.AddCompletedActionType(actionType));
    }
}
