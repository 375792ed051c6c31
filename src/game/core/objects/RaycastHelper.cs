namespace Quillmoot.Game.Core;

/// <summary>Line-of-sight tests.</summary>
public static class RaycastHelper
{
    private const float LongShowSeconds = 4;
    private const float ShortShowSeconds = 1;

    /// <summary>Draws the rays that find their mark, for a while.</summary>
    public static bool DebugRay { get; set; }

    public static Color RaycastColor { get; set; } = new(1, 1, 0);

    /// <summary>Whether a ray from one point through another first meets the target itself; one of its children does not count.</summary>
    public static bool RaycastPingOneObject(Vector2 from, Vector2 to, SceneObject? target, int layerMask) =>
        Ping(from, to, target, layerMask, LongShowSeconds);

    public static bool RaycastPingOneObject(Vector3 from, Vector3 to, SceneObject? target, int layerMask) =>
        RaycastPingOneObject(from.XY(), to.XY(), target, layerMask);

    public static bool RaycastPingObject(Vector2 from, SceneObject? target, int layerMask) =>
        target is not null && Ping(from, target.Position.XY(), target, layerMask, ShortShowSeconds);

    /// <summary>What lies within a distance to the right.</summary>
    public static RayHit? RaycastPingForward(Vector2 from, float distance, int layerMask)
    {
        var hit = Physics.Raycast(from, Vector2.UnitX, layerMask, distance);
        if (DebugRay && hit is { Point: var point })
            Show(from, point, ShortShowSeconds);
        return hit;
    }

    private static bool Ping(Vector2 from, Vector2 to, SceneObject? target, int layerMask, float showSeconds)
    {
        if (target is null || Physics.Raycast(from, to - from, layerMask)?.Object != target)
            return false;

        if (DebugRay)
            Show(from, to, showSeconds);
        return true;
    }

    private static void Show(Vector2 from, Vector2 to, float seconds)
    {
        var ray = new SceneObject(nameof(DebugRay)) { Position = new Vector3(from, 0), Rotation = MathHelper.Heading(to - from) };
        GeneratedMesh.AddBox(ray, new Vector2(Vector2.Distance(from, to), 1), RaycastColor);
        Tween.Sequence(ray).AppendInterval(seconds).OnComplete(ray.Destroy);
    }
}
