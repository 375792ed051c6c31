using Quillmoot.Media.Painter;

namespace Quillmoot.Media.Synth;

/// <summary>Where a tone stands in the mix.</summary>
/// <param name="Pan">-1 is left and 1 right.</param>
/// <param name="Duck">How far it dips on every beat, to make room for the bass drum.</param>
internal readonly record struct Send(float Decibels = 0, float Pan = 0, float Reverb = 0, float Echo = 0, float Duck = 0)
{
    public static readonly string[] Keys = ["gain", "pan", "verb", "echo", "duck"];

    public static Send operator +(Send a, Send b) =>
        new(a.Decibels + b.Decibels, a.Pan + b.Pan, a.Reverb + b.Reverb, a.Echo + b.Echo, a.Duck + b.Duck);

    public static Send Of(Command command) => new(
        command.Number("gain", 0), command.Number("pan", 0), command.Number("verb", 0), command.Number("echo", 0), command.Number("duck", 0));
}
