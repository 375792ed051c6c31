namespace Quillmoot.Game.Core;

/// <summary>Line-of-sight tests.</summary>
public static class RaycastHelper
{
    /// <summary>Whether a ray from one point through another first meets the target itself; one of its children does not count.</summary>
    public static bool RaycastPingOneObject(Vector2 from, Vector2 to, SceneObject? target, int layerMask) =>
        target is not null && Physics.Raycast(from, to - from, layerMask)?.Object == target;

    public static bool RaycastPingOneObject(Vector3 from, Vector3 to, SceneObject? target, int layerMask) =>
        RaycastPingOneObject(from.XY(), to.XY(), target, layerMask);

    public static bool RaycastPingObject(Vector2 from, SceneObject? target, int layerMask) =>
        target is not null && RaycastPingOneObject(from, target.Position.XY(), target, layerMask);

    /// <summary>What lies within a distance to the right.</summary>
    public static RayHit? RaycastPingForward(Vector2 from, float distance, int layerMask) =>
        Physics.Raycast(from, Vector2.UnitX, layerMask, distance);
}
