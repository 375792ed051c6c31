namespace Quillmoot.Game.Level;

/// <summary>Hands the things that happen in a level to the listeners that wait for them.</summary>
public sealed partial class TriggerController
{
    private readonly List<TriggerListener> _listeners = [];

    // Kept from level to level, so that the audience is not offered the same surprise twice.
    private readonly HashSet<TriggerActions.TrigerActionType> _completedActionTypes = [];

    private TriggerController()
    {
    }

    public static TriggerController Instance { get; } = new();

    public IReadOnlyList<TriggerListener> TriggerListenerList => _listeners;

    /// <summary>Forgets the level's listeners, with any action that is still waiting.</summary>
    public static void Clear()
    {
        foreach (var listener in Instance._listeners)
            listener.ResetTriggerListener();
        Instance._listeners.Clear();
    }

    public void CreateTriggerListener(
        string name, string triggerType, string triggerValue, int needCount, TriggerActions.TrigerActionType actionType, int actionDelay) =>
        _listeners.Add(new TriggerListener(name, triggerType, triggerValue, needCount, actionType, actionDelay));

    /// <summary>Sends a level event. True when it completed at least one listener.</summary>
    public bool ProcessTriggerListener(string type, string value = "", int amount = 1)
    {
        var completed = false;
        foreach (var listener in _listeners)
            completed |= listener.ProcessTriggerListener(type, value, amount);
        return completed;
    }

    public void ResetTriggerListener(string type, string value)
    {
        foreach (var listener in _listeners)
            listener.ResetTriggerListener(type, value);
    }

    /// <summary>The fewest fixed steps until a waiting action of one of these types runs; none when none waits.</summary>
    public int? StepsToAction(params ReadOnlySpan<TriggerActions.TrigerActionType> actionTypes)
    {
        int? soonest = null;
        foreach (var listener in _listeners)
        {
            if (listener.StepsToAction is { } steps && actionTypes.Contains(listener.ActionType) && (soonest is null || steps < soonest))
                soonest = steps;
        }

        return soonest;
    }

    public List<TriggerListener> GetTriggerListenerListAvailableForTwitch() => _listeners.FindAll(listener => listener.AvailableForTwitch);

    public void AddCompletedActionType(TriggerActions.TrigerActionType actionType) => _completedActionTypes.Add(actionType);

    public bool IsCompletedActionType(TriggerActions.TrigerActionType actionType) => _completedActionTypes.Contains(actionType);

    public void ClearCompletedActionType() => _completedActionTypes.Clear();
}
