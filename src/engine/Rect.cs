/*
 * Computes positions, overlaps and bounds of boxes as values that no method changes. FromCorners
 * sorts its two corners, so its result has no negative size, and FromCenter, Union, Intersect and
 * Transform all end in it. The constructor and Grow take sizes as they come, while Contains and
 * Overlaps expect none below zero.
 */
namespace Quillmoot.Engine;

/// <summary>An axis-aligned rectangle, given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Extents => Size / 2;
    public Vector2 Center => Min + Extents;

    public static Rect FromCorners(Vector2 a, Vector2 b)
    {
        var min = Vector2.Min(a, b);
        var size = Vector2.Max(a, b) - min;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    public static Rect FromCenter(Vector2 center, Vector2 size) => FromCorners(center - size / 2, center + size / 2);

    /// <summary>The edges count as inside.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>
    /// Rectangles that only share an edge or a corner overlap too.
    /// </summary>
    public bool Overlaps(Rect other) =>
        X <= other.X + other.Width && other.X <= X + Width && Y <= other.Y + other.Height && other.Y <= Y + Height;

    public Rect Union(Rect other) => FromCorners(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>What both cover; of no size when they are apart.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // The outer Max keeps the upper corner from falling below min, or FromCorners would swap
        // them and return the gap. Spans 0 to 1 and 3 to 4 give 3 to 3.
        return FromCorners(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The smallest rectangle that holds this one after the transformation.</summary>
    public Rect Transform(in Matrix3x2 m)
    {
        // Absolute values let both sides add to the reach whichever way they turn: 4 x 2 turned by
        // 90 degrees gives 2 x 4.
        var size = new Vector2(
            MathF.Abs(m.M11) * Width + MathF.Abs(m.M21) * Height,
            MathF.Abs(m.M12) * Width + MathF.Abs(m.M22) * Height);
        return FromCenter(Vector2.Transform(Center, m), size);
    }

    public override string ToString() => $"({X}, {Y}, {Width} x {Height})";
}
