namespace Quillmoot.Game.Npc;

/// <summary>A destination node as plain data.</summary>
public sealed record TargetSpawnerData
{
    public long FrameCreated { get; set; }
    public Vector3 Position { get; set; }
    public string Name { get; set; } = "Node";

    /// <summary>The family under which labels are numbered.</summary>
    public string NameType { get; set; } = "Node";

    /// <summary>The node's template, under "Targets/".</summary>
    public string Path { get; set; } = "SimpleTarget";

    public bool CanBecomeBusy { get; set; } = true;
    public bool Locked { get; set; }
    public bool IsBusy { get; set; }
    public bool IsVisible { get; set; } = true;
    public bool Occupied { get; set; }
    public bool RespawnOnAwake { get; set; }
    public string BehTree { get; set; } = "";

    public TargetSpawnerData CloneData() => this with { FrameCreated = 0 };
}
