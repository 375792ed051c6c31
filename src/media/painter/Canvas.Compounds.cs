namespace Quillmoot.Media.Painter;

public sealed partial class Canvas
{
    /// <summary>Each lobe's middle, as shares of the width and height, and its radius, as a share of the width.</summary>
    private static readonly Vector3[] CrownLobes =
    [
        new(0.5f, 0.25f, 0.27f), new(0.27f, 0.4f, 0.24f), new(0.74f, 0.42f, 0.24f), new(0.5f, 0.52f, 0.26f),
        new(0.2f, 0.68f, 0.19f), new(0.8f, 0.7f, 0.19f), new(0.42f, 0.76f, 0.18f), new(0.62f, 0.78f, 0.16f),
    ];

    private static readonly Vector3[] BushLobes =
        [new(0.45f, 0.4f, 0.3f), new(0.73f, 0.6f, 0.25f), new(0.25f, 0.66f, 0.24f), new(0.52f, 0.74f, 0.22f)];

    /// <summary>From shadow to light: how far each tone is shifted up and left, and its size.</summary>
    private static readonly (float Shift, float Size)[] LobeTones = [(0, 1), (0.12f, 0.86f), (0.3f, 0.56f), (0.5f, 0.2f)];

    private static readonly string[][] Leaves = [[".aa", "aaa", "aa."], ["aa.", "aaa", ".aa"], ["aaa", ".a."]];

    private static readonly (string Color, float Size)[] FlameLayers = [("red3", 1), ("gold1", 0.78f), ("gold2", 0.55f), ("gold3", 0.3f)];

    /// <summary>A block seen from above and in front: a top so deep, over a front so high.</summary>
    public void Box(int x, int y, int width, int depth, int height, Pixel top, Pixel front)
    {
        Rect(x, y, width, depth, top);
        Rect(x, y + depth - 1, width, 1, Palette.Lighter[top]);
        Rect(x, y + depth, width, height, Palette.Darker[front]);
        Rect(x, y + depth, width - 1, height - 1, front);
    }

    public void Cushion(Area area, Pixel color)
    {
        Rect(area.X, area.Y + 1, area.Width, area.Height - 2, color);
        Rect(area.X + 1, area.Y, area.Width - 2, 1, Palette.Lighter[color]);
        Rect(area.X + 1, area.Bottom - 1, area.Width - 2, 1, Palette.Darker[color]);
    }

    /// <summary>A sphere lit from the upper left.</summary>
    public void Ball(Area area, Pixel color)
    {
        var (x, y, width, height) = area;
        Ellipse(x, y, width, height, Palette.Darker[color]);
        Ellipse(x + width * 0.03f, y, width * 0.85f, height * 0.82f, color);
        Ellipse(x + width * 0.2f, y + height * 0.14f, width * 0.32f, height * 0.28f, Palette.Lighter[color]);
    }

    /// <summary>Lobes of leaves in four tones, the darkest first.</summary>
    public void Foliage(Area area, IReadOnlyList<Pixel> tones, Random dice)
    {
        const int WidestBush = 32;
        const float LowestSunlit = 0.6f;
        foreach (var lobe in area.Width > WidestBush ? CrownLobes : BushLobes)
        {
            var middle = new Vector2(area.X + lobe.X * area.Width + dice.Next(-1, 2), area.Y + lobe.Y * area.Height + dice.Next(-1, 2));
            var radius = lobe.Z * area.Width - 1;
            foreach (var ((shift, size), tone) in LobeTones.Zip(tones).SkipLast(lobe.Y > LowestSunlit ? 1 : 0))
                Clump(middle - shift * radius * new Vector2(0.6f, 0.9f), radius * size * new Vector2(1, 0.75f), tone, dice);
        }
    }

    /// <summary>Three tongues standing on the point. They sway once as the phase goes from 0 to 1.</summary>
    public void Flame(int x, int y, float width, float height, float phase)
    {
        foreach (var (color, size) in FlameLayers)
        {
            foreach (var (side, tall) in new[] { (-0.3f, 0.65f), (0, 1), (0.3f, 0.75f) })
            {
                var (sway, leap) = float.SinCosPi(2 * (phase + side * 1.2f));
                var (middle, half, belly) = (x + side * width * size, width * 0.22f * size, y - height * 0.25f * size);
                var tip = Point(middle + (side + sway * 0.4f) * width / 6, y - height * tall * size * (0.9f + 0.1f * leap));
                Polygon(
                    [Point(middle - half, belly), tip, Point(middle + half, belly), Point(x + half, y), Point(x - half, y)],
                    Palette[color] with { Emissive = true });
            }
        }

        static (int, int) Point(float x, float y) => ((int)MathF.Round(x), (int)MathF.Round(y));
    }

    private void Clump(Vector2 middle, Vector2 radii, Pixel tone, Random dice)
    {
        Ellipse(middle.X - radii.X, middle.Y - radii.Y, 2 * radii.X, 2 * radii.Y, tone);
        Dictionary<char, Pixel> key = new() { ['a'] = tone };
        for (var i = 0; i < (int)(radii.X * 2.4f); i++)
        {
            var (sin, cos) = float.SinCosPi(2 * dice.NextSingle());
            var leaf = middle + new Vector2(cos, sin) * radii * 0.95f;
            Grid((int)leaf.X - 1, (int)leaf.Y - 1, Leaves[dice.Next(Leaves.Length)], key);
        }
    }
}
