/*
 * Fills the frame with a grid of image copies, up to a cap per side.
 */
namespace Quillmoot.Engine.Sprites;

/// <summary>Repeats its picture from the bottom-left corner.</summary>
public sealed class TiledSprite : SizedSprite
{
    private const int MaxTilesPerSide = 1024;

    private protected override void Draw(DrawList list, SpriteImage image, Rect frame)
    {
        // An image side of zero makes this side zero too, so neither loop runs forever.
        var size = Vector2.Min(frame.Size, image.Size * MaxTilesPerSide);
        for (var y = 0f; y < size.Y; y += image.Size.Y)
        {
            for (var x = 0f; x < size.X; x += image.Size.X)
            {
                // A 10-wide image across 25 gives widths 10, 10 and 5.
                var tile = new Rect(0, 0, Math.Min(image.Size.X, size.X - x), Math.Min(image.Size.Y, size.Y - y));
                list.Add(image.Bitmap, tile, tile with { X = frame.X + x, Y = frame.Y + y }, Color);
            }
        }
    }
}
