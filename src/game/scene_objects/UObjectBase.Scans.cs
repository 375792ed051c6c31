namespace Quillmoot.Game.SceneObjects;

public partial class UObjectBase
{
    private readonly List<NpcBase> _nearby = [];

    /// <summary>How far the NPC scans reach from the effect point.</summary>
    public float ActivationRadius { get; protected set; } = 50;

    protected int SearchMask { get; set; } = LayerMasks.BodiesAndWalls;

    /// <summary>Ids of the objects that the NPC scans overlook.</summary>
    protected List<int> ObjectIdMask { get; } = [];

    protected List<Action> OnDeadNearbyList { get; } = [];
    protected List<Action> OnNoDeadNearbyList { get; } = [];
    protected List<Action> OnLiveNearbyList { get; } = [];
    protected List<Action> OnNoLiveNearbyList { get; } = [];

    protected static NpcBase? Player => NpcController.GetPlayer();

    public static bool IsInMask(int objectId, List<int> ids) => ids.Contains(objectId);

    public void SearchAnyLiveInRange() => RunAll(AnyInRange(static status => !status.IsDead) ? OnLiveNearbyList : OnNoLiveNearbyList);

    public void SearchAnyDeadInRange() => RunAll(AnyInRange(static status => status.IsDead) ? OnDeadNearbyList : OnNoDeadNearbyList);

    public void SearchAnyZombieInRange() => RunAll(AnyInRange(IsZombieOrPoisoned) ? OnLiveNearbyList : OnNoLiveNearbyList);

    /// <summary>Runs a tree on NPCs near the effect point: by default, on all who are free to react. 0 means no radius or limit.</summary>
    public void LaunchNewBeheviourToNpcList(BehaviourController.TreeBehE tree, int radius, List<NpcBase>? npcs = null, int limit = 0)
    {
        const int SuspicionOfACrime = 10;
        foreach (var npc in Narrow(npcs ?? NpcController.GetNpcList().Where(IsFreeToReact), radius, limit))
        {
            if (tree == BehaviourController.TreeBehE.RunAwayFromCrimeBeh)
                NpcController.ChangeSuspicionVal(npc, SuspicionOfACrime);
            BehaviourController.LoadAndRunTree(npc.Ai, tree);
        }
    }

    /// <summary>Gives an effect to the NPCs near the effect point that meet a condition. 0 means no radius or limit.</summary>
    public void AddEffectToNpcList(StatusEffectData.EffectTidE effect, int radius, int limit, NpcStatusDataController.StatusE status)
    {
        var candidates = NpcController.GetNpcList().Where(npc => NpcStatusDataController.CompareToStatus(npc, status));
        foreach (var npc in Narrow(candidates, radius, limit))
            StatusEffectController.AddUnique(npc, effect);
    }

    public static void AddSuspiciousUseUObject(int value)
    {
        foreach (var npc in NpcController.GetSuspListNearPlayer())
            NpcController.ChangeSuspicionVal(npc, value);
    }

    /// <summary>When the police are after the player, marks this passage for a handyman to board up, and sends for one.</summary>
    public void SpawnHandymanEvent()
    {
        if (NpcController.GetCop() is null || GameController.Instance.PoliceArrestNpc is not { Status.IsPlayer: true })
            return;
        UObjectsController.AddTeleportToLockList(this);
        if (NpcController.GetSpecList(NpcAiController.NpcAiTypeE.Handyman) is not { Count: > 0 })
            SpawnerController.LaunchCustomSpawner("HandymanSpawner");
    }

    /// <summary>The NPCs whose bodies touch the circle. The next call reuses the list.</summary>
    protected List<NpcBase> NpcsAround(Vector3 center, float radius, int mask = LayerMasks.Bodies) =>
        NpcController.GetNpcsAround(center.XY(), radius, _nearby, mask);

    private bool AnyInRange(Func<NpcStatusData, bool> matches)
    {
        foreach (var npc in NpcsAround(GetRaycastPosition(), ActivationRadius, SearchMask))
        {
            if (matches(npc.Status) && !IsInMask(npc.Clip.Id, ObjectIdMask))
                return true;
        }

        return false;
    }

    private List<NpcBase> Narrow(IEnumerable<NpcBase> npcs, int radius, int limit)
    {
        var point = GetRaycastPosition();
        if (radius > 0)
            npcs = npcs.Where(npc => Vector3.Distance(npc.Clip.Position, point) <= radius);
        return [.. limit > 0 ? npcs.TakeLast(limit) : npcs];
    }

    private static bool IsZombieOrPoisoned(NpcStatusData status) => !status.IsDead && (status.IsZombie || status.IsPoisoned);

    private static bool IsFreeToReact(NpcBase npc) => npc.Status is
    {
        IsArrested: false, IsStuned: false, IsDrunkSleep: false, IsCallingCops: false, IsPlayer: false,
        IsAlerted: false, IsStatic: false, IsDead: false, IsSpecial: false, CarriedBody: null,
    };
}
