using Quillmoot.Media.Painter;

namespace Quillmoot.Media.FloorPlans;

/// <summary>Gathers a level's lamps, and bakes their light into its pictures in whole steps of shade.</summary>
internal sealed class Lighting(FloorPlan plan, Palette palette)
{
    /// <summary>A round pool of light, seen at a slant.</summary>
    private const float Squash = 0.7f;

    private const float SpillSpread = 0.35f;
    private const float PropShadedBelow = -0.9f;
    private const float IndoorPropLift = 0.4f;
    private const float TintAbove = 0.3f;
    private const float BrightenAbove = 0.7f;

    /// <summary>A checker this strong dithers only the edges of the bands.</summary>
    private const float EdgeDither = 0.065f;

    private readonly float[,] _lamps = new float[FloorPlan.Width, FloorPlan.Height];

    /// <summary>Laid over the warm light in the order given, so that a later colour wins.</summary>
    private readonly List<(Area Reach, Paint Paint)> _colored = [];

    /// <param name="tint">None for plain warm light.</param>
    public void AddLamp(int x, int y, int radius, float strength, Shade? tint) =>
        Add(new Area(x, y, 0, 0).Grow(radius), plan.RoomAt(x, y), tint, (px, py) =>
            strength * (1 - new Vector2(px - x, (py - y) / Squash).Length() / radius));

    /// <summary>Light that falls down the picture from a window or a door, widening as it fades.</summary>
    public void AddSpill(int x, int y, int width, int length, float strength, Shade? tint) =>
        Add(new Area(x - width / 2 - length, y, width + 2 * length, length), plan.RoomAt(x, y), tint, (px, py) =>
            MathF.Abs(px + 0.5f - x) <= width / 2f + (py - y) * SpillSpread ? strength * (1 - (float)(py - y) / length) : 0);

    public void Bake(Canvas ground)
    {
        ground.Rect(0, 0, ground.Width, ground.Height, new Paint((x, y, pixel) =>
            pixel.Emissive || plan.RoomAt(x, y) is not { } room
                ? pixel
                : Shaded(pixel, (int)MathF.Floor(room.Ambient + _lamps[x, y] + 0.5f + Checker(x, y)), room)));
        foreach (var (reach, paint) in _colored)
            ground.Rect(reach, paint);
    }

    /// <summary>A prop takes one step whole, and stays brighter than the floor so that it reads.</summary>
    public void Bake(Canvas prop, int x, int y)
    {
        (x, y) = (Math.Clamp(x, 0, FloorPlan.Width - 1), Math.Clamp(y - prop.Height / 3, 0, FloorPlan.Height - 1));
        if (plan.RoomAt(x, y) is { } room && room.Ambient + _lamps[x, y] + (room.IsOutdoors ? 0 : IndoorPropLift) < PropShadedBelow)
            prop.Remap(pixel => pixel.Emissive ? pixel : Shaded(pixel, -1, room));
    }

    private static float Checker(int x, int y) => (x + y) % 2 == 0 ? EdgeDither : -EdgeDither;

    private Pixel Shaded(Pixel pixel, int step, Room room)
    {
        if (step >= 0)
            return step > 0 ? palette.Warm[pixel] : pixel;
        pixel = (room.IsOutdoors ? palette.Cool : palette.Darker)[pixel];
        return step < -1 ? palette.Cool[pixel] : pixel;
    }

    private void Add(Area reach, Room? room, Shade? tint, Func<int, int, float> strengthAt)
    {
        if (tint is not null)
        {
            _colored.Add((reach, new Paint((x, y, pixel) => (StrengthAt(x, y) + Checker(x, y) / 2) switch
            {
                > BrightenAbove => palette.Lighter.Over(tint.Over(pixel)),
                > TintAbove => tint.Over(pixel),
                _ => pixel,
            })));
            return;
        }

        reach = reach.Intersect(new Area(0, 0, FloorPlan.Width, FloorPlan.Height));
        for (var x = reach.X; x < reach.Right; x++)
        {
            for (var y = reach.Y; y < reach.Bottom; y++)
                _lamps[x, y] += StrengthAt(x, y);
        }

        float StrengthAt(int x, int y) => plan.RoomAt(x, y)?.LightGroup == room?.LightGroup ? MathF.Max(0, strengthAt(x, y)) : 0;
    }
}
