using System.Runtime.CompilerServices;

namespace Quillmoot.Media.Synth;

/// <summary>A room: eight delay lines that feed each other, behind two that smear the first reflections.</summary>
internal sealed class Reverb
{
    private const float Smear = 0.6f;
    private const float TrebleKept = 0.55f;
    private static readonly int[] LineFrames = [1013, 1277, 1531, 1811, 2111, 2477, 2833, 3301];

    private readonly Line[] _lines;
    private readonly Line[] _smears = [new(277), new(431)];
    private readonly float _gain;
    private Filter _rumble = new(180);

    /// <param name="seconds">How long the room takes to die away by 60 dB.</param>
    public Reverb(float seconds)
    {
        var size = Math.Clamp(seconds, 0.4f, 1.3f);
        _lines = [.. LineFrames.Select(frames => new Line((int)(frames * size) | 1))];
        foreach (var line in _lines)
            line.Keep = Dsp.Gain(-60 * line.Length * Dsp.FrameSeconds / seconds);

        // A send is about as loud in a long room as in a short one.
        _gain = 0.7f * MathF.Sqrt(1 - _lines[3].Keep * _lines[3].Keep);
    }

    /// <summary>Uses up a block of input.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<float> left, Span<float> right, Span<float> input)
    {
        _rumble.HighPass(input);
        foreach (var smear in _smears)
        {
            var delayed = smear.Read();
            Dsp.Add(input, delayed, Smear);
            smear.Write(input);
            for (var i = 0; i < input.Length; i++)
                input[i] = delayed[i] - Smear * input[i];
        }

        for (var n = 0; n < _lines.Length; n++)
        {
            var delayed = _lines[n].ReadDulled();
            Dsp.Add(n % 2 == 0 ? left : right, delayed, (n & 2) == 0 ? _gain : -_gain);
            Dsp.Add(input, delayed, -2f / _lines.Length);
        }

        foreach (var line in _lines)
        {
            Dsp.Add(line.Block, input, 1);
            line.Write(line.Block);
        }
    }

    /// <summary>No shorter than a block, so that a whole block can be read before it is written.</summary>
    private sealed class Line(int length)
    {
        private readonly float[] _ring = new float[length];
        private int _at;
        private float _last;

        public int Length => _ring.Length;
        public float Keep { get; set; }
        public float[] Block { get; } = new float[Dsp.BlockFrames];

        private int FramesToEnd => Math.Min(Block.Length, Length - _at);

        public float[] Read()
        {
            _ring.AsSpan(_at, FramesToEnd).CopyTo(Block);
            _ring.AsSpan(0, Block.Length - FramesToEnd).CopyTo(Block.AsSpan(FramesToEnd));
            return Block;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public float[] ReadDulled()
        {
            var (last, keep) = (_last, Keep);
            foreach (ref var sample in Read().AsSpan())
                sample = keep * (last = TrebleKept * sample + Dsp.Tiny + (1 - TrebleKept) * last);
            _last = last;
            return Block;
        }

        public void Write(ReadOnlySpan<float> block)
        {
            block[..FramesToEnd].CopyTo(_ring.AsSpan(_at));
            block[FramesToEnd..].CopyTo(_ring);
            _at = (_at + block.Length) % Length;
        }
    }
}
