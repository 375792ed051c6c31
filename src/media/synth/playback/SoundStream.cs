using System.Collections.Concurrent;

namespace Quillmoot.Media.Synth;

/// <summary>One performance and a ring of its coming samples. The reader never waits for the writer unless it asks to.</summary>
internal sealed class SoundStream(SoundHeading sound, Func<Cue[]> cues, int firstFrame)
{
    /// <summary>A second and a half.</summary>
    private const int RingSamples = 1 << 17;

    private const int BlockSamples = 2 * Dsp.BlockFrames;

    // A thread of its own, since the pool may be busy painting a level for longer than the ring lasts.
    private static readonly Lazy<BlockingCollection<SoundStream>> Hungry = new(StartFeeder);

    private readonly Lock _writing = new();
    private readonly Limiter _limiter = new(Dsp.Gain(sound.Decibels));
    private short[] _ring = [];
    private Performance? _performance;
    private long _written, _read;
    private int _isQueued;

    /// <summary>The frame of the clip that is read next.</summary>
    public long NextFrame => sound.Loops ? (firstFrame + _read / 2) % sound.FrameCount : firstFrame + _read / 2;

    public bool WasRead => _read > 0;

    private long Ready => Volatile.Read(ref _written) - Volatile.Read(ref _read);

    public void FillSoon()
    {
        if (Interlocked.Exchange(ref _isQueued, 1) == 0)
            Hungry.Value.Add(this);
    }

    public bool Read(Span<float> samples, bool wait)
    {
        if (!wait && Ready < RingSamples * 3 / 4)
            FillSoon();
        if (!wait && Ready < samples.Length)
            return false;

        while (!samples.IsEmpty)
        {
            if (Ready == 0)
                WriteBlock();

            var count = (int)Math.Min(Ready, samples.Length);
            for (var i = 0; i < count; i++)
                samples[i] = _ring[(_read + i) & (RingSamples - 1)] / (float)short.MaxValue;
            Volatile.Write(ref _read, _read + count);
            samples = samples[count..];
        }

        return true;
    }

    private static BlockingCollection<SoundStream> StartFeeder()
    {
        BlockingCollection<SoundStream> hungry = [];
        new Thread(Feed) { Name = "Synth", IsBackground = true, Priority = ThreadPriority.AboveNormal }.Start();
        return hungry;

        void Feed()
        {
            foreach (var stream in hungry.GetConsumingEnumerable())
            {
                while (stream.WriteBlock())
                    continue;
                Volatile.Write(ref stream._isQueued, 0);
            }
        }
    }

    /// <summary>False when the ring is full.</summary>
    private bool WriteBlock()
    {
        lock (_writing)
        {
            if (Ready > RingSamples - BlockSamples)
                return false;

            if (_performance is null)
            {
                (_ring, _performance) = (new short[RingSamples], new Performance(sound, cues(), firstFrame));
                _limiter.Pass(_performance.NextBlock());
            }

            var block = _limiter.Pass(_performance.NextBlock());
            var place = _ring.AsSpan((int)(_written % RingSamples), BlockSamples);
            for (var i = 0; i < BlockSamples; i++)
                place[i] = (short)(block[i] * short.MaxValue);
            Volatile.Write(ref _written, _written + BlockSamples);
            return true;
        }
    }
}
