namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Switches each character to a named tree, or to one of a list, a few frames from now so that a crowd does not turn as one.</summary>
public sealed class LoadAndRunNewTree : NpcListTask
{
    private const int MaxDelayFrames = 19;

    /// <summary>The tree that the code knows by this name; with none, one of <see cref="NewTree"/>.</summary>
    [MainField]
    public BehaviourController.TreeBehE TreeByType { get; set; }

    /// <summary>Trees to draw one from, when no name is given.</summary>
    public List<TreeAsset?> NewTree { get; set; } = [];

    protected override void ProcessNpc(NpcBase npc)
    {
        if (TreeByType != BehaviourController.TreeBehE.None || NewTree.Count == 0)
        {
            SwitchSoon(npc, () => BehaviourController.LoadAndRunTree(npc.Ai, TreeByType));
        }
        else if (NewTree[Rng.Range(0, NewTree.Count)] is { } drawn)
        {
            npc.AddLog("ProcessNpc: random");
            npc.Ai.StopAllChains(releaseTarget: true);
            SwitchSoon(npc, () => BehaviourController.BorrowAndRunTree(npc.Ai, drawn));
        }
    }

    private static void SwitchSoon(NpcBase npc, Action switchTree) =>
        FrameCreator.AddDelayedTask(Rng.Range(1, MaxDelayFrames + 1), "NewBehTree", () =>
        {
            if (npc.Ai.CanTakeDelayedSwitch)
                switchTree();
        });
}
