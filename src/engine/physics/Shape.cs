namespace Quillmoot.Engine.Collisions;

/// <summary>A collider in the world: a turned box, or a circle (a box of no size, with a radius).</summary>
internal readonly record struct Shape(Vector2 Center, Vector2 Axis, Vector2 HalfSize, float Radius)
{
    public Rect Bounds =>
        Rect.FromCenter(Center, 2 * (Vector2.Abs(Axis) * HalfSize.X + Vector2.Abs(Across) * HalfSize.Y + new Vector2(Radius)));

    private Vector2 Across => new(-Axis.Y, Axis.X);

    /// <summary>How far the point is outside, negative inside, with the shortest way out.</summary>
    public float Distance(Vector2 point, out Vector2 outward)
    {
        var local = ToLocal(point - Center);
        var beyond = local - Vector2.Clamp(local, -HalfSize, HalfSize);
        var distance = beyond.Length();
        if (distance > 0)
        {
            outward = (Axis * beyond.X + Across * beyond.Y) / distance;
            return distance - Radius;
        }

        var depth = HalfSize - Vector2.Abs(local);
        outward = depth.X < depth.Y ? Axis * MathF.CopySign(1, local.X) : Across * MathF.CopySign(1, local.Y);
        return -Math.Min(depth.X, depth.Y) - Radius;
    }

    /// <summary>How far along a ray of unit direction the shape begins; infinity when it is missed or the ray starts in it.</summary>
    public float Cast(Vector2 origin, Vector2 direction)
    {
        float entry, exit;
        if (Radius > 0)
        {
            var offset = Center - origin;
            var along = Vector2.Dot(offset, direction);
            var halfChord = MathF.Sqrt(Radius * Radius - (offset - along * direction).LengthSquared());
            (entry, exit) = (along - halfChord, along + halfChord);
        }
        else
        {
            (entry, exit) = Slabs(ToLocal(origin - Center), ToLocal(direction), HalfSize);
        }

        return entry > 0 && entry <= exit ? entry : float.PositiveInfinity;
    }

    /// <summary>Where a line enters and leaves a box that is centred on the origin.</summary>
    public static (float Entry, float Exit) Slabs(Vector2 origin, Vector2 direction, Vector2 halfSize)
    {
        var (entry, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 2; axis++)
        {
            if (direction[axis] != 0)
            {
                var (a, b) = ((-halfSize[axis] - origin[axis]) / direction[axis], (halfSize[axis] - origin[axis]) / direction[axis]);
                (entry, exit) = (Math.Max(entry, Math.Min(a, b)), Math.Min(exit, Math.Max(a, b)));
            }
            else if (Math.Abs(origin[axis]) > halfSize[axis])
            {
                return (1, 0);
            }
        }

        return (entry, exit);
    }

    private Vector2 ToLocal(Vector2 v) => new(Vector2.Dot(v, Axis), Vector2.Dot(v, Across));
}
