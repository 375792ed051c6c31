namespace Quillmoot.Engine.Collisions;

/// <summary>A circle that moves its object, sliding along what blocks it.</summary>
public sealed class CharacterMover : CircleCollider
{
    private const int MaxPushes = 6;
    private const int MaxHops = 256;
    private const int EscapeRings = 48;
    private const int EscapeDirections = 16;

    /// <summary>The layers that it keeps out of.</summary>
    public int[] BlockedBy { get; set; } = [];

    /// <summary>Also gets out of a collider that has appeared over it. A mover that is switched off stays put.</summary>
    public void Move(Vector2 delta)
    {
        if (!IsActive || !float.IsFinite(delta.LengthSquared()))
            return;

        var (start, _, _, radius) = Measure();
        var at = PushOut(start, radius) ?? NearestFreePlace(start, radius);

        // Hops shorter than the radius cannot jump a wall, however thin.
        var hops = Math.Clamp((int)MathF.Ceiling(delta.Length() / (radius / 2)), 1, MaxHops);
        for (var i = 0; i < hops; i++)
            at = PushOut(at + delta / hops, radius) ?? at;
        Owner.Position += new Vector3(at - start, 0);
    }

    /// <summary>None when the circle is wedged.</summary>
    private Vector2? PushOut(Vector2 center, float radius)
    {
        for (var i = 0; i < MaxPushes; i++)
        {
            if (ContactAt(center, radius) is not { } contact)
                return center;
            center += contact.Outward * contact.Depth;
        }

        return null;
    }

    private Vector2 NearestFreePlace(Vector2 center, float radius)
    {
        for (var ring = 1; ring <= EscapeRings; ring++)
        {
            for (var i = 0; i < EscapeDirections; i++)
            {
                var place = center + new Vector2(ring * radius / 2, 0).Rotated(360f * i / EscapeDirections);
                if (ContactAt(place, radius) is null)
                    return place;
            }
        }

        return center;
    }

    private Contact? ContactAt(Vector2 center, float radius) =>
        Owner.World.Colliders.DeepestContact(this, center, radius, Physics.MaskOf(BlockedBy));
}
