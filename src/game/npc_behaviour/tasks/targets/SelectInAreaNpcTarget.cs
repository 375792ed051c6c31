namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Gives each character a node in the rooms that guests are being called into.</summary>
public sealed class SelectInAreaNpcTarget : NpcResultTask
{
    protected override void ProcessNpc(NpcBase npc)
    {
        LogSelection(npc);
        NpcController.SetNpcAreaTarget(npc, AreaManager.IsCorrectCount, AreaManager.CallInAreas);
        Outcome = true;
    }
}
