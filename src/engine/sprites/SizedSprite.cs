namespace Quillmoot.Engine.Sprites;

/// <summary>A sprite that fills a size of its own, centred unless it has an anchor.</summary>
public abstract class SizedSprite : Sprite
{
    /// <summary>Its width and height, in units.</summary>
    public Vector2 Size { get; set; }

    private protected sealed override Rect Frame => Around((Anchor ?? Sprites.Anchor.MiddleCenter).Fraction() * Size, Size);
}
