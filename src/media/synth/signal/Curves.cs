/*
 * Builds functions of time that the tones sample as they sound. Read turns a script value into
 * one, calling itself for the two factors of a product and leaving point lists to Through and
 * random wandering to Drift. Random levels are drawn while the curve is made and not while it is
 * read, so a finished curve gives the same level for the same time.
 */
using Quillmoot.Media.Painter;

namespace Quillmoot.Media.Synth;

/// <summary>Makes curves, and reads them from a script's values.</summary>
internal static class Curves
{
    public static Curve Steady(float level) => _ => level;

    /// <param name="length">The seconds over which a <c>line</c> spreads its points.</param>
    public static Curve Read(Value value, float length, Random dice, SourceLocation at)
    {
        if (value.Terms is not { } terms)
            return Steady(value.AsNumber(at));

        // Handled before the terms are read as numbers, because each factor may itself be a curve.
        if (value.Word == "mul" && terms is [var first, var second])
        {
            var (left, right) = (Read(first, length, dice, at), Read(second, length, dice, at));
            return seconds => left(seconds) * right(seconds);
        }

        float[] numbers = [.. terms.Select(term => term.AsNumber(at))];
        // A line over 2 seconds with levels 0, 1, 0 puts its points at 0, 1 and 2 seconds. Values
        // that match no case, such as a fall whose time is 0, end in the error.
        return (value.Word, numbers) switch
        {
            ("line", { Length: > 1 }) => Through([.. numbers.Select((level, i) => new Vector2(i * length / (numbers.Length - 1), level))]),
            ("keys", _) when numbers.Length % 2 == 0 => Through([.. numbers.Chunk(2).Select(pair => new Vector2(pair))]),
            ("fall", [var from, var to, > 0 and var time]) => seconds => to + (from - to) * MathF.Exp(-seconds / time),
            ("wave", [var low, var high, var rate]) => seconds => float.Lerp(low, high, 0.5f - 0.5f * float.CosPi(2 * rate * seconds)),
            ("drift", [var low, var high, > 0 and var rate]) => Drift(low, high, rate, dice),
            _ => throw new ContentException(
                at, $"'{value}' is none of line(a,b,...), keys(time,a,...), fall(a,b,time), wave(a,b,hz), drift(a,b,hz), mul(a,b)"),
        };
    }

    /// <summary>Straight from point to point, each a time and a level, and level beyond them.</summary>
    public static Curve Through(Vector2[] points) => seconds =>
    {
        // Finds the first point later than the asked time, which relies on points in time order.
        // Two points at one time make a jump, and cannot divide by zero below, since the later
        // point is strictly ahead.
        var next = 0;
        while (next < points.Length && points[next].X <= seconds)
            next++;
        if (next == 0 || next == points.Length)
            return points[Math.Max(next - 1, 0)].Y;

        var (from, to) = (points[next - 1], points[next]);
        return float.Lerp(from.Y, to.Y, (seconds - from.X) / (to.X - from.X));
    };

    private static Curve Drift(float low, float high, float rate, Random dice)
    {
        // The levels are walked in a ring, so at a rate of 2 the drift repeats after 30.5 seconds.
        float[] levels = [.. Enumerable.Range(0, 61).Select(_ => float.Lerp(low, high, dice.NextSingle()))];
        return seconds =>
        {
            var step = (int)(seconds * rate);
            var share = seconds * rate - step;
            // The cubic share flattens the curve at each level, so it turns without a corner.
            return float.Lerp(levels[step % levels.Length], levels[(step + 1) % levels.Length], share * share * (3 - 2 * share));
        };
    }
}
