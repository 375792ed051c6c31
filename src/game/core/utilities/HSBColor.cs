/*
 * Converts colours to hue, saturation and brightness and back, and blends two of them in that
 * form. Hue is a fraction of a turn, scaled by 360 inside the methods: red is 0, green 1/3, blue
 * 2/3. Nothing is checked on construction; ToColor clamps its result instead.
 */
namespace Quillmoot.Game.Core;

/// <summary>A colour as hue, saturation, brightness and alpha, each 0 to 1.</summary>
public record struct HSBColor(float H, float S, float B, float A = 1)
{
    public static HSBColor FromColor(Color color)
    {
        var (r, g, b, a) = color;
        var max = MathF.Max(r, MathF.Max(g, b));
        // Returned early because the saturation below divides by max.
        if (max <= 0)
            return new HSBColor(0, 0, 0, a);

        var range = max - MathF.Min(r, MathF.Min(g, b));
        // The largest channel picks the base angle and the other two shift it by up to 60 degrees.
        // For (0.4, 1, 0.84) green leads and range is 0.6, so 120 + 0.44 / 0.6 * 60 = 164. Red
        // with more blue than green comes out negative and is wrapped below.
        var degrees = range == 0 ? 0
            : g == max ? 120 + (b - r) / range * 60
            : b == max ? 240 + (r - g) / range * 60
            : (g - b) / range * 60;
        return new HSBColor((degrees < 0 ? degrees + 360 : degrees) / 360, range / max, max, a);
    }

    public static Color ToColor(HSBColor color) => color.ToColor();

    /// <summary>Black has no saturation and grey no hue, so each takes the other colour's.</summary>
    public static HSBColor Lerp(HSBColor x, HSBColor y, float t)
    {
        t = Math.Clamp(t, 0, 1);
        // Adding 360 before the remainder lifts a negative angle: from 10 to 330 degrees, halfway
        // is -10, which becomes 350.
        var blendedHue = (MathHelper.LerpAngle(x.H * 360, y.H * 360, t) + 360) % 360 / 360;
        var (h, s) = x.B == 0 ? (y.H, y.S)
            : y.B == 0 ? (x.H, x.S)
            : (x.S == 0 ? y.H : y.S == 0 ? x.H : blendedHue, float.Lerp(x.S, y.S, t));
        return new HSBColor(h, s, float.Lerp(x.B, y.B, t), float.Lerp(x.A, y.A, t));
    }

    /// <summary>Logs a few conversions, to be checked by eye.</summary>
    public static void Test()
    {
        Log.Info($"red: {FromColor(new Color(1, 0, 0))}");
        Log.Info($"green: {FromColor(new Color(0, 1, 0))}");
        Log.Info($"blue: {FromColor(new Color(0, 0, 1))}");
        Log.Info($"grey: {FromColor(new Color(0.5f, 0.5f, 0.5f))}");
        Log.Info($"white: {FromColor(Color.White)}");
        Log.Info($"0.4, 1f, 0.84: {FromColor(new Color(0.4f, 1, 0.84f))}");
        Log.Info($"164,82,84   .... 0.643137f, 0.321568f, 0.329411f  :{FromColor(new Color(0.643137f, 0.321568f, 0.329411f)).ToColor()}");
    }

    /// <summary>A hue above 1 gives black.</summary>
    public readonly Color ToColor()
    {
        var degrees = H * 360;
        // With 164 degrees, S 0.6 and B 1, min is 0.4 and slope 0.01, so blue is 44 * 0.01 + 0.4 =
        // 0.84.
        var (max, min, slope) = (B, B - B * S, B * S / 60);
        var color = S == 0 ? new Color(B, B, B) : degrees switch
        {
            < 60 => new Color(max, degrees * slope + min, min),
            < 120 => new Color((120 - degrees) * slope + min, max, min),
            < 180 => new Color(min, max, (degrees - 120) * slope + min),
            < 240 => new Color(min, (240 - degrees) * slope + min, max),
            < 300 => new Color((degrees - 240) * slope + min, min, max),
            <= 360 => new Color(max, min, (360 - degrees) * slope + min),
            _ => Color.Black,
        };
        return color.Clamped.WithAlpha(A);
    }

    public override readonly string ToString() => $"H:{H} S:{S} B:{B}";
}
