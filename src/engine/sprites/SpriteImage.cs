namespace Quillmoot.Engine.Sprites;

/// <summary>A named picture. One pixel is one unit.</summary>
/// <param name="Origin">The point that sits on the object, in pixels from the bottom-left corner.</param>
/// <param name="Border">The edges that keep their size when the picture is drawn sliced.</param>
public sealed record SpriteImage(string Name, Bitmap Bitmap, Vector2 Origin, SliceBorder Border = default)
{
    public Vector2 Size => new(Bitmap.Width, Bitmap.Height);

    /// <summary>The sheet that it was asked from.</summary>
    public SpriteSheet? Sheet { get; internal init; }
}
