/*
 * Rectangle arithmetic on immutable values, in which an area without width or height counts as
 * empty. Intersect and Union both build their results through FromEdges, which keeps sizes from
 * going negative.
 */
namespace Quillmoot.Media.Painter;

/// <summary>A rectangle of whole pixels, y down. <see cref="Right"/> and <see cref="Bottom"/> lie just outside it.</summary>
public readonly record struct Area(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    public static Area FromEdges(int left, int top, int right, int bottom) =>
        new(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));

    public bool Contains(int x, int y) => x >= X && x < Right && y >= Y && y < Bottom;

    /// <summary>
    /// A negative margin shrinks the area, and may leave a negative size, which IsEmpty also
    /// covers.
    /// </summary>
    public Area Grow(int margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Area Moved(int x, int y) => this with { X = X + x, Y = Y + y };

    /// <summary>
    /// Areas apart give an empty one: x 0 to 4 and 10 to 12 yield left 10, right 4, so width 0.
    /// </summary>
    public Area Intersect(Area other) =>
        FromEdges(Math.Max(X, other.X), Math.Max(Y, other.Y), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));

    /// <summary>
    /// Skipping empty areas lets a union start from default without stretching to the origin.
    /// </summary>
    public Area Union(Area other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : FromEdges(Math.Min(X, other.X), Math.Min(Y, other.Y), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));
}
