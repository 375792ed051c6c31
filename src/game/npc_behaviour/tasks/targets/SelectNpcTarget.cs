namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Gives each character a node, by object or by a part of its label.</summary>
public sealed class SelectNpcTarget : NpcResultTask
{
    public enum TargetConditionE { No, IsBusy, IsLocket, IsOccupied }

    /// <summary>Passes over nodes that are locked.</summary>
    public bool IgnoreLocked { get; set; } = true;

    /// <summary>Passes over nodes that somebody is using.</summary>
    public bool IgnoreBusy { get; set; }

    /// <summary>What the chosen node must be for the task to succeed.</summary>
    public TargetConditionE TargetCondition { get; set; }

    /// <summary>Only nodes in this area, unless none is given.</summary>
    public AreaManager.Areas AreaCondition { get; set; }

    /// <summary>Above 0, how far away, in units, the node may be.</summary>
    public int RadiusMask { get; set; }

    // The first of these four that is set decides.
    /// <summary>This node.</summary>
    public SceneObject? NodeTarget { get; set; }

    /// <summary>A free node of this kind.</summary>
    [MainField]
    public string NodeLabel { get; set; } = "";

    /// <summary>One of these nodes, by chance.</summary>
    public List<SceneObject?> NodeTargetList { get; set; } = [];

    /// <summary>A free node of one of these kinds, by chance.</summary>
    public List<string?> NodeLabelList { get; set; } = [];

    protected override void ProcessNpc(NpcBase npc)
    {
        if (NodeTarget is not null)
            SendTo(npc, NodeTarget);
        else if (NodeLabel.Length > 0)
            SendTo(npc, NodeLabel);
        else if (NodeTargetList.Count > 0)
            SendTo(npc, NodeTargetList[Rng.Range(0, NodeTargetList.Count)]);
        else if (NodeLabelList.Count > 0)
            SendTo(npc, NodeLabelList[Rng.Range(0, NodeLabelList.Count)]);

        Outcome &= TargetCondition switch
        {
            TargetConditionE.IsBusy => npc.CurrentTarget is { IsBusy: true },
            TargetConditionE.IsLocket => npc.CurrentTarget is { Locked: true },
            TargetConditionE.IsOccupied => npc.CurrentTarget is { Occupied: true },
            _ => true,
        };
    }

    private void SendTo(NpcBase npc, SceneObject? node)
    {
        if (node is not null)
            Outcome = NpcController.SetNpcTarget(npc, node, IgnoreBusy, IgnoreLocked, AreaCondition, RadiusMask);
    }

    private void SendTo(NpcBase npc, string? label)
    {
        if (!string.IsNullOrEmpty(label))
            Outcome = NpcController.SetNpcTarget(npc, label, IgnoreBusy, IgnoreLocked, AreaCondition, RadiusMask);
    }
}
