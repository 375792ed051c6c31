using Quillmoot.Media.Painter;

namespace Quillmoot.Media.Synth;

/// <summary>What the line that names a sound says of it: all that is known without running its script.</summary>
internal sealed class SoundHeading
{
    private const float LongestSeconds = 600;
    private const float EffectLoudness = -7;

    public SoundHeading(Statement heading)
    {
        Location = heading.Location;
        var command = new Command(heading, new Scope(0))
            .Taking(0, 2, "tempo", "bars", "beats", "swing", "room", "delay", "muffle", "gain", "loud");
        Loops = command.HasFlag("loop");
        Beats = command.Int("beats", 4);
        BeatSeconds = 60.0 / command.Number("tempo", 120);
        Seconds = command.Count > (Loops ? 1 : 0) ? command.Number(0) : command.Number("bars", 0) * BarSeconds;
        Swing = command.Number("swing", 0);
        RoomSeconds = command.Number("room", 0.6f);
        EchoSeconds = command.Number("delay", 0.75f * (float)BeatSeconds);
        MuffleHertz = command.Option("muffle")?.AsNumber(command.Location);
        Decibels = command.Number("gain", 0);
        Loudness = command.Number("loud", EffectLoudness);
        if (Seconds is not (>= 0.02 and <= LongestSeconds) || Beats < 1 || RoomSeconds <= 0 || EchoSeconds is not (> 0 and < 5))
            throw command.Error("a sound needs its seconds, or its tempo and bars; and its times must be above 0");
    }

    /// <summary>The line that names the sound.</summary>
    public SourceLocation Location { get; }

    public double Seconds { get; }
    public bool Loops { get; }

    /// <summary>In a bar.</summary>
    public int Beats { get; }
    public double BeatSeconds { get; }
    public double BarSeconds => Beats * BeatSeconds;

    /// <summary>The share of a step by which every second step comes late.</summary>
    public float Swing { get; }
    public float RoomSeconds { get; }
    public float EchoSeconds { get; }

    /// <summary>A low-pass over everything, as through a wall.</summary>
    public float? MuffleHertz { get; }

    /// <summary>The gain of a streamed sound.</summary>
    public float Decibels { get; }

    /// <summary>What the loudest moment of a short sound is brought to, in LUFS.</summary>
    public float Loudness { get; }

    public int FrameCount => Dsp.Frames(Seconds);
}
