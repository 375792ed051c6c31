namespace Quillmoot.Game.NpcBehaviour;

/// <summary>A task that does something to each character of one of the tree's lists: its own character, unless told otherwise.</summary>
public abstract class NpcListTask : ActionTask
{
    /// <summary>The name of the list variable.</summary>
    public string NpcCacheVar { get; set; } = SharedNpcBaseAi.Self;

    protected virtual List<NpcBaseAi> Npcs =>
        Variables.Find<SharedNpcBaseAi>(NpcCacheVar)?.Value ?? throw new InvalidOperationException($"The tree declares no list '{NpcCacheVar}'");

    protected static TreeStatus StatusOf(bool holds) => holds ? TreeStatus.Success : TreeStatus.Failure;

    protected override void OnStart()
    {
        var npcs = Npcs;
        for (var i = 0; i < npcs.Count; i++)
        {
            if (!npcs[i].Npc.IsDestructed)
                ProcessNpc(npcs[i].Npc);
        }
    }

    protected abstract void ProcessNpc(NpcBase npc);
}
