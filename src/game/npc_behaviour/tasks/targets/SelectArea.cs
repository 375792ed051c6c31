namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Sets the rooms that guests are called into.</summary>
public sealed class SelectArea : NpcListTask
{
    [MainField]
    public AreaManager.Areas[] Areas { get; set; } = [];

    /// <summary>The room the character stands in, in place of <see cref="Areas"/>.</summary>
    public bool OwnRoom { get; set; }

    protected override void ProcessNpc(NpcBase npc) => AreaManager.CallInAreas = OwnRoom ? [npc.GetArea()] : Areas;
}
