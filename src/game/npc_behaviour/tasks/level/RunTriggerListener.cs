namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Creates, feeds or resets a listener for level events, once for each character of the list.</summary>
public sealed class RunTriggerListener : NpcResultTask
{
    public enum TaskE { CreateTriggerListener, ProcessTriggerListener, ResetTriggerListener }

    public TaskE RunTask { get; set; }
    public string TriggerType { get; set; } = "";
    public string TriggerValue { get; set; } = "";
    public int NeedCount { get; set; }
    public int ProcessValue { get; set; }
    public TriggerActions.TrigerActionType OnCompleteAction { get; set; }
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
