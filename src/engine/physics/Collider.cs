namespace Quillmoot.Engine.Collisions;

/// <summary>A shape on its object's layer. It turns and scales with the object.</summary>
public abstract class Collider : Component
{
    /// <summary>In the object's own space.</summary>
    public Vector2 Center
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>Valid while inactive too.</summary>
    public Rect Bounds => Measure().Bounds;

    // The rest of its state belongs to the index.
    internal Shape Shape { get; set; }
    internal CellRange? Cells { get; set; }
    internal bool AwaitsIndexing { get; set; }
    internal int LastQuery { get; set; }

    /// <summary>How far a point is from the shape; negative inside it.</summary>
    public float DistanceTo(Vector2 point) => Measure().Distance(point, out _);

    internal bool IsOn(int layerMask) => (layerMask >> Owner.Layer & 1) != 0;

    internal abstract Shape Measure();

    internal void Reshape()
    {
        if (IsActive)
            Owner.World.Colliders.Invalidate(this);
    }

    private protected sealed override void OnActiveChanged() => Owner.World.Colliders.Invalidate(this);
}
