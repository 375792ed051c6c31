namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Whether every character stands in a room; any room will do unless one is given.</summary>
public sealed class InArea : NpcResultTask
{
    [MainField]
    public AreaManager.Areas Area { get; set; }

    protected override void OnStart()
    {
        Outcome = true;
        base.OnStart();
    }

    protected override void ProcessNpc(NpcBase npc) => Outcome &= Area == AreaManager.Areas.All || NpcController.InArea(npc, Area);
}
