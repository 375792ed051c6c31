/*
 * Holds the list of destination nodes that characters claim, look up and release, and decides when
 * the walkable grid is scanned again. Init finds the node container and the grid, fills the list
 * and hooks up the frame handler. Changes that go through ChangeLayout only raise a flag, which
 * the handler serves later with a single rescan. Claims are recorded on the node and the character
 * together, through SetTargetNpc and ReleaseTarget. DestroyAllTarget undoes the setup, so Init has
 * to run again before rescans are served.
 */
using Areas = Quillmoot.Game.Level.AreaManager.Areas;

namespace Quillmoot.Game.Npc;

/// <summary>The registry of the level's destination nodes, and the keeper of its walkable grid.</summary>
public static class TargetController
{
    private static readonly List<TargetMono> Targets = [];

    private static SceneObject? _container;
    private static NavGrid? _grid;
    private static bool _needRescan;

    public static void Init()
    {
        var astar = Scene.Find("AssetRoot")?.Child("Level/Astar");
        _container = astar?.Child("RoomNodesParent");
        _grid = astar?.Get<NavGrid>();
        RefreshTargets();
        FrameCreator.AddNormal(RescanAstarHandler);
    }

    /// <summary>
    /// Rebuilds the list from active nodes only, so a disabled node drops out here and
    /// EnableAreaNodes can no longer find it. Each area is read from the node's position at this
    /// moment.
    /// </summary>
    public static void RefreshTargets()
    {
        Targets.Clear();
        Targets.AddRange(_container?.GetAllInChildren<TargetMono>(includeInactive: false) ?? []);
        foreach (var node in Targets)
            node.Location = AreaManager.GetObjectArea(node.Owner.Position);
    }

    /// <summary>Asks for a rescan of the walkable grid; however many ask, there is one a frame at most.</summary>
    public static void NeedRescanAstar() => _needRescan = true;

    /// <summary>
    /// Scans at once and leaves the flag alone, so a request already pending still brings another
    /// scan.
    /// </summary>
    public static void RescanAstar()
    {
        if (_grid.IsAlive())
            _grid.Rescan();
    }

    /// <summary>
    /// Returns null, with nothing registered, when the template is missing.
    /// </summary>
    public static TargetMono? CreateTarget(TargetSpawnerData data, bool processName = false)
    {
        if (Resources.Load<Template>("Targets/" + data.Path)?.Instantiate().Require<TargetMono>() is not { } node)
            return null;

        Targets.Add(node);
        SpawnerConverterController.ApplyTargetSpawnerData(data, node);
        // Numbers start at the second: a count of 2 for "Sofa" gives "Sofa 2", while a count of 1
        // leaves the label as it is.
        if (processName && WorkshopController.Instance.CountNode(data.NameType) is > 1 and var count)
            node.Label = $"{data.NameType} {count}";

        // Written once the label is settled, and to the node's own copy of the record, not to the
        // caller's data.
        node.TargetSpawnerData?.Name = node.Label;
        node.TargetSpawnerData?.FrameCreated = Time.Frame;
        node.Owner.SetParent(_container);
        return node;
    }

    /// <summary>
    /// A null target leaves the present claim standing. Nothing here checks that the node is free,
    /// so the caller has to choose one that is.
    /// </summary>
    public static void SetTargetNpc(TargetMono? target, NpcBase npc)
    {
        if (target is null)
            return;

        // Released before the new claim, because the two may be the same node and releasing
        // afterwards would wipe the claim.
        ReleaseTarget(npc, npc.CurrentTarget);
        npc.SetPathTarget(target);
        target.SetNpc(npc);
    }

    /// <summary>A character remembers a node it has let go of, so a node that somebody else has claimed since is left alone.</summary>
    public static void ReleaseTarget(NpcBase? npc, TargetMono? target)
    {
        // A node with no holder counts as the character's own, so its busy and occupied flags are
        // cleared as well.
        if (npc is not null && target is not null && (target.CurrentNpc ?? npc) == npc)
            target.ReleaseNpc();
    }

    public static TargetMono? GetTargetFromObject(SceneObject? obj) => obj?.Get<TargetMono>();

    /// <summary>One of the nodes with exactly this label, at random.</summary>
    public static TargetMono? GetTargetByLabel(string label) =>
        Targets.FindAll(node => node.Label == label) is { Count: > 0 } found ? found[Rng.Range(0, found.Count)] : null;

    /// <summary>The nodes whose label contains the text.</summary>
    public static List<TargetMono> GetTargetListByLabel(string label) =>
        Targets.FindAll(node => node.Label.Contains(label, StringComparison.Ordinal));

    /// <summary>
    /// The live list, not a copy: destroying a node removes it from here, so walk a copy when doing
    /// that.
    /// </summary>
    public static List<TargetMono> GetAllTargets() => Targets;

    public static int GetAllTargetsCount() => Targets.Count;

    public static int GetOpenTargetsCount() => Targets.Count(node => node.IsFree);

    /// <summary>
    /// A new list, which the caller may change. A node that cannot become busy stays in it even
    /// after being claimed.
    /// </summary>
    public static List<TargetMono> GetUnbusyTargetsList() => Targets.FindAll(node => node.IsFree);

    public static List<TargetMono> GetUnbusyTargetsList(IReadOnlyList<Areas> areas) => InAreas(areas).FindAll(node => node.IsFree);

    /// <summary>The way into a room.</summary>
    public static TargetMono? GetTeleportNodetoArea(Areas room) =>
        Targets.Find(node => node.TeleportDestination is { } exit && AreaManager.GetObjectArea(exit.Position) == room);

    /// <summary>The way out of a room.</summary>
    public static TargetMono? GetTeleportFromThisArea(Areas room) =>
        Targets.Find(node => node.TeleportDestination is not null && node.Location == room);

    /// <summary>
    /// Only takes the nodes off offer; claims already made stand, and the grid needs no rescan.
    /// </summary>
    public static void LockAreaNodes(IReadOnlyList<Areas> loc) => InAreas(loc).ForEach(node => node.Locked = true);

    public static void UnlockAreaNodes(IReadOnlyList<Areas> loc) => InAreas(loc).ForEach(node => node.Locked = false);

    public static void DisableAreaNodes(IReadOnlyList<Areas> loc) => DisableTargets(InAreas(loc));

    public static void EnableAreaNodes(IReadOnlyList<Areas> loc) => EnableTargets(InAreas(loc));

    public static void MaskedAreaNodes(IReadOnlyList<Areas> loc) => ChangeLayout(InAreas(loc), node => node.Masked(true));

    /// <summary>
    /// Disabled nodes stay on the list, which is how EnableAreaNodes finds them again.
    /// </summary>
    public static void DisableTargets(List<TargetMono> targets) => ChangeLayout(targets, node => node.SetActive(false));

    public static void EnableTargets(List<TargetMono> targets) => ChangeLayout(targets, node => node.SetActive(true));

    public static void RemoveTarget(SceneObject obj) => RemoveTarget(Targets.Find(node => node.Owner == obj));

    public static void RemoveTarget(TargetMono? target)
    {
        // A node no longer on the list is skipped, so removing it twice neither destroys it again
        // nor asks for a rescan.
        if (target is not null && Targets.Contains(target))
            ChangeLayout([target], DestructTarget);
    }

    /// <summary>
    /// FindAll gives a separate list, so nodes can leave Targets while this one is walked.
    /// </summary>
    public static void RemoveTarget(string label) => ChangeLayout(Targets.FindAll(node => node.Label == label), DestructTarget);

    public static void DestructTarget(TargetMono? target) => target?.Destruct();

    public static void DestroyAllTarget()
    {
        // Walks a copy, since each Destruct takes its node out of Targets.
        foreach (var node in Targets.ToArray())
            node.Destruct();

        // The rest of the teardown asks for rescans too; without its handler none is served until the next level is built.
        FrameCreator.RemoveNormal(RescanAstarHandler);
        _needRescan = false;
        // Without a grid, a direct call to RescanAstar does nothing until Init finds the next one.
        _grid = null;
    }

    private static List<TargetMono> InAreas(IReadOnlyList<Areas> areas) => Targets.FindAll(node => areas.Contains(node.Location));

    private static void ChangeLayout(List<TargetMono> nodes, Action<TargetMono> change)
    {
        nodes.ForEach(change);
        NeedRescanAstar();
    }

    private static void RescanAstarHandler()
    {
        if (!_needRescan)
            return;

        // Lowered before the scan, so that a request raised during it is kept for the next run.
        _needRescan = false;
        RescanAstar();
    }
}
