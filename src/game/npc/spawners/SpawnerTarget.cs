namespace Quillmoot.Game.Npc;

/// <summary>The level editor's description of a node to be placed.</summary>
public sealed class SpawnerTarget : Component
{
    public TargetSpawnerData Data { get; set; } = new() { NameType = "N/A", RespawnOnAwake = true };
    public SceneObject? TeleportDestination { get; set; }
    public TreeAsset? BehTree { get; set; }
}
