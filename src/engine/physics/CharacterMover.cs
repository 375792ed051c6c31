namespace Quillmoot.Engine.Collisions;

/// <summary>A circle that moves its object, sliding along what blocks it.</summary>
public sealed class CharacterMover : CircleCollider
{
    private const int MaxPushes = 6;
    private const int MaxHops = 256;
    private const int EscapeRings = 48;
    private const int EscapeDirections = 16;

    // A hop that gets less than this share of its way is stalled against something.
    private const float StalledShare = 0.25f;

    // How far beside itself a stalled mover looks for a free lane ahead, in radii: so far, that it slips into an opening while
    // no more than half of it stands over the edge. And in what steps, in units.
    private const float SlipReachRadii = 2;
    private const float SlipStep = 0.5f;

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
        var hop = delta / hops;
        for (var i = 0; i < hops; i++)
        {
            var next = PushOut(at + hop, radius) ?? at;
            if (Vector2.Dot(next - at, hop) < hop.LengthSquared() * StalledShare)
                next = SlipPastEdge(at, hop, radius) ?? next;
            at = next;
        }

        Owner.Position += new Vector3(at - start, 0);
    }

    /// <summary>
    /// A mover that walks head-on into the edge of an opening, such as the frame beside a doorway, is turned aside into the
    /// opening while no more than half of it stands over the edge; so the way through needs no pixel-exact aim.
    /// </summary>
    private Vector2? SlipPastEdge(Vector2 at, Vector2 hop, float radius)
    {
        var length = hop.Length();
        if (length == 0)
            return null;

        var (ahead, side) = (hop / length, new Vector2(-hop.Y, hop.X) / length);
        for (var offset = SlipStep; offset <= radius * SlipReachRadii; offset += SlipStep)
        {
            foreach (var sign in (ReadOnlySpan<float>)[1, -1])
            {
                var lane = at + side * (sign * offset);
                if (ContactAt(lane, radius) is null && ContactAt(lane + ahead * radius, radius) is null)
                    return PushOut(at + side * (sign * MathF.Min(offset, length)), radius);
            }
        }

        return null;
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
