using Quillmoot.Media.Painter;

namespace Quillmoot.Media.FloorPlans;

/// <summary>Gathers a level's lamps, and bakes their light into its pictures in whole steps of shade.</summary>
internal sealed class Lighting(FloorPlan plan, Palette palette)
{
    /// <summary>A round pool of light, seen at a slant.</summary>
    private const float Squash = 0.7f;

    private const float SpillSpread = 0.35f;
    private const float TintAbove = 0.3f;
    private const float BrightenAbove = 0.7f;

    /// <summary>A checker this strong dithers only the edges of the bands.</summary>
    private const float EdgeDither = 0.065f;

    private readonly float[,] _lamps = new float[FloorPlan.Width, FloorPlan.Height];
    private readonly OrderedDictionary<Shade, float[,]> _colored = [];

    /// <param name="tint">None for plain warm light.</param>
    public void AddLamp(int x, int y, int radius, float strength, Shade? tint) =>
        Add(new Area(x, y, 0, 0).Grow(radius), plan.RoomAt(x, y), tint, (px, py) => strength * (1 - new Vector2(px - x, (py - y) / Squash).Length() / radius));

    /// <summary>Light that falls down the picture from a window or a door, widening as it fades.</summary>
    public void AddSpill(int x, int y, int width, int length, float strength, Shade? tint) =>
        Add(new Area(x - width / 2 - length, y, width + 2 * length, length), plan.RoomAt(x, y), tint, (px, py) =>
            MathF.Abs(px + 0.5f - x) <= width / 2f + (py - y) * SpillSpread ? strength * (1 - (float)(py - y) / length) : 0);

    public void Bake(Canvas ground) => ground.Rect(0, 0, ground.Width, ground.Height, new Paint((x, y, pixel) =>
    {
        if (pixel.Emissive || plan.RoomAt(x, y) is not { } room)
            return pixel;

        var checker = (x + y) % 2 == 0 ? EdgeDither : -EdgeDither;
        pixel = Shaded(pixel, (int)MathF.Floor(room.Ambient + _lamps[x, y] + 0.5f + checker), room);
        for (var i = 0; i < _colored.Count; i++)
        {
            var (tint, strengths) = _colored.GetAt(i);
            var strength = strengths[x, y] + checker / 2;
            pixel = strength > BrightenAbove ? palette.Lighter[tint[pixel]] : strength > TintAbove ? tint[pixel] : pixel;
        }

        return pixel;
    }));

    /// <summary>A prop takes one step whole, and stays brighter than the floor so that it reads.</summary>
    public void Bake(Canvas prop, int x, int y)
    {
        (x, y) = (Math.Clamp(x, 0, FloorPlan.Width - 1), Math.Clamp(y - prop.Height / 3, 0, FloorPlan.Height - 1));
        if (plan.RoomAt(x, y) is { } room && room.Ambient + _lamps[x, y] + (room.IsOutdoors ? 0.4f : 0.8f) < -0.5f)
            prop.Remap(pixel => pixel.Emissive ? pixel : Shaded(pixel, -1, room));
    }

    private Pixel Shaded(Pixel pixel, int step, Room room)
    {
        if (step >= 0)
            return step > 0 ? palette.Warm[pixel] : pixel;
        pixel = (room.IsOutdoors ? palette.Cool : palette.Darker)[pixel];
        return step < -1 ? palette.Cool[pixel] : pixel;
    }

    private void Add(Area reach, Room? room, Shade? tint, Func<int, int, float> strengthAt)
    {
        if (tint is not null && !_colored.ContainsKey(tint))
            _colored[tint] = new float[FloorPlan.Width, FloorPlan.Height];

        var field = tint is null ? _lamps : _colored[tint];
        reach = reach.Intersect(new Area(0, 0, FloorPlan.Width, FloorPlan.Height));
        for (var x = reach.X; x < reach.Right; x++)
        {
            for (var y = reach.Y; y < reach.Bottom; y++)
            {
                if (strengthAt(x, y) is > 0 and var strength && plan.RoomAt(x, y)?.LightGroup == room?.LightGroup)
                    field[x, y] = tint is null ? field[x, y] + strength : MathF.Max(field[x, y], strength);
            }
        }
    }
}
