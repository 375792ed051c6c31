using TreeBehE = Quillmoot.Game.NpcBehaviour.BehaviourController.TreeBehE;

namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Ready copies of the trees that whole crowds switch to at once.</summary>
public static class BehaviourPool
{
    /// <summary>The pooled trees, and how many copies of each a level starts with.</summary>
    private static readonly (TreeBehE Tree, int Copies)[] Stock =
    [
        (TreeBehE.RunAwayFromCrimeBeh, 20), (TreeBehE.AggressiveWitness, 5), (TreeBehE.DefaultForAllBeh, 10), (TreeBehE.CallCopsBeh, 2),
        (TreeBehE.CopInvestigateBeh, 1), (TreeBehE.DriveAwayBeh, 1), (TreeBehE.ArrestTargetBeh, 1), (TreeBehE.DanceWatcherBeh, 10),
        (TreeBehE.PoisonDemag, 3), (TreeBehE.RuntoReportForCop, 1),
        (TreeBehE.ItemMerchantFinish, 0), (TreeBehE.MegoZombie, 0), (TreeBehE.CrazyZombie, 0),
    ];

    private static readonly Dictionary<string, Stack<TreeCopy>> Pool =
        Stock.ToDictionary(row => row.Tree.ToString(), _ => new Stack<TreeCopy>());

    /// <summary>Copies of the nodes' activities, which guests take turns at all night.</summary>
    private static readonly Dictionary<TreeAsset, Stack<TreeCopy>> Spares = [];

    private static BehaviourPoolInspector? _inspector;

    /// <summary>A debugging switch: keeps the inspector's list up to date.</summary>
    public static bool DebugList { get; set; }

    /// <summary>How many copies of each tree are ready.</summary>
    public static IEnumerable<(string Name, int Copies)> Contents => Pool.Select(entry => (entry.Key, entry.Value.Count));

    /// <summary>The last level's copies go, since their variables still hold that level's characters.</summary>
    public static void Fill()
    {
        Spares.Clear();
        foreach (var (tree, copies) in Stock)
        {
            Pool[tree.ToString()].Clear();
            AddToPool(tree, copies);
        }

        _inspector = new SceneObject("BehPoolInspector").Add<BehaviourPoolInspector>();
        RefreshInspector();
    }

    public static void AddToPool(TreeBehE tree, int count)
    {
        for (var i = 0; i < count; i++)
            Add(BehaviourFarm.GetNew(tree));
    }

    public static void Add(TreeCopy? copy)
    {
        if (copy is null)
            return;
        var copies = Spares.GetValueOrDefault(copy.Asset) ?? Pool.GetValueOrDefault(copy.Name);
        if (copies is not null && !copies.Contains(copy))
            copies.Push(copy);
        RefreshInspector();
    }

    /// <summary>A copy of any tree, which <see cref="Add"/> will take back.</summary>
    public static TreeCopy Borrow(TreeAsset tree)
    {
        if (IsPooled(tree.Name))
            return Get(tree.Name) ?? tree.Instantiate();

        if (!Spares.TryGetValue(tree, out var copies))
            Spares[tree] = copies = [];

        return copies.TryPop(out var copy) ? copy : tree.Instantiate();
    }

    public static TreeCopy? Get(string treeName)
    {
        if (!Pool.TryGetValue(treeName, out var copies) || !copies.TryPop(out var copy))
            return null;
        RefreshInspector();
        return copy;
    }

    public static bool IsPooled(string? treeName) => treeName is not null && Pool.ContainsKey(treeName);

    private static void RefreshInspector()
    {
        if (DebugList)
            _inspector?.UpdateLog();
    }
}
