using System.Runtime.CompilerServices;

namespace Quillmoot.Media.Synth;

/// <summary>Loudness as the ear weighs it, in LUFS: less for deep bass, more for treble, and nothing for pauses.</summary>
internal sealed class LoudnessMeter
{
    private const int SliceFrames = AudioClip.SampleRate / 20;
    private const int SlicesInAMoment = 4;

    /// <summary>A moment with less than this share of the mean power is a pause.</summary>
    private const float PauseShare = 0.1f;

    private readonly Filter[] _bass = [new(38, 0.5f), new(38, 0.5f)];
    private readonly Filter[] _treble = [new(1680), new(1680)];
    private readonly List<float> _slices = [];
    private long _frames;

    /// <summary>Of the loudest fifth of a second.</summary>
    public float Loudest => Lufs(Moments().Max());

    public float Overall
    {
        get
        {
            var pause = Moments().Average() * PauseShare;
            return Lufs(Moments().Where(power => !(power < pause)).Average());
        }
    }

    /// <summary>Takes interleaved stereo.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(ReadOnlySpan<float> samples)
    {
        Span<float> scratch = stackalloc float[SliceFrames];
        while (!samples.IsEmpty)
        {
            var filled = (int)(_frames % SliceFrames);
            if (filled == 0)
                _slices.Add(0);

            var piece = scratch[..Math.Min(SliceFrames - filled, samples.Length / 2)];
            for (var side = 0; side < 2; side++)
            {
                for (var i = 0; i < piece.Length; i++)
                    piece[i] = samples[2 * i + side];
                _bass[side].HighPass(piece);
                _treble[side].Shelve(piece, Dsp.Gain(4));
                var energy = 0f;
                foreach (var sample in piece)
                    energy += sample * sample;
                _slices[^1] += energy / SliceFrames;
            }

            _frames += piece.Length;
            samples = samples[(2 * piece.Length)..];
        }
    }

    private static float Lufs(float power) => Dsp.Decibels(MathF.Sqrt(power)) - 0.691f;

    private IEnumerable<float> Moments() =>
        Enumerable.Range(0, Math.Max(_slices.Count - SlicesInAMoment + 1, 1))
            .Select(first => _slices.Skip(first).Take(SlicesInAMoment).Sum() / SlicesInAMoment);
}
