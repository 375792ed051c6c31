/*
 * Renders short sound scripts and measures what comes out. Sound wraps a heading and a script into
 * a sheet that inherits the patches of Band, and Render reads the whole clip as left and right
 * samples in turn. From there PitchOf finds the note at a given moment, while SoundReading gives
 * loudness and faults. Hum stands in for a synthesized clip where a test needs a signal with one
 * known fault.
 */
using Quillmoot.Media.Synth;

namespace Quillmoot.Media.Tests;

public sealed class SynthTests
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>
    /// The defaults of 100 Hz and one second apply wherever a script does not pass its own.
    /// </summary>
    private const string Band = """
        patches:
          Flute f=100 len=1: sine len f
          Harp f=100 len=1: pluck len f lp=f
        """;

    /// <summary>
    /// At tempo 120 a bar has four beats of half a second, and the four steps take one each. A . is
    /// a rest and a - holds the note before it, so c#5 is heard on both of the last beats. Digits
    /// are degrees of the chord in force: under Am7,F the 1 and 7 are a3 and g4, and the 3 and 5
    /// are a4 and c5 of the F.
    /// </summary>
    [Theory]
    [InlineData("play Flute \"a4 . c#5 -\"", 440, 0, 554.4, 554.4)]
    [InlineData("play Harp \"a3 bb4 . e5\" shift=12", 440, 932.3, 0, 1318.5)]
    [InlineData("chords \"Am7,F\"; play Flute \"1735\" low=g3", 220, 392, 440, 523.3)]
    [InlineData("chords \"C G\"; play Flute \"8tun\" low=c4", 523.3, 659.3, 196, 370)]
    [InlineData("Flute f=300 len=0.5; at 1.5: sine 0.5 keys(0,900,0.05,600)", 300, 0, 0, 600)]
    public void EachBeatHasThePitchWritten(string script, double first, double second, double third, double fourth)
    {
        var samples = Render(Sound("tempo=120 bars=1", script));
        // Listening from 0.15 to 0.35 seconds into a beat keeps clear of its edges and of the
        // slide in the last case, which is over after 0.05. The margin of 0.4% is far less than a
        // semitone, about 6%. For a rest the range is 0 to 0.
        foreach (var (beat, expected) in new[] { first, second, third, fourth }.Index())
            Assert.InRange(PitchOf(samples, beat * 0.5 + 0.15), expected * 0.996, expected * 1.004);
    }

    [Fact]
    public void SectionsFollowEachOtherAndRepeatTheirPatterns()
    {
        // At tempo 240 a bar lasts one second. The two-bar pattern fills three bars as a3, a4, a3;
        // from=1 leaves the first bar of the next section silent. The second line is indented by
        // four more because Sound indents only the first.
        var samples = Render(Sound("tempo=240 bars=5", """
            section 3: play Flute "a3 | a4"
                section 2: play Flute "a5" from=1
            """));
        Assert.Equal([220, 440, 220, 0, 880], Enumerable.Range(0, 5).Select(bar => Math.Round(PitchOf(samples, bar + 0.3))));
    }

    [Theory]
    [InlineData("play Flute \"a4 h4\"", "'h4' is not a note")]
    [InlineData("play Flute \"a4 a4 a4\"", "has 3 steps")]
    [InlineData("chords \"Am Cwide\"", "'Cwide' is not a chord")]
    [InlineData("play Flute \"1\"", "none are set")]
    [InlineData("Oboe", "no command or patch 'Oboe'")]
    [InlineData("Flute pitch=3", "no parameter 'pitch'")]
    [InlineData("sine 1 curl(1,2)", "'curl(1,2)' is none of")]
    [InlineData("noise 1 decay=-1", "below 0")]
    [InlineData("speak 1 100 \"qa\"", "cannot make 'q'")]
    public void AMistakeNamesItsLineAndPlaysAsSilence(string line, string problem)
    {
        var clip = Sound("1", $"noise 1\n    {line}");
        var error = Assert.Throws<ContentException>(clip.Verify);
        Assert.StartsWith("Audio/Test.sound.yaml:5: ", error.Message);
        Assert.Contains(problem, error.Message);
        Assert.Equal(["it is silent"], SoundReading.Of(clip).Faults());
    }

    [Theory]
    [InlineData("loop bars=4", "section 3: noise 1", "come to 3 bars")]
    [InlineData("2", "at 3: noise 1", "after the end")]
    public void AScriptMustFitItsLength(string heading, string script, string problem) =>
        Assert.Contains(problem, Assert.Throws<ContentException>(Sound(heading, script).Verify).Message);

    /// <summary>
    /// The two-second sounds reach -15 although their own gains are 70 dB apart. The nine-second
    /// one has no loud and is expected at what its gain makes of a 1000 Hz tone.
    /// </summary>
    [Theory]
    [InlineData("2 loud=-15", "saw 1 200 gain=-40", -15)]
    [InlineData("2 loud=-15", "speak 1.5 120 gain=30", -15)]
    [InlineData("9 gain=-20", "sine 9 1000", -20)]
    public void AShortSoundIsBroughtToItsLoudnessAndALongOneTakesItsGain(string heading, string script, float lufs) =>
        Assert.Equal(lufs, SoundReading.Of(Sound(heading, script)).Loudest, tolerance: 0.5f);

    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    public void ALoopRingsOnIntoItsStartWithoutAClickAndNeverClips(int seconds)
    {
        // The tone starts 0.3 seconds before the end and lasts 0.8, so 0.5 seconds of it run over
        // into the start. The gain and loudness ask for far more than full scale, to put the
        // clipping to the test.
        var clip = Sound($"{seconds} loop gain=20 loud=10", "at seconds-0.3: sine 0.8 333 attack=0.1");
        Assert.Empty(SoundReading.Of(clip.Fresh()).Faults());
        Render(clip);
        // Measured in the second round, from 0.1 to 0.3 seconds, where the only sound is the tail
        // of the round before.
        Assert.Equal(333, PitchOf(Render(clip), 0.1), tolerance: 1);
    }

    /// <summary>
    /// The tone lasts longer than two rounds, so it overlaps itself, and 333.3 Hz does not come to
    /// whole cycles in a second, so each round starts at another phase.
    /// </summary>
    [Fact]
    public void AShortLoopWhoseRoundsDifferStillJoinsUp() =>
        Assert.Empty(SoundReading.Of(Sound("1 loop", "at 0.5: sine 2.2 333.3")).Faults());

    [Fact]
    public async Task TheDeviceHearsAStreamExactlyAsItIsRenderedAndAReplayStartsAfresh()
    {
        var clip = Sound("9 loop", "repeat 9: at i+0.5: noise 0.8 bp=900 verb=0.5 echo=0.5 gain=-9");
        var expected = Render(clip.Fresh());
        for (var playing = 0; playing < 2; playing++)
        {
            // Prepare comes before each playing; the second one must give the same samples from
            // the start again.
            clip.Prepare();
            var heard = new float[expected.Length];
            using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
            // Each step is 700 samples, or 350 frames, as Read takes a frame number but fills two
            // samples a frame. The length must be a multiple of 700, or the last span would reach
            // past the end.
            for (var at = 0; at < heard.Length; at += 700)
            {
                // Without wait, Read returns false until the samples are ready, so it is asked
                // again. After two minutes the cancelled delay throws and ends the test.
                while (!clip.Read(at / 2, heard.AsSpan(at, 700), wait: false))
                    await Task.Delay(1, patience.Token);
            }

            Assert.True(expected.AsSpan().SequenceEqual(heard));
        }
    }

    /// <summary>
    /// Each case after the first changes one value of a good hum. With 100.25 cycles the clip ends
    /// a quarter cycle on, near its peak, while its start is at 0: that jump is the click.
    /// SingleOrDefault also fails if one change brings two faults.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 100f, 0f, null)]
    [InlineData(0.001f, 100f, 0f, "it is silent")]
    [InlineData(1f, 100f, 0f, "it clips")]
    [InlineData(0.5f, 100f, 0.1f, "it is off centre")]
    [InlineData(0.5f, 100.25f, 0f, "it clicks at its loop")]
    public void AReadingFindsEachFault(float level, float cycles, float offset, string? fault) =>
        Assert.Equal(fault, SoundReading.Of(new Hum(level, cycles, offset)).Faults().SingleOrDefault());

    private static SynthClip Sound(string heading, string script) => (SynthClip)new ContentLibrary()
        .AddFile("Audio/_Band.sound.yaml", Band)
        .AddFile("Audio/Test.sound.yaml", $"inherits: Audio/_Band\nsounds:\n  test {heading}: |\n    {script}")
        .AddMediaLoaders()
        .Load<AudioClip>("Audio/test")!;

    private static float[] Render(AudioClip clip)
    {
        var samples = new float[2 * clip.FrameCount];
        Assert.True(clip.Read(0, samples, wait: true));
        return samples;
    }

    /// <summary>From the rising zero crossings of a fifth of a second; 0 for silence.</summary>
    private static double PitchOf(float[] samples, double seconds)
    {
        var frames = Enumerable.Range((int)(seconds * Rate), Rate / 5).ToList();
        // Looks at the left channel only. The last frame is compared with the one after the
        // window, so the clip must go on at least that far.
        var rises = frames.FindAll(frame => samples[2 * frame] < 0 && samples[2 * frame + 2] >= 0);
        // Between n rises lie n - 1 cycles, which is why one is taken off. Silence is settled
        // first, as it may have no rises to index.
        return frames.Max(frame => samples[2 * frame]) < 0.005 ? 0 : (rises.Count - 1.0) * Rate / (rises[^1] - rises[0]);
    }

    private sealed class Hum(float level, float cycles, float offset) : AudioClip("Hum")
    {
        public override int FrameCount => Rate;

        public override bool Read(int firstFrame, Span<float> samples, bool wait)
        {
            // Dividing i by 2 gives both channels of a frame the same value. The clip is one
            // second long, so cycles is also its pitch in Hz, and a whole number joins up at the
            // loop.
            for (var i = 0; i < samples.Length; i++)
                samples[i] = offset + level * float.SinPi(2 * cycles * (firstFrame + i / 2) / Rate);
            return true;
        }
    }
}
