using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmoot.Media.Synth;

/// <summary>The small sums that all signal code shares.</summary>
internal static class Dsp
{
    /// <summary>Sound is made in blocks of this many frames.</summary>
    public const int BlockFrames = 256;

    public const float FrameSeconds = 1f / AudioClip.SampleRate;

    /// <summary>Keeps a dying feedback loop off the denormal numbers, on which a processor crawls.</summary>
    public const float Tiny = 1e-15f;

    public static float Flushed(float state) => Math.Abs(state) < Tiny ? 0 : state;

    public static int Frames(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Decibels(float gain) => 20 * MathF.Log10(Math.Max(gain, 1e-6f));

    /// <summary>Of an angle in turns, good to a thousandth.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sine(float turns)
    {
        var x = 2 * (turns - MathF.Round(turns));
        var parabola = 4 * x * (1 - Math.Abs(x));
        return parabola * (0.775f + 0.225f * Math.Abs(parabola));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Span<float> sum, ReadOnlySpan<float> samples, float gain)
    {
        if (gain == 0)
            return;

        var from = MemoryMarshal.Cast<float, Vector4>(samples);
        var to = MemoryMarshal.Cast<float, Vector4>(sum);
        for (var i = 0; i < from.Length; i++)
            to[i] += from[i] * gain;
        for (var i = from.Length * 4; i < samples.Length; i++)
            sum[i] += samples[i] * gain;
    }

    /// <summary>Multiplies by a gain that slides from one value to another.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Ramp(Span<float> samples, float from, float to)
    {
        var step = (to - from) / samples.Length;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= from + step * i;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = float.MaxNative(peak, Math.Abs(sample));
        return peak;
    }
}
