namespace Quillmoot.Engine.Audio;

/// <summary>One playing of a clip. The game's thread sets its properties, and the mixer's thread does the rest.</summary>
internal sealed class Voice(AudioClip clip, float volume)
{
    // A jump in volume would click, so the gain slides: from silence to full in 5 ms.
    private const float GainPerFrame = 200f / AudioClip.SampleRate;

    private int _cursor;
    private float? _gain;

    public AudioClip Clip { get; } = clip;
    public float Volume { get; set; } = volume;
    public bool Loop { get; set; }
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>Adds its next samples to the output. False once it has no more.</summary>
    public bool MixInto(Span<float> output, Span<float> scratch, bool wait)
    {
        var goal = IsPaused || IsStopped ? 0 : Volume;
        var gain = _gain ?? goal;
        while (!output.IsEmpty && (gain > 0 || !(IsPaused || IsStopped)))
        {
            if (_cursor == Clip.FrameCount)
            {
                if (!Loop || _cursor == 0)
                    return false;
                _cursor = 0;
            }

            var samples = scratch[..(2 * Math.Min(Math.Min(output.Length, scratch.Length) / 2, Clip.FrameCount - _cursor))];
            if (!Clip.Read(_cursor, samples, wait))
                return !IsStopped;

            for (var i = 0; i < samples.Length; i += 2)
            {
                gain = Math.Clamp(goal, gain - GainPerFrame, gain + GainPerFrame);
                output[i] += samples[i] * gain;
                output[i + 1] += samples[i + 1] * gain;
            }

            _gain = gain;
            _cursor += samples.Length / 2;
            output = output[samples.Length..];
        }

        return !IsStopped || gain > 0;
    }
}
