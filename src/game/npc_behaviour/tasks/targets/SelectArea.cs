namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Sets the rooms that guests are called into; with none given, the room the character stands in.</summary>
public sealed class SelectArea : NpcListTask
{
    [MainField]
    public AreaManager.Areas[] Areas { get; set; } = [];

    protected override void ProcessNpc(NpcBase npc) => AreaManager.CallInAreas = Areas.Length > 0 ? Areas : [npc.GetArea()];
}
