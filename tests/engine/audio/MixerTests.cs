/*
 * Checks the timing and loudness of sounds, using Hum, a clip one second long whose samples are
 * all 0.5. Sources advance by world frames in the first test, while the second pulls samples
 * straight from the mixer through LevelAfter.
 */
namespace Quillmoot.Engine.Tests;

public sealed class MixerTests : TestWorld
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASourceKeepsTheSameTimeWithAndWithoutAListener(bool listener)
    {
        World.Mixer.HasListener = listener;
        var source = Make(new AudioSource { Clip = new Hum() });
        source.Play();
        Run(30);
        source.Pause();
        Run(100);
        source.Resume();
        // 30 + 29 = 59 frames played, just short of the clip's second; the 100 paused ones do not
        // count. Two more make 61 and end it.
        Run(29);
        Assert.True(source.IsPlaying);
        Run(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void VolumesAddUpLoopsGoOnAndASoundDiesWithItsObject()
    {
        World.Mixer.HasListener = true;
        var looping = Make(new AudioSource { Clip = new Hum(), Volume = 0.5f, Loop = true });
        looping.Play();
        AudioSource.PlayOnce(new Hum(), 0.25f);

        // 0.5 x 0.5 from the loop and 0.5 x 0.25 from the single sound make 0.25 + 0.125.
        Assert.Equal(0.375f, LevelAfter(0.5f));
        // By now 2.5 seconds have been mixed: the single sound ended after one, and only the
        // loop's 0.25 is left.
        Assert.Equal(0.25f, LevelAfter(2));
        looping.Owner.Destroy();
        Run();
        Assert.Equal(0, LevelAfter(0.1f));

        for (var i = 0; i < 9; i++)
            AudioSource.PlayOnce(new Hum());
        // Nine hums would add up to 4.5, but the output has to stay within 1.
        Assert.InRange(LevelAfter(0.1f), 0.9f, 1);
    }

    private float LevelAfter(float seconds)
    {
        // Two samples to a frame, one for each channel; the last one tells the level at the end of
        // the stretch.
        var samples = new float[2 * (int)(seconds * AudioClip.SampleRate)];
        World.Mixer.Mix(samples);
        return samples[^1];
    }

    private sealed class Hum() : AudioClip("Hum")
    {
        public override int FrameCount => SampleRate;

        public override bool Read(int firstFrame, Span<float> samples, bool wait)
        {
            // A read may reach the clip's end but not pass it, so the mixer has to split a loop's
            // read there.
            Assert.InRange(firstFrame + samples.Length / 2, 1, FrameCount);
            samples.Fill(0.5f);
            return true;
        }
    }
}
