namespace Quillmoot.Game.SceneObjects;

/// <summary>A death that nobody is blamed for and no witness reports.</summary>
public static class RoadAccident
{
    public static void Kill(NpcBase npc)
    {
        npc.Status.KilledWithAccident = true;
        npc.Status.IsReportedToCops = true;
        npc.Status.IsCovered = true;
        NpcController.KillNpc(npc);
    }
}
