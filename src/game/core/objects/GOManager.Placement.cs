namespace Quillmoot.Game.Core;

public static partial class GOManager
{
    /// <summary>The depth of whatever stands on a level's bottom edge; the top edge is one deeper.</summary>
    public const float LevelDepth = 90;

    /// <summary>The way a picture faces, as the degrees it is turned from facing right.</summary>
    public enum FacingDirection
    {
        Right = 0,
        Down = 90,
        Left = 180,
        Up = 270,
    }

    public static void SetPosition(SceneObject? obj, Vector3 position, bool isLocal = false)
    {
        if (obj is null)
            return;

        if (isLocal)
            obj.LocalPosition = position;
        else
            obj.Position = position;
    }

    public static void SetX(SceneObject? obj, float x, bool isLocal = false) =>
        SetPosition(obj, GetPosition(obj, isLocal) with { X = x }, isLocal);

    public static void SetY(SceneObject? obj, float y, bool isLocal = false) =>
        SetPosition(obj, GetPosition(obj, isLocal) with { Y = y }, isLocal);

    /// <summary>The depth rule divides by zero until a level is loaded; such a depth is written as 0.</summary>
    public static void SetZ(SceneObject? obj, float z, bool isLocal = false) =>
        SetPosition(obj, GetPosition(obj, isLocal) with { Z = z < float.PositiveInfinity ? z : 0 }, isLocal);

    public static void SetScale(SceneObject? obj, Vector2 scale) => obj?.LocalScale = scale;

    /// <summary>The child goes to its new parent's origin, or else stays where it is on screen.</summary>
    public static void SetParent(SceneObject? parent, SceneObject? child, bool changePosition = true)
    {
        if (parent is null || child is null)
            return;

        child.SetParent(parent);
        if (changePosition)
            child.LocalPosition = Vector3.Zero;
    }

    /// <summary>The rotation, in degrees, that turns a picture at one point towards another.</summary>
    public static float FaceObject(Vector2 start, Vector2 target, FacingDirection facing = FacingDirection.Right) =>
        MathHelper.Heading(target - start) - (int)facing;

    /// <summary>How far apart two objects are along each axis.</summary>
    public static Vector3 Distance(SceneObject? a, SceneObject? b) =>
        a is null || b is null ? Vector3.Zero : Vector3.Abs(a.Position - b.Position);

    /// <summary>The depth at which what stands lower on the screen is drawn in front.</summary>
    public static float FixZIndex(float y) => y / LevelManager.LevelHeigh + LevelDepth;

    public static float FixZIndex(SceneObject obj) => FixZIndex(obj.Position.Y);

    /// <summary>The depth rule for a level of a fixed height.</summary>
    public static float FixZIndexOld(SceneObject obj) => (obj.Position.Y + 1 + 900) / 900 + LevelDepth;

    private static Vector3 GetPosition(SceneObject? obj, bool isLocal) => (isLocal ? obj?.LocalPosition : obj?.Position) ?? default;
}
