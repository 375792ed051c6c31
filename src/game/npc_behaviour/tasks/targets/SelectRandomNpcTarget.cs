namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Gives each character any free node.</summary>
public sealed class SelectRandomNpcTarget : NpcResultTask
{
    protected override void ProcessNpc(NpcBase npc)
    {
        LogSelection(npc);
        Outcome = NpcController.SetNpcRandomTarget(npc);
    }
}
