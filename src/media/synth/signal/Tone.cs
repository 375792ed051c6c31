namespace Quillmoot.Media.Synth;

/// <summary>One layer of a sound: a source, through filters and an envelope. Times are seconds and frequencies hertz.</summary>
/// <param name="Length">Until the release begins.</param>
internal sealed record Tone(Waveform Waveform, float Length, Curve Pitch)
{
    public float Attack { get; init; } = 0.002f;

    /// <summary>The time in which the level falls to a third of its way to <see cref="Sustain"/>; 0 holds it.</summary>
    public float Decay { get; init; }
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.015f;
    public Curve? Level { get; init; }

    public Curve? LowPass { get; init; }
    public Curve? HighPass { get; init; }
    public Curve? BandPass { get; init; }
    public float Resonance { get; init; } = Filter.Flat;
    public float Drive { get; init; }

    /// <summary>How far, in radians, a second sine at <see cref="Ratio"/> times the pitch bends a sine's phase.</summary>
    public Curve? Modulation { get; init; }
    public float Ratio { get; init; } = 1;

    /// <summary>The share of a square that is high, or where along its length a string is plucked.</summary>
    public float Width { get; init; } = 0.5f;
    public float VibratoSemitones { get; init; }

    /// <summary>How often the level jumps up and dies away again, as with an engine or a rotor.</summary>
    public Curve? Chop { get; init; }
    public float ChopDepth { get; init; } = 1;

    /// <summary>0 to 1: how much each cycle differs from the last.</summary>
    public float Roughness { get; init; }

    /// <summary>The lowest resonances of a throat.</summary>
    public Curve[] Formants { get; init; } = [];
    public float Breath { get; init; }

    public int FrameCount => (int)((Length + Release) * AudioClip.SampleRate);
}
