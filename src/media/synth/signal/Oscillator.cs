/*
 * Makes the raw samples of one tone, before any filter or envelope. Fill picks a method by
 * waveform and holds the pitch still for the whole call, so a glide moves in steps of one block.
 * Phases, noise state and the string's delay line live on between calls, so each tone needs its
 * own instance, filled in order. Roll feeds all the randomness, and an extra call to it shifts the
 * noise that follows.
 */
using System.Runtime.CompilerServices;

namespace Quillmoot.Media.Synth;

/// <summary>The source of one sounding tone.</summary>
internal sealed class Oscillator(Tone tone, int seed)
{
    private const float NoiseLevel = 0.6f;
    private const float JitterAtFullRoughness = 0.16f;
    private const float StringSeconds = 2.5f;

    /// <summary>
    /// The lowest bit is forced on because the shifts in Roll would turn a state of 0 into 0 for
    /// ever.
    /// </summary>
    private uint _dice = (uint)seed * 2654435761u | 1;
    private float _phase, _modulatorPhase;
    private float _cycleRate = 1, _cycleLevel = 1;
    private float[]? _string;
    private int _stringAt;

    /// <summary>-1 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Roll()
    {
        _dice ^= _dice << 13;
        _dice ^= _dice >> 17;
        _dice ^= _dice << 5;
        return (int)_dice * (1f / int.MaxValue);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Span<float> samples, float hertz, float seconds)
    {
        // Cycles per frame. The floor keeps later divisions by it finite, and the ceiling keeps
        // the pitch below half the sample rate.
        var step = Math.Clamp(hertz * Dsp.FrameSeconds, 1e-5f, 0.45f);
        switch (tone.Waveform)
        {
            case Waveform.Noise:
                foreach (ref var sample in samples)
                    sample = NoiseLevel * Roll();
                break;
            case Waveform.Dust:
                // The roll is a chance per frame, so 200 hertz gives about 200 grains a second, at
                // random times and strengths.
                foreach (ref var sample in samples)
                    sample = Math.Abs(Roll()) < hertz * Dsp.FrameSeconds ? Roll() * (0.4f + 0.6f * Roll()) : 0;
                break;
            case Waveform.Pluck:
                FillString(samples, step);
                break;
            case Waveform.Sine:
                // The curve gives radians, while phases here count in turns.
                FillSine(samples, step, (tone.Modulation?.Invoke(seconds) ?? 0) / MathF.Tau);
                break;
            default:
                FillCycles(samples, step);
                break;
        }
    }

    /// <summary>A falling ramp whose jump is rounded off, so that its overtones do not fold back as whistles.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Saw(float phase, float step)
    {
        // Only the frames within one step of the jump are bent, so that both sides meet at 0. With
        // a step of 0.1, phase 0.05 gives 0.9 - 0.25 = 0.65.
        var (after, before) = (1 - phase / step, 1 - (1 - phase) / step);
        return 1 - 2 * phase - (after > 0 ? after * after : before > 0 ? -before * before : 0);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillSine(Span<float> samples, float step, float bend)
    {
        var (phase, modulator, modulatorStep) = (_phase, _modulatorPhase, step * tone.Ratio);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Dsp.Sine(phase + i * step + (bend == 0 ? 0 : bend * Dsp.Sine(modulator + i * modulatorStep)));
        // Whole turns are dropped to keep the phase small, or a long tone would lose precision.
        _phase = Fraction(phase + samples.Length * step);
        _modulatorPhase = Fraction(modulator + samples.Length * modulatorStep);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillCycles(Span<float> samples, float step)
    {
        var (phase, waveform, width, breath) = (_phase, tone.Waveform, tone.Width, tone.Breath);
        foreach (ref var sample in samples)
        {
            // The square is the difference of two shifted saws, which rounds both its edges and
            // centres it on 0; a width of 0.5 gives plus and minus 0.6.
            sample = _cycleLevel * waveform switch
            {
                Waveform.Saw => Saw(phase, step),
                Waveform.Square => 0.6f * (Saw(phase, step) - Saw(Fraction(phase + width), step)),
                Waveform.Tri => 4 * Math.Abs(Fraction(phase + 0.75f) - 0.5f) - 1,
                _ => (1 - breath) * Saw(phase, step) + breath * Roll() * (0.4f + phase),
            };
            phase += step * _cycleRate;
            if (phase < 1)
                continue;

            // The remainder is kept so the pitch stays true. New roughness is drawn only here, so
            // that rate and level hold for a whole cycle.
            phase -= 1;
            _cycleRate = 1 + tone.Roughness * JitterAtFullRoughness * Roll();
            _cycleLevel = 1 - tone.Roughness * Math.Abs(Roll());
        }

        _phase = phase;
    }

    /// <summary>One cycle goes round a delay line, and loses some treble each time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillString(Span<float> samples, float step)
    {
        // The three taps below average half a frame more than this, which makes the loop exactly
        // one cycle. A step of 0.01 gives 99.5, so taps at 99, 100 and 101 frames weigh 0.25, 0.5
        // and 0.25.
        var delay = 1 / step - 0.5f;
        // A power of two lets the mask wrap any index, even a negative one. The length is fixed at
        // the first call, with room for the pitch to fall by an octave.
        var line = _string ??= new float[BitOperations.RoundUpToPowerOf2((uint)(2 * delay) + 4)];
        var (whole, mask) = ((int)delay, line.Length - 1);
        var (share, keep) = (delay - whole, 0.5f * MathF.Exp(-Dsp.FrameSeconds / step / StringSeconds));
        foreach (ref var sample in samples)
        {
            var at = _stringAt - whole;
            sample = keep * ((1 - share) * line[at & mask] + line[(at - 1) & mask] + share * line[(at - 2) & mask]);
            // The pluck feeds in one cycle of a pulse with some noise. The phase is not wrapped
            // here, so the string is struck once and then only rings.
            if (_phase < 1)
            {
                sample += 0.6f * (Saw(_phase, step) - Saw(Fraction(_phase + tone.Width), step)) + 0.15f * Roll();
                _phase += step;
            }

            line[_stringAt++ & mask] = sample;
        }
    }

    private static float Fraction(float turns) => turns - MathF.Floor(turns);
}
