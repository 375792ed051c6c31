namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Hands each character back to the tree it was made with.</summary>
public sealed class LaunchStartNpcBeh : NpcListTask
{
    protected override void ProcessNpc(NpcBase npc) => npc.Ai.LaunchStartBeh();
}
