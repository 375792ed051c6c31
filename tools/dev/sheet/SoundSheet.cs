/*
 * Measures synthesised sounds, draws them and prints the figures. Add verifies the clips first,
 * then reads and draws them in parallel, while one loop fills the sheet and the console in the
 * order given. Draw works by columns: the peak of a stretch of samples on top, and below it the
 * levels that Spectrum finds around its middle through Transform. Colours wait until all columns
 * are known, as they are relative to the loudest level in the clip.
 */
using Quillmoot.Media.Synth;

namespace Quillmoot.Dev.Sheet;

/// <summary>
/// Sounds on a contact sheet: each a waveform over a spectrogram, from 40 Hz to 16 kHz with a tick at 100, 1000 and 10000.
/// </summary>
public static class SoundSheet
{
    private const int LoneWidth = 1560;
    private const int LongWidth = 780;
    private const int ShortWidth = 186;
    private const float LongSeconds = 8;
    private const int WaveHeight = 28;
    private const int SpectrumHeight = 100;
    private const int WindowFrames = 2048;
    private const float LowestHertz = 40;
    private const float HighestHertz = 16_000;
    private const float RangeDecibels = 60;

    private static readonly Color[] Heat =
    [
        Color.FromBytes(11, 8, 24), Color.FromBytes(94, 31, 114), Color.FromBytes(238, 68, 72), Color.FromBytes(255, 210, 90), Color.White,
    ];

    /// <summary>Also prints what it measures, and for a lone piece of music how loud each instrument is.</summary>
    public static void Add(ContactSheet sheet, IReadOnlyList<SynthClip> clips)
    {
        foreach (var clip in clips)
            clip.Verify();

        int WidthOf(AudioClip clip) => clips.Count == 1 ? LoneWidth : clip.Seconds > LongSeconds ? LongWidth : ShortWidth;
        var drawn = clips.AsParallel().AsOrdered().Select(clip => (clip, SoundReading.Of(clip.Fresh()), Draw(clip.Fresh(), WidthOf(clip))));
        foreach (var (clip, reading, picture) in drawn)
        {
            sheet.Add($"{ContentLibrary.NameOf(clip.Path)} {clip.Seconds:0.#}s", 1, picture);
            Console.WriteLine($"{clip.Path}: {Describe(reading)} {string.Join(", ", reading.Faults())}");
        }

        if (clips is [var lone] && lone.Solos().ToList() is { Count: > 1 } solos)
        {
            foreach (var line in solos.AsParallel().AsOrdered().Select(solo => $"  {solo.Path}: {Describe(SoundReading.Of(solo))}"))
                Console.WriteLine(line);
        }
    }

    private static string Describe(SoundReading reading) =>
        $"{reading.Loudness:0.0} LUFS, loudest {reading.Loudest:0.0}, peak {reading.Peak:0.00}";

    private static Bitmap Draw(AudioClip clip, int width)
    {
        var samples = new float[2 * clip.FrameCount];
        clip.Read(0, samples, wait: true);
        var picture = new Bitmap(width, WaveHeight + SpectrumHeight);
        var levels = new float[width][];
        for (var x = 0; x < width; x++)
        {
            // Multiplied as long, since column 1500 of 2,000,000 frames gives 3,000,000,000, too
            // much for an int. Each stretch ends where the next begins, so no frame is left out.
            var (from, to) = ((int)((long)x * clip.FrameCount / width), (int)((x + 1L) * clip.FrameCount / width));
            var peak = samples[(2 * from)..(2 * to)].Max(Math.Abs);
            // Silence still lights the two middle rows, 13 and 14; a peak of 0.5 lights rows 6 to
            // 21, and 1 lights all 28.
            for (var y = 0; y < WaveHeight; y++)
                picture[x, y] = (Math.Abs(2 * y + 1 - WaveHeight) <= peak * WaveHeight + 1 ? Heat[3] : Heat[0]).ToPixel();
            levels[x] = Spectrum(samples, (from + to) / 2);
        }

        var top = levels.Max(column => column.Max());
        for (var x = 0; x < width; x++)
        {
            for (var row = 0; row < SpectrumHeight; row++)
            {
                // A level 30 decibels under the top gives 0.5 and so the third of the five
                // colours. The limit of 0.999 keeps the index at 3 or less, so that there is a
                // next colour to blend with.
                var heat = Math.Clamp(1 + (levels[x][row] - top) / RangeDecibels, 0, 0.999f) * (Heat.Length - 1);
                // The whole part of the logarithm goes up at each power of ten: row 15 is near 98
                // Hz and row 16 near 104, so row 15 gets the tick for 100.
                var isTick = x < 3 && (int)MathF.Log10(HertzOf(row)) != (int)MathF.Log10(HertzOf(row + 1));
                var color = isTick ? Color.White : Color.Lerp(Heat[(int)heat], Heat[(int)heat + 1], heat % 1);
                picture[x, picture.Height - 1 - row] = color.ToPixel();
            }
        }

        return picture;
    }

    private static float HertzOf(int row) => LowestHertz * MathF.Pow(HighestHertz / LowestHertz, row / (float)SpectrumHeight);

    /// <summary>The decibels of each row, around a frame. Equal power in every octave comes out level.</summary>
    private static float[] Spectrum(float[] samples, int middle)
    {
        var bins = new Complex[WindowFrames];
        for (var i = 0; i < WindowFrames; i++)
        {
            // Frames outside the clip stay zero. The rest are weighted from 0 at the window's
            // start to 2 in its middle, so that the cut ends do not smear the spectrum.
            var at = 2 * (middle - WindowFrames / 2 + i);
            if (at >= 0 && at < samples.Length)
                bins[i] = (samples[at] + samples[at + 1]) * (1 - double.CosPi(2.0 * i / WindowFrames));
        }

        Transform(bins);
        static int BinOf(int row) => (int)MathF.Round(HertzOf(row) * WindowFrames / AudioClip.SampleRate);
        return [.. Enumerable.Range(0, SpectrumHeight).Select(row =>
        {
            // Low rows may round to the same bin as the next; the Max keeps the slice from being
            // empty.
            var power = bins[BinOf(row)..Math.Max(BinOf(row + 1), BinOf(row) + 1)].Average(bin => bin.Magnitude * bin.Magnitude);
            // The added 1e-9 stops silence at -90 decibels instead of minus infinity.
            return (float)(10 * Math.Log10(power * HertzOf(row) + 1e-9));
        })];
    }

    /// <summary>The fast Fourier transform, in place.</summary>
    private static void Transform(Span<Complex> values)
    {
        var half = values.Length / 2;
        if (half == 0)
            return;

        // Even entries go to the front and odd ones to the back, in a copy because the result
        // overwrites the input. The length must be a power of two to halve evenly down to 1; for
        // 2048 values the nested copies take about 64 KB of stack.
        Span<Complex> parted = stackalloc Complex[values.Length];
        for (var i = 0; i < half; i++)
            (parted[i], parted[half + i]) = (values[2 * i], values[2 * i + 1]);
        Transform(parted[..half]);
        Transform(parted[half..]);

        var (turn, step) = (Complex.One, Complex.FromPolarCoordinates(1, -Math.PI / half));
        for (var i = 0; i < half; i++, turn *= step)
            (values[i], values[half + i]) = (parted[i] + turn * parted[half + i], parted[i] - turn * parted[half + i]);
    }
}
