namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Sends each character to join somebody who waits at a spot for two.</summary>
public sealed class SelectCompanyNpcTarget : NpcResultTask
{
    protected override void ProcessNpc(NpcBase npc) => Outcome = NpcController.SetNpcCompanyTarget(npc);
}
