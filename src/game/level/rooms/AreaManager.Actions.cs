/*
 * Empties, fills, locks and opens rooms by starting behaviour trees on NPCs and changing the state
 * of the rooms' target nodes. AreaAction is the entry: it turns an action into a sequence of the
 * helpers below, then clears the name and count limits. Those limits are static, so they must be
 * set before the action they are meant for; a helper called directly obeys them but does not clear
 * them.
 */
namespace Quillmoot.Game.Level;

public static partial class AreaManager
{
    private static string? _clipNamePart;
    private static int _maxNpcCount;

    public enum AreaActions
    {
        CastOut, CastOutAndNoTargetIn, CastOutAndDisableArea, CastOutAndMaskedArea, CastOutWithoutPlayer,
        CallIn, CallAllIn, CallAllInAndLock, Unlock, UnlockDisabled,
    }

    /// <summary>The rooms of the latest call-in, in which the called NPCs look for a place.</summary>
    public static IReadOnlyList<Areas> CallInAreas { get; set; } = [];

    /// <summary>Whether a call-in brings only as many NPCs as the rooms have free places.</summary>
    public static bool IsCorrectCount { get; set; }

    public static void AreaAction(AreaActions action, params IReadOnlyList<Areas> areas)
    {
        // Needs at least one room: an empty list fails here, before anything has moved.
        Log.Info($"AreaAction {action} {areas[0]}");
        switch (action)
        {
            // Both do the same, since FilterNpc leaves the player out in either case.
            case AreaActions.CastOut or AreaActions.CastOutWithoutPlayer:
                LeaveArea(areas);
                break;
            case AreaActions.CastOutAndNoTargetIn:
                LockAreas(areas);
                break;
            case AreaActions.CastOutAndDisableArea:
                LockAreas(areas);
                TargetController.DisableAreaNodes(areas);
                break;
            case AreaActions.CastOutAndMaskedArea:
                LeaveArea(areas);
                TargetController.MaskedAreaNodes(areas);
                break;
            case AreaActions.CallIn:
                IsCorrectCount = true;
                CallInArea(areas);
                break;
            case AreaActions.CallAllIn or AreaActions.CallAllInAndLock:
                IsCorrectCount = false;
                // Locking the other rooms tells the guests there to leave. The call-in follows, so
                // the tree for coming in is the one started last.
                if (action == AreaActions.CallAllInAndLock)
                    LockAreas(AreasExpect(areas));
                UnlockAreas(enableDisabled: true, areas);
                CallInArea(areas);
                break;
            case AreaActions.Unlock or AreaActions.UnlockDisabled:
                UnlockAreas(enableDisabled: action == AreaActions.UnlockDisabled, areas);
                break;
        }

        SetClipNamePart(null);
        SetMaxNpcCount(0);
    }

    /// <summary>Limits the next room action to NPCs whose names start with this.</summary>
    public static void SetClipNamePart(string? namePart) => _clipNamePart = namePart;

    /// <summary>Limits how many NPCs the next room action moves; 0 is no limit.</summary>
    public static void SetMaxNpcCount(int count) => _maxNpcCount = count;

    public static void LeaveArea(IReadOnlyList<Areas> areas)
    {
        // Includes guests who are still on their way to the rooms, not just those inside.
        foreach (var npc in FilterNpc(GetNpcsInAreas(areas)))
            BehaviourController.LoadAndRunTree(npc.Ai, BehaviourController.TreeBehE.GoOutRoomBeh);
    }

    public static void LockAreas(IReadOnlyList<Areas> areas)
    {
        TargetController.LockAreaNodes(areas);
        LeaveArea(areas);
    }

    public static void UnlockAreas(bool enableDisabled, IReadOnlyList<Areas> areas)
    {
        // All is widened to every room only here, and only as the first entry. LeaveArea and
        // CallInArea compare it with an NPC's area as it stands.
        if (areas[0] == Areas.All)
            areas = AllAreas;

        TargetController.UnlockAreaNodes(areas);
        if (enableDisabled)
            TargetController.EnableAreaNodes(areas);
        TargetController.NeedRescanAstar();
    }

    public static void CallInArea(IReadOnlyList<Areas> areas)
    {
        // Set before any tree starts, because the called NPCs look here for their rooms.
        CallInAreas = areas;
        var outsiders = FilterNpc(NpcController.GetNpcList()).FindAll(npc => !areas.Contains(npc.GetArea()));
        // Without this, a call-in counted by free places would draw from an empty list.
        if (outsiders.Count == 0)
            return;

        var calls = IsCorrectCount ? TargetController.GetUnbusyTargetsList(areas).Count : outsiders.Count;
        for (var i = 0; i < calls; i++)
        {
            // A drawn guest stays in the list and can come up again, so 3 free places bring at
            // most 3 guests. Without the count, each outsider is called once, in order.
            var called = outsiders[IsCorrectCount ? Rng.Range(0, outsiders.Count) : i];
            BehaviourController.LoadAndRunTree(called.Ai, BehaviourController.TreeBehE.GoInRoomBeh);
        }
    }

    /// <summary>Every room but these, the space outside the rooms included.</summary>
    public static Areas[] AreasExpect(IReadOnlyList<Areas> areas) => [.. AllAreas.Except(areas)];

    /// <summary>The NPCs that a room action may move: ordinary guests who are free to walk. Never the player.</summary>
    public static List<NpcBase> FilterNpc(IEnumerable<NpcBase> npcs) =>
        [.. npcs.Where(CanBeMoved).Take(_maxNpcCount > 0 ? _maxNpcCount : int.MaxValue)];

    /// <summary>
    /// Every flag must be false, and an NPC without a Status fails as well.
    /// </summary>
    private static bool CanBeMoved(NpcBase npc) =>
        npc.Status is { IsCop: false, IsCreature: false, IsStatic: false, IsSpecial: false, IsPlayer: false }
            and { IsDrunkSleep: false, IsDead: false, IsCallingCops: false }
        && npc.ClipNameStartsWith(_clipNamePart);
}
