namespace Quillmoot.Media.Synth;

/// <summary>A long sound, rendered a second or so ahead of whoever reads it.</summary>
internal sealed class StreamedClip(string path, SoundHeading heading, Func<Cue[]> compose) : SynthClip(path, heading, compose)
{
    /// <summary>A playing that fades out may overlap the one that replaces it.</summary>
    private const int MostStreams = 3;

    private readonly Lock _gate = new();

    /// <summary>The one used last comes last.</summary>
    private readonly List<SoundStream> _streams = [];

    public override void Prepare()
    {
        lock (_gate)
        {
            // One that has come round to the start again would bring the end's tails with it.
            var stream = _streams.Find(stream => stream is { NextFrame: 0, WasRead: false }) ?? Open(0);
            Touch(stream).FillSoon();
        }
    }

    public override bool Read(int firstFrame, Span<float> samples, bool wait)
    {
        SoundStream stream;
        lock (_gate)
            stream = Touch(Find(firstFrame) ?? Open(firstFrame));
        return stream.Read(samples, wait);
    }

    private SoundStream? Find(int frame)
    {
        for (var i = _streams.Count - 1; i >= 0; i--)
        {
            if (_streams[i].NextFrame == frame)
                return _streams[i];
        }

        return null;
    }

    private SoundStream Open(int frame) => new(Heading, () => Cues, frame);

    private SoundStream Touch(SoundStream stream)
    {
        _streams.Remove(stream);
        _streams.Add(stream);
        if (_streams.Count > MostStreams)
            _streams.RemoveAt(0);
        return stream;
    }
}
