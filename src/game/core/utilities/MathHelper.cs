namespace Quillmoot.Game.Core;

/// <summary>Angles, ranges and a weighted choice.</summary>
public static class MathHelper
{
    /// <summary>Picks evenly among the values whose chance, in percent, survives one roll; if none does, the likeliest.</summary>
    public static float BiasedRandom(ReadOnlySpan<float> values, ReadOnlySpan<int> chances)
    {
        var roll = Rng.Range(0, 100);
        Span<float> survivors = stackalloc float[values.Length];
        var count = 0;
        var (likeliest, bestChance) = (0f, 0);
        for (var i = 0; i < values.Length; i++)
        {
            if (chances[i] >= roll)
                survivors[count++] = values[i];
            if (chances[i] >= bestChance)
                (likeliest, bestChance) = (values[i], chances[i]);
        }

        return count > 0 ? survivors[Rng.Range(0, count)] : likeliest;
    }

    /// <summary>Degrees counter-clockwise from the x axis, -180 to 180.</summary>
    public static float Heading(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The heading from the second point back to the first, 0 to 360.</summary>
    public static float GetAngleOfVectors(Vector2 p1, Vector2 p2) => Heading(p2 - p1) + 180;

    /// <summary>The direction from the first point to the second, in degrees clockwise from straight down.</summary>
    public static float GetAngleFromDown(Vector2 p1, Vector2 p2) => MathF.Abs((Heading(p2 - p1) - 270) % 360);

    /// <summary>Turns from one angle towards another by a fraction of the shorter way.</summary>
    public static float LerpAngle(float from, float to, float fraction) =>
        from + MathF.IEEERemainder(to - from, 360) * Math.Clamp(fraction, 0, 1);

    public static bool IsWithin<T>(T value, T minimum, T maximum) where T : INumber<T> => minimum <= value && value <= maximum;
}
