namespace Quillmoot.Engine.Sprites;

/// <summary>Shows a part of its picture, where that part belongs.</summary>
public sealed class ClippedSprite : Sprite
{
    /// <summary>As fractions of the picture, from its bottom-left corner. Only what lies between 0 and 1 is drawn.</summary>
    public Rect ClipRect { get; set; } = Rect.Unit;

    private protected override void Draw(DrawList list, SpriteImage image, Rect frame)
    {
        var shown = ClipRect.Intersect(Rect.Unit);
        var source = Rect.FromCorners(shown.Min * image.Size, shown.Max * image.Size);
        list.Add(image.Bitmap, source, source with { X = frame.X + source.X, Y = frame.Y + source.Y }, Color);
    }
}
