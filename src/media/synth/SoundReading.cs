using System.Runtime.CompilerServices;

namespace Quillmoot.Media.Synth;

/// <summary>What can be told of a clip without ears.</summary>
/// <param name="Loudness">Over the whole clip, in LUFS.</param>
/// <param name="Loudest">Of its loudest moment.</param>
/// <param name="Offset">The mean sample.</param>
/// <param name="Seam">The kink where its end meets its start, as a multiple of the sharpest one near by.</param>
public sealed record SoundReading(float Peak, float Loudness, float Loudest, float Offset, float Seam)
{
    private const float SilentLufs = -50;
    private const float FullScale = 0.99f;
    private const float MostOffset = 0.02f;
    private const float ClickingSeam = 2;
    private const float InaudibleKink = 0.004f;
    private const int SeamFrames = 4096;

    public IEnumerable<string> Faults()
    {
        if (!(Loudest > SilentLufs))
            yield return "it is silent";
        if (Peak >= FullScale)
            yield return "it clips";
        if (Math.Abs(Offset) > MostOffset)
            yield return "it is off centre";
        if (Seam > ClickingSeam)
            yield return "it clicks at its loop";
    }

    /// <summary>Plays the clip through, and a little way into its second round.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static SoundReading Of(AudioClip clip)
    {
        var meter = new LoudnessMeter();
        var (peak, sum) = (0f, 0.0);
        var half = 2 * Math.Min(SeamFrames, clip.FrameCount);
        var window = new float[2 * half];

        // The odd piece comes first, so that the last one fills the window up to the seam.
        for (int frame = 0, count = (2 * clip.FrameCount - 1) % half + 1; frame < clip.FrameCount; frame += count / 2, count = half)
        {
            var piece = window.AsSpan(0, count);
            clip.Read(frame, piece, wait: true);
            meter.Add(piece);
            peak = Math.Max(peak, Dsp.Peak(piece));
            foreach (var sample in piece)
                sum += sample;
        }

        clip.Read(0, window.AsSpan(half), wait: true);
        var (atSeam, nearBy) = (0f, InaudibleKink);
        for (var i = 2; i < window.Length - 2; i++)
        {
            ref var sharpest = ref i >= half - 2 && i < half + 2 ? ref atSeam : ref nearBy;
            sharpest = Math.Max(sharpest, Math.Abs(window[i - 2] - 2 * window[i] + window[i + 2]));
        }

        return new SoundReading(peak, meter.Overall, meter.Loudest, (float)(sum / 2 / clip.FrameCount), atSeam / nearBy);
    }
}
