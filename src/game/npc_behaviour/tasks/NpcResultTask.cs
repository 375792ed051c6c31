namespace Quillmoot.Game.NpcBehaviour;

/// <summary>A list task that succeeds or fails at once. A run that settles nothing reports the outcome of the run before.</summary>
public abstract class NpcResultTask : NpcListTask
{
    protected bool Outcome { get; set; }

    protected override TreeStatus OnUpdate() => StatusOf(Outcome);

    protected static void LogSelection(NpcBase npc)
    {
        npc.AddLog("OnStart Beh");
        npc.AddLog("_name: ", npc.NameCache);
    }
}
