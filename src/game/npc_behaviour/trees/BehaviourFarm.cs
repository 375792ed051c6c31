/*
 * Holds one loaded asset for each named tree and instantiates a new copy at each GetNew. Init
 * loads before it fills the pool, whose starting copies are made from these assets.
 */
namespace Quillmoot.Game.NpcBehaviour;

/// <summary>The named trees, loaded once for the run.</summary>
public static class BehaviourFarm
{
    private static readonly Dictionary<BehaviourController.TreeBehE, TreeAsset?> Assets = [];

    public static void Init()
    {
        // A tree whose load gave null keeps its key too, so a later Init does not try it again.
        foreach (var tree in Enum.GetValues<BehaviourController.TreeBehE>().Except([BehaviourController.TreeBehE.None, .. Assets.Keys]))
            Assets[tree] = Resources.Load<TreeAsset>("BehaviorScripts/" + tree);

        BehaviourPool.Fill();
    }

    public static TreeCopy? GetNew(BehaviourController.TreeBehE tree) => Assets.GetValueOrDefault(tree)?.Instantiate();
}
