namespace Quillmoot.Engine.Sprites;

/// <summary>Anything that cameras draw. Of two, the one with the smaller world z is in front; then the newer.</summary>
public abstract class Drawable : Component
{
    /// <summary>Multiplies the picture. Children do not inherit it.</summary>
    public Color Color
    {
        get;
        set => field = value.Clamped;
    } = Color.White;

    /// <summary>How the picture mixes with what lies under it.</summary>
    public BlendMode Blend { get; set; }

    /// <summary>A higher order is in front whatever the depths.</summary>
    public int SortOrder { get; set; }

    /// <summary>In the object's own space. Valid while inactive too.</summary>
    public abstract Rect LocalBounds { get; }

    public virtual Rect Bounds => LocalBounds.Transform(Owner.Matrix);

    internal abstract void Draw(DrawList list);

    private protected override void OnActiveChanged() => Owner.World.Drawables.Set(this, IsActive);
}
