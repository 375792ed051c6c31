namespace Quillmoot.Game.Level;

/// <summary>An item held by an NPC other than the player.</summary>
public sealed class NpcItem(NpcBase npc) : ItemTemplate(npc);
