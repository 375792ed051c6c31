/*
 * Renders a score into blocks of interleaved stereo, one for each call of NextBlock. StartCues
 * turns the cues that fall due into players, and Mix adds each player to the two sides and the
 * effect buses; echo, reverb, filters and the closing fade then work on the sums. Buffers, players
 * and position carry over from block to block, with no lock, so calls must come one at a time. The
 * cues must be sorted by time.
 */
using System.Runtime.CompilerServices;

namespace Quillmoot.Media.Synth;

/// <summary>Plays a score block by block. A loop simply goes on, so that what rings at its end is heard over its start.</summary>
internal sealed class Performance(SoundHeading sound, Cue[] cues, int firstFrame = 0)
{
    private const int Frames = Dsp.BlockFrames;
    private const float RumbleHertz = 24;
    private const double LongestFadeSeconds = 0.3;

    private readonly List<(TonePlayer Player, Send Send, long Start)> _sounding = [];
    private readonly Reverb? _reverb = cues.Any(cue => cue.Send.Reverb > 0) ? new Reverb(sound.RoomSeconds) : null;
    private readonly Echo? _echo = cues.Any(cue => cue.Send.Echo > 0) ? new Echo(sound.EchoSeconds) : null;
    private readonly float[][] _sides = [new float[Frames], new float[Frames]];
    private readonly float[] _toReverb = new float[Frames], _toEcho = new float[Frames], _mono = new float[Frames];
    private readonly float[] _block = new float[2 * Frames];
    private readonly Filter[] _rumble = [new(RumbleHertz), new(RumbleHertz)];
    private readonly Filter[] _muffle = sound.MuffleHertz is { } hertz ? [new(hertz), new(hertz)] : [];
    /// <summary>
    /// Counts on through the rounds of a loop without wrapping, as do the starts in _sounding, so
    /// the two compare directly.
    /// </summary>
    private long _frame = firstFrame;
    /// <summary>
    /// The frame where the next cue's round begins, which runs ahead of _frame once a round's last
    /// cue is taken.
    /// </summary>
    private long _roundStart;
    private int _nextCue;

    /// <summary>Interleaved stereo, good until the next call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<float> NextBlock()
    {
        var (left, right) = (_sides[0], _sides[1]);
        foreach (var bus in (ReadOnlySpan<float[]>)[left, right, _toReverb, _toEcho])
            Array.Clear(bus);

        StartCues();
        foreach (var (player, send, start) in _sounding)
            Mix(player, send, (int)Math.Max(start - _frame, 0));
        _sounding.RemoveAll(static tone => tone.Player.IsOver);
        _echo?.AddTo(left, right, _toEcho);
        _reverb?.AddTo(left, right, _toReverb);

        for (var side = 0; side < 2; side++)
        {
            var samples = _sides[side];
            _rumble[side].HighPass(samples);
            if (_muffle.Length > 0)
                _muffle[side].LowPass(samples);
            // Fading comes after the filters, so that their ringing fades too. It reaches 0 one
            // block before FrameCount: a sound of 1.2 s fades over 0.2 s, one of 3 s over 0.3 s.
            Dsp.Ramp(samples, FadeAt(_frame), FadeAt(_frame + Frames));
            for (var i = 0; i < Frames; i++)
                _block[2 * i + side] = samples[i];
        }

        _frame += Frames;
        return _block;
    }

    private void StartCues()
    {
        // The first cue beyond this block ends the search, hence the need for order.
        while (_nextCue < cues.Length && _roundStart + Dsp.Frames(cues[_nextCue].Seconds) is var start && start < _frame + Frames)
        {
            var cue = cues[_nextCue];
            // When playing starts midway, tones already over are passed by: one from frame 1000
            // that lasts 500 is dropped at 1500.
            if (start + cue.Tone.FrameCount > _frame)
                _sounding.Add((new TonePlayer(cue.Tone, _nextCue + 1), cue.Send, start));
            if (++_nextCue == cues.Length && sound.Loops)
                (_nextCue, _roundStart) = (0, _roundStart + sound.FrameCount);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Mix(TonePlayer player, Send send, int offset)
    {
        // The buffer still holds the tone mixed before. Only a tone's first block can have an
        // offset, and it is below Frames because StartCues takes nothing later.
        Array.Clear(_mono, 0, offset);
        player.Fill(_mono.AsSpan(offset));
        if (send.Duck > 0)
            Dsp.Ramp(_mono, 1 - send.Duck * DipAt(_frame), 1 - send.Duck * DipAt(_frame + Frames));

        // The squares of the two side gains add up to 2: a pan of 0 gives 1 and 1, a pan of 1
        // gives 0 and 1.41. Clamping keeps the roots real.
        var (gain, pan) = (Dsp.Gain(send.Decibels), Math.Clamp(send.Pan, -1, 1));
        Dsp.Add(_sides[0], _mono, gain * MathF.Sqrt(1 - pan));
        Dsp.Add(_sides[1], _mono, gain * MathF.Sqrt(1 + pan));
        Dsp.Add(_toReverb, _mono, gain * send.Reverb);
        Dsp.Add(_toEcho, _mono, gain * send.Echo);
    }

    /// <summary>1 on a beat, and back to 0 a little after its middle.</summary>
    private float DipAt(long frame)
    {
        // Beats are counted afresh in each round. A share of 0.3 gives 0.5, and 0.6 to 0.96 gives
        // 0; then the dip climbs back, 0.5 at 0.98, to meet the next beat without a jump.
        var share = (float)(frame % sound.FrameCount / (sound.BeatSeconds * AudioClip.SampleRate) % 1);
        return Math.Max(Math.Max(1 - share / 0.6f, (share - 0.96f) / 0.04f), 0);
    }

    /// <summary>Whatever still rings at the end of a sound is faded, not cut.</summary>
    private float FadeAt(long frame) => sound.Loops
        ? 1
        : Math.Clamp((sound.FrameCount - Frames - frame) / (float)Dsp.Frames(Math.Min(sound.Seconds / 6, LongestFadeSeconds)), 0, 1);
}
