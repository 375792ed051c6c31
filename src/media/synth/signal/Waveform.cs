namespace Quillmoot.Media.Synth;

internal enum Waveform
{
    Sine,
    Tri,
    Saw,
    Square,

    /// <summary>A plucked string.</summary>
    Pluck,

    /// <summary>The vocal folds, to be shaped by formants.</summary>
    Voice,
    Noise,

    /// <summary>Clicks at random, as many a second as the pitch.</summary>
    Dust,
}
