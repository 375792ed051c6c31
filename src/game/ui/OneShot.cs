namespace Quillmoot.Game.Ui;

/// <summary>Actions that are collected and then run once.</summary>
public static class OneShot
{
    /// <summary>Empties the slot first, so that an action may fill it again for the next time.</summary>
    public static void Run(ref Action? slot)
    {
        var action = slot;
        slot = null;
        action?.Invoke();
    }
}
