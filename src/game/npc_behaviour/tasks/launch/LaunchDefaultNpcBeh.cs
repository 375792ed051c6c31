namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Hands each character back to its default tree.</summary>
public sealed class LaunchDefaultNpcBeh : NpcListTask
{
    protected override void ProcessNpc(NpcBase npc) => npc.Ai.LaunchDefaultBeh();
}
