namespace Quillmoot.Game.Level;

/// <summary>The level's rooms: which one a point or an NPC is in.</summary>
public static partial class AreaManager
{
    private const string HostPath = "AssetRoot/Level/Areas";
    private const float HostDepth = -10;
    private const float EdgeTolerance = 0.5f;
    private const float DepthTolerance = 250;

    private static readonly Areas[] AllAreas = Enum.GetValues<Areas>();
    private static readonly Areas[] LockedAreas = [.. Enum.GetNames<LockedAreasE>().Select(Enum.Parse<Areas>)];

    /// <summary>In ascending room order, so that the lower room wins where two overlap.</summary>
    private static readonly List<(Areas Room, Sprite Shape)> Zones = [];
    private static bool _hasSearched;

    /// <summary>The door that leads to each room; filled by <see cref="GetPasses"/>.</summary>
    public static Dictionary<Areas, UObjDoorsAi> Passes { get; } = [];

    public static void Init()
    {
        _hasSearched = true;
        Zones.Clear();
        if (Scene.Find("AssetRoot/Level")?.Child("Areas") is not { } host)
        {
            foreach (var path in (string[])["AssetRoot", "AssetRoot/Level", HostPath])
                Log.Info($"{path}/: {Scene.Find(path)?.Name}");
            return;
        }

        host.LocalPosition = host.LocalPosition with { Z = HostDepth };
        host.SetActive(true);
        GOManager.DeactivateAllChilds(host);
        GetZones(host);
    }

    public static void Destruct()
    {
        Zones.Clear();
        _hasSearched = false;
    }

    /// <summary>The room of a point. Failing an exact hit, a zone that it all but touches will do.</summary>
    public static Areas GetObjectArea(Vector3 point)
    {
        EnsureZones();
        return FindRoom(point, 0, 0) ?? FindRoom(point, EdgeTolerance, DepthTolerance) ?? Areas.All;
    }

    public static bool IsWater(Areas area) => area is Areas.Roof_Pool or Areas.Sawmill_Water or Areas.Vegas_Pool;

    public static bool IsAreaLocked(Areas area) => Array.IndexOf(LockedAreas, area) >= 0;

    public static bool IsObjectInClosedArea(Vector3 point) => IsAreaLocked(GetObjectArea(point));

    /// <summary>Whether any part of the NPC's picture overlaps one of the rooms.</summary>
    public static bool InAreas(NpcBase npc, params IReadOnlyList<Areas> areas)
    {
        EnsureZones();
        return Zones.Exists(zone => areas.Contains(zone.Room) && zone.Shape.Bounds.Overlaps(npc.Face.Bounds));
    }

    /// <summary>Everyone who stands in the rooms or is heading for them.</summary>
    public static List<NpcBase> GetNpcsInAreas(params IReadOnlyList<Areas> areas) =>
        NpcController.GetNpcList().FindAll(npc =>
            areas.Contains(npc.GetArea()) || (npc.CurrentTarget is { } node && areas.Contains(node.Location)));

    /// <summary>Everyone who stands in the rooms.</summary>
    public static List<NpcBase> GetNpcsInDirectTargetAreas(params IReadOnlyList<Areas> areas) =>
        NpcController.GetNpcList().FindAll(npc => areas.Contains(npc.GetArea()));

    /// <summary>Files each door whose tag names a room under that room.</summary>
    public static void GetPasses()
    {
        foreach (var child in Scene.Find("AssetRoot/Level/UObjectsContainer/DynamicZ")?.Children ?? [])
        {
            if (child.Get<UObjDoorsAi>() is { Tag.Length: > 0 } door)
                Passes.TryAdd(Enum.Parse<Areas>(door.Tag), door);
        }
    }

    private static void GetZones(SceneObject host)
    {
        foreach (var room in AllAreas)
        {
            foreach (var zone in host.Child(room.ToString())?.Children ?? [])
            {
                if (zone.Get<Sprite>() is { } shape)
                    Zones.Add((room, shape));
            }
        }
    }

    private static void EnsureZones()
    {
        if (!_hasSearched)
            Init();
    }

    private static Areas? FindRoom(Vector3 point, float margin, float depthMargin)
    {
        foreach (var (room, shape) in Zones)
        {
            if (MathF.Abs(point.Z - shape.Owner.Position.Z) <= depthMargin && shape.Bounds.Grow(margin).Contains(point.XY()))
                return room;
        }

        return null;
    }
}
