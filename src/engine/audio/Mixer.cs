using System.Collections.Concurrent;

namespace Quillmoot.Engine.Audio;

/// <summary>Adds up what is playing. One thread may pull samples while the game runs on another.</summary>
public sealed class Mixer
{
    // Above this the sum is bent towards full scale instead of being cut off there.
    private const float Knee = 0.8f;

    private readonly ConcurrentQueue<Voice> _newcomers = [];
    private readonly List<Voice> _voices = [];
    private readonly float[] _scratch = new float[2048];

    /// <summary>Set by whoever pulls samples. Until then nothing is mixed, and no sound is ever rendered.</summary>
    public bool HasListener { get; set; }

    /// <summary>Fills interleaved stereo samples.</summary>
    /// <param name="wait">Whether to wait for a clip that is still being rendered, as a recording does; otherwise it starts late.</param>
    public void Mix(Span<float> output, bool wait = false)
    {
        while (_newcomers.TryDequeue(out var voice))
            _voices.Add(voice);

        output.Clear();
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].MixInto(output, _scratch, wait))
                _voices.RemoveAt(i);
        }

        foreach (ref var sample in output)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    internal void Add(Voice voice)
    {
        if (!HasListener)
            return;

        voice.Clip.Prepare();
        _newcomers.Enqueue(voice);
    }
}
