namespace Quillmoot.Media.Synth;

/// <summary>Turns the level down just ahead of a peak. To see it coming, it hands back each block one call late.</summary>
internal sealed class Limiter(float gain)
{
    public const float Ceiling = 0.95f;

    private const float RecoveryPerBlock = 0.08f;

    private float[] _held = new float[2 * Dsp.BlockFrames];
    private float[] _ready = new float[2 * Dsp.BlockFrames];
    private float _heldRoom = 1;
    private float _share = 1;

    /// <summary>Takes a block of interleaved samples, and gives the one before it.</summary>
    public Span<float> Pass(ReadOnlySpan<float> block)
    {
        (_ready, _held) = (_held, _ready);
        block.CopyTo(_held);

        var room = Ceiling / Math.Max(Dsp.Peak(block) * gain, Ceiling);
        var share = Math.Min(Math.Min(room, _heldRoom), float.Lerp(_share, 1, RecoveryPerBlock));
        Dsp.Ramp(_ready, gain * _share, gain * share);
        (_share, _heldRoom) = (share, room);
        return _ready;
    }
}
