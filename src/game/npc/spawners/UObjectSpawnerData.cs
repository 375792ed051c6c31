/*
 * Holds an object spawner's settings as mutable properties with defaults, and gives the object
 * kind and both items as strings, where SpawnerObject has typed values.
 */
namespace Quillmoot.Game.Npc;

/// <summary>An object spawner as plain data; every spawned object keeps one about where it came from.</summary>
public sealed record UObjectSpawnerData
{
    public int SpawnCycles { get; set; } = 1;
    public Vector3 Position { get; set; }
    /// <summary>
    /// A copy made through a with expression shares this list, and record equality compares it by
    /// reference, so two records whose separate lists hold the same paths are not equal.
    /// </summary>
    public List<string> Pathes { get; set; } = [];
    public Vector2 SpawnArea { get; set; } = new(10, 10);
    public int ObjAngle { get; set; }
    public float StaticZCoord { get; set; }
    public string Name { get; set; } = "SampleObject";
    public int SpawnLimit { get; set; }
    public int Depth { get; set; }
    public Vector2 DepthLimits { get; set; } = new(-50, 50);
    public bool DynamicZ { get; set; }
    public bool RespawnOnAwake { get; set; } = true;
    public bool IsFlipped { get; set; }
    public bool WallFlipX { get; set; }
    public bool WallFlipY { get; set; }
    public UObjectContructorData ConstuctData { get; set; } = new();
    public string AiType { get; set; } = "GasTrap";
    public string RequiredItem { get; set; } = "no";
    public string SpawnedItem { get; set; } = "no";
}
