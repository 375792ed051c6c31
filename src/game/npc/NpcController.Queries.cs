using StatusE = Quillmoot.Game.Npc.NpcStatusDataController.StatusE;

namespace Quillmoot.Game.Npc;

public static partial class NpcController
{
    /// <summary>Closer than this, a character notices what is behind it too.</summary>
    private const float AllRoundSightDistance = 15;

    private static readonly List<Collider> Overlaps = [];

    /// <summary>Who is near and meets a condition; with <paramref name="processSpot"/>, who stands or walks sees only ahead.</summary>
    public static List<NpcBase> GetNearbyNpcList(
        NpcBase? fromNpc, float radius, StatusE compareStatus, bool rayCast = true, bool processSpot = true,
        int layerIndexData = LayerMasks.Bodies)
    {
        List<NpcBase> found = [];
        if (fromNpc is null)
            return found;

        var looksAheadOnly = processSpot
            && (fromNpc.IsCurrentClip(NpcBase.AnimationTypeE.Stand) || fromNpc.IsCurrentClip(NpcBase.AnimationTypeE.Walk));
        Physics.OverlapCircle(fromNpc.Clip.Position.XY(), radius, layerIndexData, Overlaps);
        foreach (var collider in Overlaps)
        {
            fromNpc.AddLog(collider.Owner.Name);
            var other = GetNpcFromObject(collider.Owner);
            if (other == fromNpc || !other.Is(compareStatus) || (rayCast && !CanSee(fromNpc.GetReyCastPosition(), other)))
                continue;

            var position = other.GetReyCastPosition().XY();
            if (!looksAheadOnly || IsClose(fromNpc.GetReyCastPosition(), other) || PropperDirection(fromNpc, position))
                found.Add(other);
        }

        return found;
    }

    /// <summary>Who but the player is near a point; with <paramref name="processSpot"/>, only those right beside it.</summary>
    public static List<NpcBase> GetNearList(Vector3 target, float radius, StatusE compareStatus, bool rayCast, bool processSpot) =>
    [
        .. GetNpcsAround(target.XY(), radius).Where(npc =>
            !npc.Status.IsPlayer && npc.Is(compareStatus) && (!rayCast || CanSee(target, npc)) && (!processSpot || IsClose(target, npc))),
    ];

    /// <summary>Everybody whose collider lies within the radius, walls or no walls.</summary>
    /// <param name="reuse">A list to fill anew, for those who ask step after step.</param>
    public static List<NpcBase> GetNpcsAround(Vector2 center, float radius, List<NpcBase>? reuse = null, int mask = LayerMasks.Bodies)
    {
        var found = reuse ?? [];
        found.Clear();
        Physics.OverlapCircle(center, radius, mask, Overlaps);
        foreach (var collider in Overlaps)
        {
            if (GetNpcFromObject(collider.Owner) is { } npc)
                found.Add(npc);
        }

        return found;
    }

    /// <summary>Whether no wall and no other person stands between a point and a character.</summary>
    public static bool CanSee(Vector3 from, NpcBase other) =>
        RaycastHelper.RaycastPingOneObject(from.XY(), other.GetReyCastPosition().XY(), other.Clip, LayerMasks.Sight);

    public static List<NpcBase> GetSuspListNearPlayer() =>
        GetNearbyNpcList(_player, _player?.Params.GetSpotBodiesRadius() ?? 0, StatusE.CanAddSuspicion);

    /// <summary>Whether a point lies on the side a character faces.</summary>
    public static bool PropperDirection(NpcBase npc, Vector2 position) =>
        npc.Status.IsFlipped ? position.X < npc.Clip.Position.X : position.X > npc.Clip.Position.X;

    public static NpcBase? GetBodytoPick() => Npcs.Find(npc => npc.Status.ShowPickSign && npc.Is(StatusE.CanBePickedByPlayer));

    /// <summary>The first <paramref name="max"/> characters who can see others, or all of them for 0.</summary>
    public static List<NpcBase> GetRandomNpcList(int max) => [.. GetNpcListByNamePart(null).Take(max == 0 ? int.MaxValue : max)];

    public static List<NpcBase> GetNpcListByNamePart(string? namePart) =>
        Npcs.FindAll(npc => npc.Is(StatusE.CanSeeOtherNpc) && npc.ClipNameStartsWith(namePart));

    private static bool IsClose(Vector3 point, NpcBase npc) =>
        Vector2.Distance(point.XY(), npc.GetReyCastPosition().XY()) < AllRoundSightDistance;
}
