namespace Quillmoot.Engine.Audio;

/// <summary>A sound: interleaved stereo samples, -1 to 1. Clips are shared between threads.</summary>
public abstract class AudioClip(string path)
{
    public const int SampleRate = 44100;

    public string Path { get; } = path;

    /// <summary>The length in stereo frames, known without rendering anything.</summary>
    public abstract int FrameCount { get; }

    public float Seconds => FrameCount / (float)SampleRate;

    /// <summary>Starts making the samples off the calling thread, and returns at once.</summary>
    public virtual void Prepare()
    {
    }

    /// <summary>
    /// Fills <paramref name="samples"/> from the given frame on, never past the end. When the samples are
    /// not made yet it waits for them if told to, and otherwise returns false.
    /// </summary>
    public abstract bool Read(int firstFrame, Span<float> samples, bool wait);
}
