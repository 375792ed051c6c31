/*
 * Measures a circle as a shape with no extents, only a radius, and calls Reshape when that is set.
 */
namespace Quillmoot.Engine.Collisions;

public class CircleCollider : Collider
{
    /// <summary>In units.</summary>
    [MainField]
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 1;

    internal sealed override Shape Measure()
    {
        // The larger scale counts, so it stays round: a Radius of 1 scaled by (2, 3) becomes 3.
        var matrix = Owner.Matrix;
        return new Shape(
            Vector2.Transform(Center, matrix), Vector2.UnitX, Vector2.Zero, Radius * Math.Max(matrix.X.Length(), matrix.Y.Length()));
    }
}
