namespace Quillmoot.Game.SceneObjects;

/// <summary>The factory and registry of the level's scene objects.</summary>
public static partial class UObjectsController
{
    private const float ContainerDepth = -10;
    private const float SpawnDepth = 90;

    private static readonly List<UObjectBase> _objects = [];
    private static readonly List<UObjectBase> _searching = [];
    private static readonly List<UObjectBase> _furniture = [];
    private static readonly List<UObjectBase> _hidingPlaces = [];
    private static readonly List<UObjectBase> _teleportsToLock = [];
    private static SceneObject? _dynamicZ;
    private static SceneObject? _staticZ;

    /// <summary>Every object but the furniture, in creation order.</summary>
    public static IReadOnlyList<UObjectBase> UObjectsList => _objects;

    public static IReadOnlyList<UObjectBase> HideBodyList => _hidingPlaces;

    public static void Init()
    {
        var container = Scene.Find("AssetRoot")?.Child("Level/UObjectsContainer");
        container?.LocalPosition = container.LocalPosition with { Z = ContainerDepth };
        _dynamicZ = container?.Child("DynamicZ");
        _staticZ = container?.Child("StaticZ");
        FrameCreator.AddNormal(SearchingPlayerInRange, 0);
    }

    /// <summary>
    /// Makes an object from the template "Objects/" + <paramref name="objPath"/>; null when there is none.
    /// Without a kind, the template's own <see cref="UObjKind"/> gives the kind and the required item.
    /// </summary>
    public static UObjectBase? CreateUObj(float x, float y, string objPath, UObjectBase.ObjectAiTypeE? kind = null,
        ItemTemplate.ItemTidE requiredItem = ItemTemplate.ItemTidE.no, ItemTemplate.ItemTidE spawnedItem = ItemTemplate.ItemTidE.no,
        bool dynamicContainer = false, float staticZ = 0, ObjectLayout? layout = null, string tag = "")
    {
        if (!_dynamicZ.IsAlive())
            Init();
        if (GOManager.LoadFromResources($"Objects/{objPath}") is not { } root)
        {
            Log.Warning($"Clip is null: Objects/{objPath}");
            return null;
        }

        if (kind is null && root.Get<UObjKind>() is { } own)
        {
            kind = own.Kind;
            requiredItem = requiredItem == ItemTemplate.ItemTidE.no ? own.RequiredItem : requiredItem;
            spawnedItem = spawnedItem == ItemTemplate.ItemTidE.no ? own.SpawnedItem : spawnedItem;
        }

        if (kind is null || GetUObjByType(root, kind.Value) is not { } created)
        {
            Log.Error($"Objects/{objPath} cannot be made: {(kind is null ? "it names no kind" : $"the kind {kind} has no class")}");
            root.Destroy();
            return null;
        }

        created.Init(root);
        root.Name = objPath;
        created.AddTag(tag);
        created.SetRequiredItem(requiredItem);
        created.SetSpawnedItem(spawnedItem);
        created.GetUObjAdditionalParams();
        AddObjectToSearching(created);
        root.Position = new Vector3(x, y, SpawnDepth);
        root.LocalScale = Vector2.One;
        (IsFurniture(kind.Value) ? _furniture : _objects).Add(created);
        created.UpdateZCoord(dynamicContainer, staticZ, layout);
        return created;
    }

    /// <summary>Attaches the kind's class to a template's root; null for a kind without one.</summary>
    public static UObjectBase? GetUObjByType(SceneObject root, UObjectBase.ObjectAiTypeE kind)
    {
        if (!Classes.TryGetValue(kind, out var type))
            return null;
        var attached = (UObjectBase)root.Add(type);
        attached.AiType = kind;
        if (kind == UObjectBase.ObjectAiTypeE.HideBody)
            _hidingPlaces.Add(attached);
        return attached;
    }

    /// <summary>Construction pieces, which take construction data instead of being mirrored.</summary>
    public static bool IsTypeStatic(UObjectBase.ObjectAiTypeE kind) =>
        kind is UObjectBase.ObjectAiTypeE.ConstructionFloor or UObjectBase.ObjectAiTypeE.ConstructionWall;

    /// <summary>The kinds that have no signs and that the player never uses.</summary>
    public static bool IsFurniture(UObjectBase.ObjectAiTypeE kind) =>
        kind == UObjectBase.ObjectAiTypeE.AnimatedObject || IsTypeStatic(kind);

    public static SceneObject? GetDynamicContainer() => _dynamicZ;

    public static SceneObject? GetStaticContainer() => _staticZ;

    public static List<UObjectBase> GetList() => [.. _objects, .. _furniture];

    public static UObjectBase? GetUObjFromObject(SceneObject? root)
    {
        foreach (var candidate in _objects)
        {
            if (candidate.Owner == root)
                return candidate;
        }

        return null;
    }

    public static UObjectBase? GetUObjFromListByType(UObjectBase.ObjectAiTypeE kind) =>
        _objects.Find(candidate => candidate.AiType == kind);

    public static void AddObjectToSearching(UObjectBase target) => AddOnce(_searching, target);

    public static void RemoveObjectToSearching(UObjectBase target) => _searching.Remove(target);

    /// <summary>Whether the object's highlight follows the player from frame to frame.</summary>
    public static bool IsSearching(UObjectBase target) => _searching.Contains(target);

    /// <summary>The passages that wait for the handyman. This is the list itself: he takes them off it.</summary>
    public static List<UObjectBase> GetTeleportsToLockList() => _teleportsToLock;

    public static bool AddTeleportToLockList(UObjectBase passage) => AddOnce(_teleportsToLock, passage);

    public static void DestructUObject(UObjectBase? target)
    {
        if (target is null)
            return;
        _objects.Remove(target);
        _furniture.Remove(target);
        _hidingPlaces.Remove(target);
        target.Destruct();
    }

    public static void DestroyAllUObject()
    {
        foreach (var target in GetList())
            target.Destruct();
        _objects.Clear();
        _furniture.Clear();
        _teleportsToLock.Clear();
        _hidingPlaces.Clear();
        // The nodes go with their level; kept, they would send the next level's guests round ways that are not there.
        _blockedNodes.Clear();
    }

    private static bool AddOnce(List<UObjectBase> list, UObjectBase target)
    {
        if (list.Contains(target))
            return false;
        list.Add(target);
        return true;
    }
}
