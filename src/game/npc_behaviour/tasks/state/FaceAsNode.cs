namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Turns each character the way its node says: to the bar, the wall or the other half of a pair.</summary>
public sealed class FaceAsNode : NpcListTask
{
    protected override void ProcessNpc(NpcBase npc) => SetNpcFlip.Turn(npc, npc.CurrentTarget?.Facing ?? SetNpcFlip.FlipTypeE.Random);
}
