using System.Runtime.InteropServices;

namespace Quillmoot.Dev.Play;

/// <summary>What a mixer plays, frame by frame.</summary>
public sealed class SoundRecording
{
    private const int SamplesPerFrame = 2 * AudioClip.SampleRate / Time.FramesPerSecond;

    private readonly Mixer _mixer;
    private readonly List<float> _samples = [];

    public SoundRecording(Mixer mixer)
    {
        _mixer = mixer;
        mixer.HasListener = true;
    }

    /// <summary>Interleaved stereo.</summary>
    public ReadOnlySpan<float> Samples => CollectionsMarshal.AsSpan(_samples);

    public void AddFrame()
    {
        CollectionsMarshal.SetCount(_samples, _samples.Count + SamplesPerFrame);
        _mixer.Mix(CollectionsMarshal.AsSpan(_samples)[^SamplesPerFrame..], wait: true);
    }

    /// <summary>Writes a 16-bit WAV file.</summary>
    public void Save(string file)
    {
        const short Channels = 2, BytesPerSample = 2, Pcm = 1;
        // What the RIFF size counts before the samples: "WAVE", the format chunk with its own header, and the data chunk's header.
        const int FormatBytes = 16, HeaderBytes = 4 + 8 + FormatBytes + 8;
        using var wav = new BinaryWriter(File.Create(file));
        wav.Write("RIFF"u8);
        wav.Write(HeaderBytes + _samples.Count * BytesPerSample);
        wav.Write("WAVEfmt "u8);
        wav.Write(FormatBytes);
        wav.Write(Pcm);
        wav.Write(Channels);
        wav.Write(AudioClip.SampleRate);
        wav.Write(AudioClip.SampleRate * Channels * BytesPerSample);
        wav.Write((short)(Channels * BytesPerSample));
        wav.Write((short)(8 * BytesPerSample));
        wav.Write("data"u8);
        wav.Write(_samples.Count * BytesPerSample);
        foreach (var sample in _samples)
            wav.Write((short)(sample * short.MaxValue));
    }
}
