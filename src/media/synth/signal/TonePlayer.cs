/*
 * Renders one tone into successive buffers, in pieces of at most 32 frames. For each piece Fill
 * reads the tone's curves, has the oscillator write the raw wave and Shape filter it in place,
 * then ramps the loudness from the last piece's level to a new one. Frame count, level, chop phase
 * and filters carry over between calls, so buffers must be filled in playing order. Once Envelope
 * sets IsOver, the rest of the buffer is silence.
 */
using System.Runtime.CompilerServices;

namespace Quillmoot.Media.Synth;

/// <summary>One sounding of a <see cref="Tone"/>, in mono.</summary>
internal sealed class TonePlayer(Tone tone, int seed)
{
    /// <summary>Curves are read once in this many frames.</summary>
    private const int ControlFrames = 32;

    private const float VibratoHertz = 5.6f;
    private const float VibratoOnsetSeconds = 0.3f;
    private const float ThroatGain = 0.28f;
    private const float PresenceGain = 4;
    private const float Inaudible = 0.0005f;

    private readonly Oscillator _source = new(tone, seed);
    private readonly Filter[] _throat = new Filter[tone.Formants.Length];

    // Stands in for the higher resonances of a throat, without which a voice is muffled.
    private Filter _presence = new(2200);
    /// <summary>
    /// Not readonly, because Filter is a value type: a call on a readonly field could change a copy
    /// and lose the filter's memory.
    /// </summary>
    private Filter _lowPass, _highPass, _bandPass, _secondBandPass;
    private int _frame;
    private float _level, _chopPhase, _chopRate = 1, _chopLevel = 1;

    public bool IsOver { get; private set; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Span<float> samples)
    {
        while (!samples.IsEmpty && !IsOver)
        {
            var piece = samples[..Math.Min(ControlFrames, samples.Length)];
            var seconds = _frame * Dsp.FrameSeconds;
            var hertz = tone.Pitch(seconds) * Vibrato(seconds);
            _source.Fill(piece, hertz, seconds);
            Shape(piece, hertz, seconds);

            _frame += piece.Length;
            // The envelope is read at the piece's end, where the ramp arrives, so the last piece
            // glides to 0 instead of being cut off.
            var level = Envelope(_frame * Dsp.FrameSeconds) * (tone.Level?.Invoke(seconds) ?? 1) * Chop(seconds, piece.Length);
            Dsp.Ramp(piece, _level, level);
            _level = level;
            samples = samples[piece.Length..];
        }

        samples.Clear();
    }

    /// <summary>
    /// Depth grows over the first 0.3 seconds. With 2 semitones, 0.15 seconds in, the pitch swings
    /// by up to 0.058 * 2 * 0.5, or 5.8%, either way.
    /// </summary>
    private float Vibrato(float seconds) => tone.VibratoSemitones == 0
        ? 1
        : 1 + 0.058f * tone.VibratoSemitones * Math.Min(seconds / VibratoOnsetSeconds, 1) * Dsp.Sine(seconds * VibratoHertz);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Shape(Span<float> piece, float hertz, float seconds)
    {
        for (var i = 0; i < _throat.Length; i++)
        {
            // Wider for a high voice, whose few overtones would otherwise leap out as they cross a formant.
            var centre = tone.Formants[i](seconds);
            // At a centre of 1000 Hz the resonance is 1000 / 130, about 7.7, for a 200 Hz voice,
            // but 1000 / 280, about 3.6, for an 800 Hz one.
            _throat[i].Tune(centre, centre / (50 + 0.03f * centre + 0.25f * hertz));
            _throat[i].LowPass(piece);
        }

        if (_throat.Length > 0)
            _presence.Shelve(piece, PresenceGain);

        // Estimates how wide a band of noise gets through the filters; only the noise and dust
        // gains use it.
        var bandwidth = AudioClip.SampleRate / 2f;
        if (tone.LowPass is not null)
        {
            _lowPass.Tune(tone.LowPass(seconds), tone.Resonance);
            _lowPass.LowPass(piece);
            bandwidth = Math.Min(bandwidth, _lowPass.Hertz * tone.Resonance * MathF.PI / 2);
        }

        if (tone.BandPass is not null)
        {
            _bandPass.Tune(tone.BandPass(seconds), tone.Resonance);
            _bandPass.BandPass(piece);
            if (tone.Waveform is Waveform.Noise or Waveform.Dust)
            {
                // Through one filter, noise of any band still hisses.
                _secondBandPass.Tune(_bandPass.Hertz, tone.Resonance);
                _secondBandPass.BandPass(piece);
            }

            bandwidth = Math.Min(bandwidth, _bandPass.Hertz / tone.Resonance * MathF.PI / 4);
        }

        if (tone.HighPass is not null)
        {
            _highPass.Tune(tone.HighPass(seconds), Filter.Flat);
            _highPass.HighPass(piece);
        }

        // Noise gets back the power that its filters took, and dust the height, so that a layer's gain means the same in any band.
        var narrowing = AudioClip.SampleRate / 2f / bandwidth;
        // With a quarter of the full band left, narrowing is 4: noise is multiplied by the root,
        // 2, and dust by 4 / 2.
        var gain = tone.Waveform switch
        {
            Waveform.Noise => MathF.Sqrt(narrowing),
            Waveform.Dust => narrowing / 2,
            Waveform.Voice => ThroatGain,
            _ => 1,
        };
        if (gain != 1)
            Dsp.Ramp(piece, gain, gain);
        if (tone.Drive > 0)
            Overdrive(piece, tone.Drive);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Overdrive(Span<float> samples, float drive)
    {
        // Full scale stays at 1 while quiet samples rise: with a drive of 4, 0.1 becomes 0.5 /
        // 1.4, about 0.36.
        foreach (ref var sample in samples)
            sample = (1 + drive) * sample / (1 + drive * Math.Abs(sample));
    }

    /// <summary>The attack and the release are quarter sines, so that one noise fades into the next at constant power.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Envelope(float seconds)
    {
        var level = tone.Decay > 0 ? float.Lerp(tone.Sustain, 1, MathF.Exp(-seconds / tone.Decay)) : 1;
        // Tested before the attack is applied, whose silent start would otherwise end the tone.
        // With a release of 0 this returns first, so the division by Release is not reached.
        IsOver = level < Inaudible || seconds >= tone.Length + tone.Release;
        if (IsOver)
            return 0;
        if (seconds < tone.Attack)
            level *= Dsp.Sine(seconds / tone.Attack / 4);
        return seconds > tone.Length ? level * Dsp.Sine(0.25f + (seconds - tone.Length) / tone.Release / 4) : level;
    }

    private float Chop(float seconds, int frames)
    {
        if (tone.Chop is null)
            return 1;

        _chopPhase += tone.Chop(seconds) * _chopRate * frames * Dsp.FrameSeconds;
        // The phase keeps its excess over a whole cycle, and the new cycle draws its own rate and
        // height; a roughness of 0 leaves both at 1.
        if (_chopPhase >= 1)
        {
            _chopPhase %= 1;
            _chopRate = 1 + 0.25f * tone.Roughness * _source.Roll();
            _chopLevel = 1 - tone.Roughness * Math.Abs(_source.Roll());
        }

        var left = 1 - _chopPhase;
        // A cycle falls from twice its level along a cube: halfway through, 2 * 0.125 leaves a
        // quarter of it.
        return float.Lerp(1, 2 * _chopLevel * left * left * left, tone.ChopDepth);
    }
}
