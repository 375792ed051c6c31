namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Hands each character over to the activity of its node, or to its default tree when the node has none.</summary>
public sealed class LaunchNpcCurrNodeBeh : NpcListTask
{
    protected override void ProcessNpc(NpcBase npc) => npc.Ai.LaunchCurrTargetBeh();
}
