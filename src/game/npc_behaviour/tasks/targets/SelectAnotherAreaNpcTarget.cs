namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Gives each character a node in another room, or in the player's.</summary>
public sealed class SelectAnotherAreaNpcTarget : NpcResultTask
{
    /// <summary>Despite its name, asks for free nodes only.</summary>
    public bool IgnoreLocked { get; set; }

    public bool PlayerArea { get; set; }

    protected override void ProcessNpc(NpcBase npc)
    {
        LogSelection(npc);
        if (PlayerArea && NpcController.GetPlayer() is { } player)
        {
            AreaManager.CallInAreas = [player.GetArea()];
            NpcController.SetNpcAreaTarget(npc, AreaManager.IsCorrectCount, AreaManager.CallInAreas);
            Outcome = true;
        }
        else
        {
            Outcome = NpcController.SetNpcAnotherAreaTarget(npc, IgnoreLocked);
        }
    }
}
