namespace Quillmoot.Media.Synth;

/// <summary>A setting of a tone, by the seconds since the tone began.</summary>
internal delegate float Curve(float seconds);
