/*
 * Keeps a ring of stereo frames whose current slot holds what was written one full delay ago.
 * AddTo reads that slot, dulls it, adds it to the output and overwrites it, so blocks must come in
 * order.
 */
using System.Runtime.CompilerServices;

namespace Quillmoot.Media.Synth;

/// <summary>Repeats that bounce from left to right, each duller than the last.</summary>
internal sealed class Echo(float seconds)
{
    private const float Feedback = 0.5f;
    private const float TrebleKept = 0.4f;

    private readonly Vector2[] _line = new Vector2[Math.Max(Dsp.Frames(seconds), 1)];
    private int _at;
    private Vector2 _last;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<float> left, Span<float> right, ReadOnlySpan<float> input)
    {
        for (var i = 0; i < input.Length; i++)
        {
            _last = Vector2.Lerp(_last, _line[_at], TrebleKept);
            left[i] += _last.X;
            right[i] += _last.Y;
            // The sides cross over: left returns on the right at 0.7, right on the left at 0.5, so
            // a round trip keeps at most 0.35.
            _line[_at] = new Vector2(input[i] + Feedback * _last.Y + Dsp.Tiny, 1.4f * Feedback * _last.X);
            _at = _at + 1 == _line.Length ? 0 : _at + 1;
        }
    }
}
