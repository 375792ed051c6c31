namespace Quillmoot.Game.SetPieces;

/// <summary>Zombies, told by their names, as the tank and the barrier see them.</summary>
public static class ZombieMob
{
    private const float Radius = 50;
    private const int Size = 3;

    public static bool IsMember(NpcBase npc) => !npc.Status.IsDead && npc.Clip.Name.Contains("Zombie");

    /// <summary>Whether enough of them press around an object's "DestructionAnchor" to wreck it.</summary>
    public static bool Overwhelms(SceneObject root) =>
        NpcController.GetNpcsAround(root.RequireChild("DestructionAnchor").Position.XY(), Radius).Count(IsMember) >= Size;
}
