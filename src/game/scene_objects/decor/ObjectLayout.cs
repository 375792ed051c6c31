namespace Quillmoot.Game.SceneObjects;

/// <summary>Ties the depth of a decor object, or of what a spawner makes, to a wall of the level.</summary>
public sealed class ObjectLayout : Component
{
    private const float WallShift = -0.0001f;

    private float? _fixedZ;

    public float ZShift { get; set; }

    /// <summary>The wall's container: a child of "Level", or a path below it.</summary>
    public string BaseContainerName { get; set; } = "";

    public string BaseObjName { get; set; } = "";
    public SceneObject? OnWall { get; set; }

    public void Init(ObjectLayout other)
    {
        ZShift = other.ZShift;
        BaseContainerName = other.BaseContainerName;
        BaseObjName = other.BaseObjName;
        OnWall = other.OnWall;
    }

    /// <summary>The depth, worked out once: everything that one spawner makes gets the same.</summary>
    public float GetZFixed()
    {
        if (_fixedZ is { } known)
            return known;
        FindWallObj();
        var wallZ = GetZWall();
        _fixedZ = (wallZ != 0 ? wallZ : GOManager.FixZIndex(Owner.Position.Y)) + ZShift + WallShift;
        return _fixedZ.Value;
    }

    public void FixZIndex() => FixZIndex(Owner);

    public void FixZIndex(SceneObject target) => target.Position = target.Position with { Z = GetZFixed() };

    public float GetZWall()
    {
        if (OnWall is null)
            return 0;
        if (OnWall.Get<Sprite>() is not null)
            return OnWall.Position.Z;
        Log.Warning($"Layout Object is null: {Owner.Name}");
        return 0;
    }

    public void FindWallObj()
    {
        if (BaseContainerName.Length == 0 || BaseObjName.Length == 0)
            return;
        var container = Scene.Find("Level")?.Child(BaseContainerName);
        if (container?.Child(BaseObjName) is { } wall)
            OnWall = wall;
        else
            Log.Warning($"ObjectLayout: Can`t find obj {BaseContainerName}{(container is null ? "" : $"/{BaseObjName}")} in {Owner.Name}");
    }

    public override string ToString() => $"Obj {Owner} z {GetZFixed()} baseZ {GetZWall()}";
}
