/*
 * Measures a box as a world-space shape from its object's matrix, and calls Reshape whenever its
 * size is set.
 */
namespace Quillmoot.Engine.Collisions;

public sealed class BoxCollider : Collider
{
    /// <summary>Its width and height, in units.</summary>
    [MainField]
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector2.One;

    internal override Shape Measure()
    {
        var matrix = Owner.Matrix;
        // The lengths of the matrix's axes are its scale; an x axis of no length has no direction,
        // so UnitX replaces it.
        var scale = new Vector2(matrix.X.Length(), matrix.Y.Length());
        return new Shape(
            Vector2.Transform(Center, matrix), scale.X > 0 ? matrix.X / scale.X : Vector2.UnitX, Vector2.Abs(Size) * scale / 2, 0);
    }
}
