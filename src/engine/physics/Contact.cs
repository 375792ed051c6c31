namespace Quillmoot.Engine.Collisions;

/// <summary>An overlap, and the way out of it.</summary>
internal readonly record struct Contact(Collider Other, Vector2 Outward, float Depth)
{
    /// <summary>An overlap no deeper than this is rounding, and counts as touching.</summary>
    public const float Skin = 0.001f;
}
