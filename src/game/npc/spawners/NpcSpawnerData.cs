/*
 * Carries a character spawner's settings as simple values, with defaults that match those of a new
 * SpawnerNpc where the two share a setting.
 */
namespace Quillmoot.Game.Npc;

/// <summary>A character spawner as plain data, with names in place of types and trees.</summary>
public sealed record NpcSpawnerData
{
    public string? Label { get; set; }
    public Vector3 Position { get; set; }
    public int SpawnCycles { get; set; } = 1;
    public Vector2 SpawnArea { get; set; } = new(10, 10);
    /// <summary>
    /// Record equality compares lists by reference, so two records with the same paths in separate
    /// lists are not equal, and a copy made with "with" shares this list.
    /// </summary>
    public List<string> Pathes { get; set; } = [];
    public int ObjFixedAngleVal { get; set; }
    public bool ObjFixedAngle { get; set; } = true;
    public string NpcAiType { get; set; } = "Normal";
    public int MaxNpcCount { get; set; }
    public List<int> TrackIdList { get; set; } = [];
    public string OnCompleteTracks { get; set; } = "";
    public string StartBehaviour { get; set; } = "";
    public string DefaultBehaviour { get; set; } = "";
    public bool RespawnOnAwake { get; set; } = true;
}
