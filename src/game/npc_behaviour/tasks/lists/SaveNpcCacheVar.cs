namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Fills a list with the characters who pass its tests, and fails when there are none.</summary>
public sealed class SaveNpcCacheVar : ConditionTask
{
    public enum CountToSaveE { One, All }

    public enum DistanceE { No, LessThen, MoreThen }

    public enum GetDistanceFromE { Self, CurrentTarget }

    private readonly List<NpcBase> _selection = [];

    /// <summary>The tree's list variable that is filled; the tree must declare it.</summary>
    public string NpcCacheTarget { get; set; } = SharedNpcBaseAi.Self;

    /// <summary>One character, or all that qualify.</summary>
    public CountToSaveE SaveType { get; set; } = CountToSaveE.All;

    // Where to look: the first of these that is set decides.
    /// <summary>Characters whose names start with this.</summary>
    public string GetNpcByName { get; set; } = "";

    /// <summary>Those at the nodes of this kind.</summary>
    public string GetNpcListFromNode { get; set; } = "";

    /// <summary>Everyone.</summary>
    public bool GetAllNpc { get; set; }

    /// <summary>One who qualifies, by chance.</summary>
    public bool GetRandomNpc { get; set; }

    /// <summary>Those standing at the nodes that the list's characters are heading for.</summary>
    public bool GetNpcFromCurrentTarget { get; set; }

    // Dropped after the selection, so the task may succeed and leave an empty list.
    /// <summary>Leaves out the character that runs the tree.</summary>
    public bool IgnoreSelf { get; set; }

    /// <summary>Leaves out performers, bouncers and the like.</summary>
    public bool IgnoreSpecial { get; set; } = true;

    /// <summary>Leaves out the player.</summary>
    public bool IgnorePlayer { get; set; }

    /// <summary>Only those that the character can see from where it stands, facing as it does.</summary>
    public bool CheckVisibility { get; set; }

    /// <summary>At most so many, by name or of everyone; 0 is no limit.</summary>
    public int MaxNpcCount { get; set; }

    /// <summary>The distance, in units, that <see cref="DistanceCheckType"/> compares with.</summary>
    public int DistanceVar { get; set; }

    /// <summary>Whether a character must be nearer or farther than <see cref="DistanceVar"/>, or either.</summary>
    public DistanceE DistanceCheckType { get; set; }

    /// <summary>Whether the distance is measured from the character, or from the node it is heading for.</summary>
    public GetDistanceFromE DistanceStartFrom { get; set; }

    /// <summary>What each must be, by the status flags.</summary>
    public List<NpcStatusDataController.StatusE> CompareToStatusList { get; set; } = [];

    private NpcBase? Observer => Variables.Find<SharedNpcBaseAi>(SharedNpcBaseAi.Self)?.First;

    protected override void OnStart()
    {
        var written = Variables.Find<SharedNpcBaseAi>(NpcCacheTarget)?.Value
            ?? throw new InvalidOperationException($"The tree declares no list '{NpcCacheTarget}'");

        _selection.Clear();
        Select(written);
        written.Clear();
        foreach (var npc in _selection)
        {
            if (!(IgnoreSelf && npc.Clip == Owner) && !(IgnoreSpecial && npc.Status.IsSpecial))
                written.Add(npc.Ai);
        }
    }

    protected override TreeStatus OnUpdate() => _selection.Count > 0 ? TreeStatus.Success : TreeStatus.Failure;

    private void Select(List<NpcBaseAi> written)
    {
        if (GetNpcByName.Length > 0)
            SelectAmong(NpcController.All, MaxNpcCount, byName: true);
        else if (GetNpcListFromNode.Length > 0)
            SelectAmong(HoldersOf(GetNpcListFromNode), cap: 0);
        else if (GetAllNpc)
            SelectAmong(NpcController.All, MaxNpcCount);
        else if (GetRandomNpc)
            SelectAtRandom();
        else if (GetNpcFromCurrentTarget)
            _selection.AddRange(written.Select(ai => NpcController.GetNpcFromObject(ai.Npc.CurrentTarget?.Owner)).OfType<NpcBase>());
    }

    private void SelectAmong(IReadOnlyList<NpcBase> candidates, int cap, bool byName = false)
    {
        var wanted = SaveType == CountToSaveE.One ? 1 : cap > 0 ? cap : int.MaxValue;
        var observer = Observer;
        for (var i = 0; i < candidates.Count && _selection.Count < wanted; i++)
        {
            var npc = candidates[i];
            if (byName && (npc.Status.Invisible || !npc.ClipNameStartsWith(GetNpcByName)))
                continue;
            if (IgnorePlayer && npc.ClipNameStartsWith("Player"))
                continue;

            if (observer is not null && Qualifies(observer, npc) && (!CheckVisibility || IsInView(observer, npc)))
                _selection.Add(npc);
        }
    }

    private void SelectAtRandom()
    {
        var (all, observer) = (NpcController.All, Observer);
        for (var i = 0; i < all.Count; i++)
        {
            if (observer is not null && Qualifies(observer, all[i]))
                _selection.Add(all[i]);
        }

        if (_selection.Count == 0)
            return;

        var drawn = _selection[Rng.Range(0, _selection.Count)];
        _selection.Clear();
        _selection.Add(drawn);
    }

    private bool Qualifies(NpcBase observer, NpcBase npc)
    {
        if ((DistanceStartFrom == GetDistanceFromE.Self ? observer.Clip : observer.CurrentTarget?.Owner) is not { } origin)
            return false;

        var distance = NpcController.Distance(origin, npc.Clip);
        return npc.MeetsAll(CompareToStatusList) && DistanceCheckType switch
        {
            DistanceE.LessThen => distance < DistanceVar,
            DistanceE.MoreThen => distance > DistanceVar,
            _ => true,
        };
    }

    private static List<NpcBase> HoldersOf(string nodeLabel) =>
        [.. TargetController.GetTargetListByLabel(nodeLabel).Select(node => node.CurrentNpc).OfType<NpcBase>()];

    private static bool IsInView(NpcBase observer, NpcBase npc) =>
        NpcController.PropperDirection(observer, npc.GetReyCastPosition().XY()) && NpcController.CanSee(observer.GetReyCastPosition(), npc);
}
