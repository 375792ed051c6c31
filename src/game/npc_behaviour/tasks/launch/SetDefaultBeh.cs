namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Gives each character a new default tree, a named one or one of a list, without starting it.</summary>
public sealed class SetDefaultBeh : NpcListTask
{
    /// <summary>The tree that the code knows by this name; with none, one of <see cref="NewTree"/>.</summary>
    [MainField]
    public BehaviourController.TreeBehE TreeByType { get; set; }

    /// <summary>Trees to draw one from, when no name is given.</summary>
    public List<TreeAsset?> NewTree { get; set; } = [];

    protected override void ProcessNpc(NpcBase npc)
    {
        var tree = TreeByType != BehaviourController.TreeBehE.None
            ? BehaviourController.LoadTree(TreeByType)
            : NewTree.ElementAtOrDefault(Rng.Range(0, NewTree.Count))?.Instantiate();
        if (tree is not null)
            npc.Ai.SetDefaultBeh(tree);
    }
}
