/*
 * Filters blocks of samples in place, with Tune setting the coefficients and Run doing the work
 * for each kind of output. The two state values carry over from block to block, so one filter
 * serves one stream. Being a mutable struct, it must be run where it is stored, as a copy would
 * advance only its own state.
 */
using System.Runtime.CompilerServices;

namespace Quillmoot.Media.Synth;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is retuned.</summary>
internal struct Filter
{
    /// <summary>The resonance that leaves no bump at the cutoff.</summary>
    public const float Flat = 0.707f;

    private const float LowestHertz = 10;
    /// <summary>
    /// Must stay below half the sample rate, where the tangent in Tune blows up.
    /// </summary>
    private const float HighestHertz = 18_000;

    private float _hertz, _damping, _a1, _a2, _a3, _band, _low;

    public Filter(float hertz, float resonance = Flat) => Tune(hertz, resonance);

    public readonly float Hertz => _hertz;

    public void Tune(float hertz, float resonance)
    {
        hertz = Math.Clamp(hertz, LowestHertz, HighestHertz);
        // Spares the tangent when the cutoff stands still; the resonance is then not read either.
        // A default filter has 0 here, below the lowest cutoff, so its first tuning goes through.
        if (hertz == _hertz)
            return;

        var g = MathF.Tan(MathF.PI * hertz / AudioClip.SampleRate);
        (_hertz, _damping) = (hertz, 1 / resonance);
        _a1 = 1 / (1 + g * (g + _damping));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    public void LowPass(Span<float> samples) => Run(samples, 0, 0, 1);

    public void HighPass(Span<float> samples) => Run(samples, 1, -_damping, -1);

    public void BandPass(Span<float> samples) => Run(samples, 0, _damping, 0);

    /// <summary>Multiplies what lies above the cutoff.</summary>
    public void Shelve(Span<float> samples, float gain) => Run(samples, gain, _damping * (MathF.Sqrt(gain) - gain), 1 - gain);

    /// <summary>
    /// Each output is a mix of the input, the band and the low part. A shelf with gain 0.25 takes
    /// 0.25 of the input and 0.75 of the low part, so lows add up to 1 and highs keep 0.25.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Run(Span<float> samples, float dry, float bandShare, float lowShare)
    {
        var (a1, a2, a3, bandState, lowState) = (_a1, _a2, _a3, _band, _low);
        foreach (ref var sample in samples)
        {
            var rest = sample - lowState + Dsp.Tiny;
            var band = a1 * bandState + a2 * rest;
            var low = lowState + a2 * bandState + a3 * rest;
            bandState = band + band - bandState;
            lowState = low + low - lowState;
            sample = dry * sample + bandShare * band + lowShare * low;
        }

        (_band, _low) = (Dsp.Flushed(bandState), lowState);
    }
}
