namespace Quillmoot.Media.Synth;

/// <summary>A tone at its place in a score.</summary>
/// <param name="Instrument">The patch that played it as a note, if one did.</param>
internal readonly record struct Cue(double Seconds, Tone Tone, Send Send, string? Instrument = null);
