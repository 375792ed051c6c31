namespace Quillmoot.Engine.Collisions;

/// <summary>Questions about the colliders, in two dimensions. They see at once what was moved, shown or switched off.</summary>
public static class Physics
{
    public const int AllLayers = -1;

    private static ColliderIndex Index => World.Current.Colliders;

    public static int MaskOf(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>Replaces the list's items with the colliders that touch the circle, oldest first.</summary>
    public static List<Collider> OverlapCircle(Vector2 center, float radius, int layerMask, List<Collider> into)
    {
        into.Clear();
        into.AddRange(Index.Touching(center, radius, layerMask));
        return into;
    }

    /// <summary>The colliders that touch the circle, oldest first.</summary>
    public static List<Collider> OverlapCircle(Vector2 center, float radius, int layerMask) => OverlapCircle(center, radius, layerMask, []);

    public static bool AnyInCircle(Vector2 center, float radius, int layerMask) => !Index.Touching(center, radius, layerMask).IsEmpty;

    /// <summary>The nearest collider along the ray, other than those that it starts in.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, int layerMask, float maxDistance = float.PositiveInfinity) =>
        direction.Normalized() is var unit && unit == Vector2.Zero ? null : Index.Cast(origin, unit, layerMask, maxDistance);

    /// <summary>Lets movers and rigid bodies of either layer pass through the other, or stops letting them.</summary>
    public static void IgnoreLayers(int a, int b, bool ignore = true) => Index.IgnoreLayers(a, b, ignore);

    public static void IgnorePair(Collider a, Collider b) => Index.IgnorePair(a, b);
}
