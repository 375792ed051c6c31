namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Creates, feeds or resets a listener for level events, once for each character of the list.</summary>
public sealed class RunTriggerListener : NpcResultTask
{
    public enum TaskE { CreateTriggerListener, ProcessTriggerListener, ResetTriggerListener }

    /// <summary>Whether to set up a listener, send it an event, or start its count again.</summary>
    public TaskE RunTask { get; set; }

    /// <summary>The kind of level event.</summary>
    public string TriggerType { get; set; } = "";

    /// <summary>What the event must carry, or empty for any.</summary>
    public string TriggerValue { get; set; } = "";

    /// <summary>How many events the new listener waits for.</summary>
    public int NeedCount { get; set; }

    /// <summary>How many the event counts for.</summary>
    public int ProcessValue { get; set; }

    /// <summary>What the new listener does when its count is reached.</summary>
    public TriggerActions.TrigerActionType OnCompleteAction { get; set; }

    /// <summary>Fixed steps (1/60 s) from the count being reached to the action.</summary>
    public int Delay { get; set; }

    protected override void OnStart()
    {
        Outcome = Npcs.Count > 0;
        base.OnStart();
    }

    protected override void ProcessNpc(NpcBase npc)
    {
        var triggers = TriggerController.Instance;
        if (RunTask == TaskE.CreateTriggerListener)
            triggers.CreateTriggerListener("", TriggerType, TriggerValue, NeedCount, OnCompleteAction, Delay);
        else if (RunTask == TaskE.ProcessTriggerListener)
            Outcome &= triggers.ProcessTriggerListener(TriggerType, TriggerValue, ProcessValue);
        else
            triggers.ResetTriggerListener(TriggerType, TriggerValue);
    }
}
