namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Whether somebody stands, awake, at the other half of the character's spot for two.</summary>
public sealed class HasCompany : NpcResultTask
{
    protected override void ProcessNpc(NpcBase npc) =>
        Outcome = npc.CurrentTarget?.Partner is { Occupied: true } other && other.CurrentNpc.Is(NpcStatusDataController.StatusE.CanSeeOtherNpc);
}
