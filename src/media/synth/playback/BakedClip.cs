using System.Runtime.CompilerServices;

namespace Quillmoot.Media.Synth;

/// <summary>A short sound: rendered whole, brought to its loudness, and kept.</summary>
internal sealed class BakedClip : SynthClip
{
    public const double LongestSeconds = 8;

    /// <summary>How far its peaks may be pressed down to make a sound loud enough.</summary>
    private const float MostLimitingDecibels = 8;

    private const int BlockSamples = 2 * Dsp.BlockFrames;

    private readonly Lazy<short[]> _samples;
    private int _isAskedFor;

    public BakedClip(string path, SoundHeading heading, Func<Cue[]> compose) : base(path, heading, compose) =>
        _samples = new Lazy<short[]>(Bake);

    public override void Prepare()
    {
        if (Interlocked.Exchange(ref _isAskedFor, 1) == 0)
            Task.Run(() => _samples.Value);
    }

    public override bool Read(int firstFrame, Span<float> samples, bool wait)
    {
        if (!wait && !_samples.IsValueCreated)
        {
            Prepare();
            return false;
        }

        var baked = _samples.Value.AsSpan(2 * firstFrame, samples.Length);
        for (var i = 0; i < baked.Length; i++)
            samples[i] = baked[i] / (float)short.MaxValue;
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private short[] Bake()
    {
        // A loop is played twice and the second round kept, which has the tails of the first in it.
        var skipped = Loops ? 2 * FrameCount : 0;
        var raw = new float[((skipped + 2 * FrameCount) / BlockSamples + 3) * BlockSamples];
        var performance = new Performance(Heading, Cues);
        for (var at = 0; at < raw.Length; at += BlockSamples)
            performance.NextBlock().CopyTo(raw.AsSpan(at));

        var kept = raw.AsSpan(skipped, 2 * FrameCount);
        var meter = new LoudnessMeter();
        meter.Add(kept);
        var headroom = Dsp.Decibels(Limiter.Ceiling) - Dsp.Decibels(Dsp.Peak(kept));
        var limiter = new Limiter(Dsp.Gain(Math.Min(Heading.Loudness - meter.Loudest, headroom + MostLimitingDecibels)));
        limiter.Pass(raw.AsSpan(0, BlockSamples));
        for (var at = BlockSamples; at < raw.Length; at += BlockSamples)
            limiter.Pass(raw.AsSpan(at, BlockSamples)).CopyTo(raw.AsSpan(at - BlockSamples));

        // No two rounds are quite alike, so the start is faded in from what really came after the end.
        for (var i = 0; Loops && i < BlockSamples; i++)
            kept[i] = float.Lerp(raw[skipped + kept.Length + i], kept[i], (float)i / BlockSamples);

        // Kept for the whole run, where collections of the young never copy it.
        var samples = GC.AllocateUninitializedArray<short>(kept.Length, pinned: true);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(kept[i] * short.MaxValue);
        return samples;
    }
}
