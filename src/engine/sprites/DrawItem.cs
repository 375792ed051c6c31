namespace Quillmoot.Engine.Sprites;

/// <summary>A textured four-cornered shape on the screen, in screen pixels with y up. A triangle repeats its last corner.</summary>
public struct DrawItem
{
    public Bitmap Bitmap;

    /// <summary>The part of the bitmap, in its pixels, counted from its bottom-left corner.</summary>
    public Rect Source;

    public Vector2 BottomLeft;
    public Vector2 BottomRight;
    public Vector2 TopRight;
    public Vector2 TopLeft;
    public Color Color;
    public BlendMode Blend;
}
