using Quillmoot.Media.FloorPlans;

namespace Quillmoot.Dev.Check;

/// <summary>A picture as it is drawn: <paramref name="Origin"/> (from its bottom left) is put at the place.</summary>
internal sealed record DrawnPicture(SpriteImage Image, Vector2 Origin, Matrix3x2 Place)
{
    /// <summary>Less than this is a shadow's edge, which a word shows through.</summary>
    private const uint LeastOpacity = 200;

    /// <summary>How many pixels of an area of the level's picture (y down) lie under this one's opaque ones.</summary>
    public int Covers(Media.Painter.Area area)
    {
        if (!Matrix3x2.Invert(Place, out var back))
            return 0;

        var (bitmap, count) = (Image.Bitmap, 0);
        for (var y = area.Y; y < area.Bottom; y++)
        {
            for (var x = area.X; x < area.Right; x++)
            {
                var local = Vector2.Transform(new Vector2(x + 0.5f, FloorPlan.Height - y - 0.5f), back) + Origin;
                var (column, row) = ((int)MathF.Floor(local.X), bitmap.Height - 1 - (int)MathF.Floor(local.Y));
                if (column >= 0 && column < bitmap.Width && row >= 0 && row < bitmap.Height && bitmap[column, row] >> 24 >= LeastOpacity)
                    count++;
            }
        }

        return count;
    }
}
