namespace Quillmoot.Game.Npc;

/// <summary>A destination node: a spot that one character at a time walks to, and what is done there.</summary>
public sealed class TargetMono : Component
{
    private const string MaskedTag = "MaskedNode";
    private const string PlainTag = "Untagged";

    /// <summary>Somebody has claimed the node.</summary>
    public bool IsBusy { get; set; }

    /// <summary>Not on offer to wandering guests: its room is closed, or only a tree that knows its label sends anyone here.</summary>
    public bool Locked { get; set; }

    /// <summary>The character who claimed the node has arrived.</summary>
    public bool Occupied { get; set; }

    /// <summary>Whether claiming the node keeps others away; off for a spot that any number may share.</summary>
    public bool CanBecomeBusy { get; set; } = true;
    public NpcBase? CurrentNpc { get; private set; }

    /// <summary>The area the node is in.</summary>
    public AreaManager.Areas Location { get; set; }

    /// <summary>Where a character who hops into or out of a locked room through this node comes out.</summary>
    public SceneObject? TeleportDestination { get; set; }

    /// <summary>What a guest does on arriving.</summary>
    public TreeAsset? BehTree { get; set; }

    /// <summary>Which way a guest turns on arriving.</summary>
    public SetNpcFlip.FlipTypeE Facing { get; set; } = SetNpcFlip.FlipTypeE.Random;

    /// <summary>The other half of a spot for two.</summary>
    public TargetMono? Partner { get; set; }

    /// <summary>The patrol track the node is a stop of, or 0.</summary>
    public int TrackId { get; set; }

    /// <summary>The node's own copy of the record it was made from; none for a node of the level's template.</summary>
    public TargetSpawnerData? TargetSpawnerData { get; private set; }

    public string Label
    {
        get => Owner.Name;
        set => Owner.Name = value;
    }

    public bool IsFree => !IsBusy && !Locked;

    public bool IsMasked => Owner.Tag == MaskedTag;

    public void Masked(bool act) => Owner.Tag = act ? MaskedTag : PlainTag;

    public void SetActive(bool act) => Owner.SetActive(act);

    public void SetTargetSpawnerData(TargetSpawnerData data) => TargetSpawnerData = data.CloneData();

    public void SetNpc(NpcBase npc)
    {
        CurrentNpc = npc;
        IsBusy |= CanBecomeBusy;
    }

    public void ReleaseNpc()
    {
        CurrentNpc = null;
        IsBusy = false;
        Occupied = false;
    }

    public void Destruct()
    {
        ReleaseNpc();
        TargetController.GetAllTargets().Remove(this);
        Owner.Destroy();
    }
}
