namespace Quillmoot.Engine.Tweens;

/// <summary>A path for <see cref="Tween.AlongPath"/>. It stays where its object stood when it was first used.</summary>
public sealed class TweenPath : Component
{
    /// <summary>Offsets from the object.</summary>
    [MainField]
    public List<Vector2> Points { get; set; } = [];

    /// <summary>Whether it leads back to its first point.</summary>
    public bool Closed { get; set; }

    /// <summary>Whether it bends through its points, or goes straight from each to the next.</summary>
    public bool Curved { get; set; } = true;

    internal PathCurve Curve =>
        field ??= new PathCurve([.. Points.DefaultIfEmpty().Select(point => Owner.Position.XY() + point)], Closed, Curved);
}
