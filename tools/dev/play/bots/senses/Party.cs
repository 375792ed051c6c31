using Condition = Quillmoot.Game.Npc.NpcStatusDataController.StatusE;

namespace Quillmoot.Dev.Play;

/// <summary>What a bot reads off the people in the level.</summary>
public static class Party
{
    /// <summary>Short of the knife's reach, as the victim may walk on during the swing.</summary>
    private const float StabDistance = 14;

    public static NpcBase Player => NpcController.GetPlayer() ?? throw new InvalidOperationException("There is no player.");

    /// <summary>Those who must still die for the level to be won.</summary>
    public static IEnumerable<NpcBase> Guests => NpcController.All.Where(npc => npc.Params.AffectedOnCounter && npc.Is(Condition.CanBeKilled));

    /// <summary>Where the cop is, or will get out of his car; none while nobody has sent for him.</summary>
    public static Vector2? Police() =>
        NpcController.GetCop()?.Spot() ?? (NpcVehicleController.Instance.CheckIfPoliceIsOnTheWay() ? PoliceStop() : null);

    /// <summary>None in a level that the police cannot come to.</summary>
    public static Vector2? PoliceStop() => NpcVehicleController.Instance.Vehicles
        .FirstOrDefault(vehicle => vehicle.NpcSpawnerList.Exists(crew => crew.NpcAiType == NpcAiController.NpcAiTypeE.Cop))?.GetArrivalPoint().XY();

    /// <summary>A bouncer, who floors the player on sight.</summary>
    public static bool IsGuard(this NpcBase npc) => npc.Status is { NpcAiType: NpcAiController.NpcAiTypeE.Security, IsDead: false };

    public static Vector2 Spot(this NpcBase npc) => npc.GetReyCastPosition().XY();

    public static float DistanceTo(this NpcBase npc, Vector2 point) => Vector2.Distance(npc.Spot(), point);

    public static bool CanStab(NpcBase victim) => Player.DistanceTo(victim.Spot()) < StabDistance && DamageController.CanReachNpc(Player, victim);

    public static bool IsWalking(this NpcBase npc) => npc.Follower is { Target: not null, Speed: > 0 };

    public static bool Runs(this NpcBase npc, BehaviourController.TreeBehE tree) => npc.Ai.BehaviourTree.Tree?.Name == tree.ToString();

    public static bool IsInView(Vector2 from, Vector2 to, int blockedBy = 1 << Layers.Wall) =>
        Physics.Raycast(from, to - from, blockedBy, Vector2.Distance(from, to)) is null;

    /// <summary>Where someone will be after so many frames, if nothing interrupts the walk.</summary>
    public static Vector2 SpotAfter(this NpcBase npc, float frames)
    {
        var at = npc.Spot();
        if (!npc.IsWalking() || npc.Comps.SeekerScript.Path is not { } path)
            return at;

        var left = frames * npc.Follower.Speed;
        for (var i = NextWaypoint(path, at); i < path.Count; i++)
        {
            var stretch = Vector2.Distance(at, path[i]);
            if (stretch > left)
                return Vector2.Lerp(at, path[i], left / stretch);
            (at, left) = (path[i], left - stretch);
        }
        return at;
    }

    // The walker is on the stretch that it lengthens least by being in the middle of it.
    private static int NextWaypoint(IReadOnlyList<Vector2> path, Vector2 at)
    {
        var (next, least) = (1, float.PositiveInfinity);
        for (var i = 1; i < path.Count; i++)
        {
            var detour = Vector2.Distance(path[i - 1], at) + Vector2.Distance(at, path[i]) - Vector2.Distance(path[i - 1], path[i]);
            if (detour < least)
                (next, least) = (i, detour);
        }
        return next;
    }
}
