/*
 * Maps progress from 0 to 1 onto an easing curve. The table holds only the ease-in functions, and
 * At derives the out and both forms by mirroring them, so the table's order must match the
 * families in Ease.
 */
namespace Quillmoot.Engine.Tweens;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    private static readonly Func<float, float>[] EaseIns =
    [
        t => 1 - MathF.Cos(t * MathF.PI / 2),
        t => t * t,
        t => t * t * t,
        t => t * t * t * t,
        t => t * t * t * t * t,
        t => MathF.Pow(2, 10 * (t - 1)),
        t => 1 - MathF.Sqrt(1 - t * t),
        t => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f),
        t => t * t * ((Overshoot + 1) * t - Overshoot),
        t => 1 - Bounces(1 - t),
    ];

    /// <summary>Exactly 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float t)
    {
        // Pins both ends, since the exponential curve would give 1/1024 at 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);

        // InOutCubic is 9, and 8 divided by 3 gives family 2, kind 2.
        var (family, kind) = Math.DivRem((int)ease - 1, 3);
        var curve = EaseIns[family];
        return kind switch
        {
            0 => curve(t),
            1 => 1 - curve(1 - t),
            _ => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2,
        };
    }

    // A fall and three ever lower hops, each a parabola.
    private static float Bounces(float t)
    {
        // At t = 1, x is 2.75 and the last hop gives 0.015625 + 0.984375 = 1.
        var x = t * 2.75f;
        var (middle, lowest) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - middle) * (x - middle) + lowest;
    }
}
