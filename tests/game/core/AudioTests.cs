/*
 * Checks the audio controller's volumes, fades, sound lifetimes and music choice, mostly by
 * listening to what leaves the mixer. Start puts a clip of constant level under the hum's path,
 * creates a game, turns recording on and initialises the controller; the options are then set as
 * percentages. After a test has played the hum, Heard runs a few steps and divides the last
 * recorded sample by the clip's level, which leaves just the volume. The controller keeps its
 * state between plays within a test, so the order of plays and resets matters.
 */
using Channel = Quillmoot.Game.Core.AudioController.ChannelTypeE;

namespace Quillmoot.Game.Tests;

public sealed class AudioTests
{
    /// <summary>
    /// Heard divides by this level, so a recorded sample of 0.1 means a volume of 0.4.
    /// </summary>
    private const float ToneLevel = 0.25f;

    private static readonly SoundEntry Hum = new("Audio/Test/Hum", "Hum");

    private static AudioController Audio => AudioController.Instance;

    [GameFact]
    public void EachChannelIsRecordedAtItsShareOfItsOption()
    {
        var game = Start(music: 80, sound: 40, voice: 20);
        (Channel, float)[] channels =
        [
            (Channel.Menu, 0.4f), (Channel.Music, 0.4f), (Channel.Effects, 0.04f), (Channel.Ambients, 0.2f), (Channel.Weapons, 0.2f),
            (Channel.Cutscene, 0.2f), (Channel.CutsceneSfx, 0.08f), (Channel.CutsceneAmbient, 0.3f), (Channel.Chatter, 0.02f),
            (Channel.SpecVehicle, 0.12f),
        ];

        foreach (var (channel, volume) in channels)
        {
            // Without the reset the hum would keep the volume of the previous channel, because
            // playing a sound that is already playing changes nothing.
            Audio.ResetController();
            Hum.Play(channel, loop: true);
            Assert.Equal(volume, Heard(game), 0.002);
        }

        // Playing it again changes nothing; changing the option does.
        Hum.Play(Channel.Music);
        // The hum is still on the last channel of the table, at 0.3 * 40% = 0.12. With the sound
        // option at 100 the same share gives 0.3.
        Assert.Equal(0.12, Heard(game), 0.002);
        GameOptionsController.Instance.SetSoundVolume("100");
        Audio.ChangeAudioVolume();
        Assert.Equal(0.3, Heard(game), 0.002);
    }

    // Every fade-in ends at one level, whatever its channel's own volume; the player's option for the channel scales it.
    [GameFact]
    public void FadesEndAtOneLevelScaledByTheOptionAndInSilence()
    {
        var game = Start();
        (Channel, float)[] atTheDefaults = [(Channel.Music, 0.5f), (Channel.Effects, 0.5f), (Channel.CutsceneAmbient, 0.5f)];
        (Channel, float)[] turnedDown = [(Channel.Music, 0), (Channel.Cutscene, 0.2f), (Channel.Effects, 0.5f)];
        // The percentages stand in the order music, sound, voice. A fade ends at 0.5 before
        // scaling, so a voice option of 40 leaves 0.5 * 0.4 = 0.2 on the cutscene channel, and
        // music at 0 stays silent.
        foreach (var (faded, options) in new[] { (atTheDefaults, (100, 100, 100)), (turnedDown, (0, 100, 40)) })
        {
            SetOptions(options);
            foreach (var (channel, volume) in faded)
            {
                Audio.ResetController();
                Audio.PlayAudio(Hum, channel, loop: true, fadeIn: true);
                game.Run(30);
                Assert.Equal(volume, Heard(game), 0.002);
            }
        }

        // The hum's object outlives twelve steps of the fade-out and is gone after the thirteenth,
        // which pins the end to a single step.
        Audio.FadeOutChannel(Hum);
        game.Run(12);
        Assert.NotNull(Scene.Find("AudioController/Hum"));
        game.Run();
        Assert.Null(Scene.Find("AudioController/Hum"));
    }

    [GameFact]
    public void ASoundEndsWithItsObjectAndCanBePlayedAgain()
    {
        var game = Start(music: 100, sound: 100, voice: 100);
        foreach (var takeAway in new Action<SceneObject>[] { obj => obj.Destroy(), obj => obj.SetActive(false) })
        {
            var speaker = new SceneObject("Speaker");
            // On the second round the hum from the first is still looping, so the zero below also
            // requires that playing at the speaker leaves no other hum sounding.
            Hum.PlayAt(speaker, loop: true);
            takeAway(speaker);
            Assert.Equal(0, Heard(game), 0.002);

            Hum.Play(loop: true);
            Assert.Equal(0.1, Heard(game), 0.002);
        }
    }

    [GameFact]
    public void StreamSafeMusicIsAlwaysTheAlternativeAndOtherwiseHalfTheTime()
    {
        Start(music: 100, sound: 100, voice: 100);
        // Forty draws make it all but certain that both tracks of a pair turn up, and sorting by
        // path takes the order of drawing out of the result.
        SoundEntry[] Tracks(int level) =>
            [.. Enumerable.Range(0, 40).Select(_ => Audio.GetMusicAcordingLevel(level)).Distinct().OrderBy(track => track.Path)];

        Assert.Equal([Sounds.M_THEME_07, Sounds.M_ALT_07], Tracks(7));
        Audio.SetDrmFree(true);
        Assert.Equal([Sounds.M_ALT_07], Tracks(7));
        Assert.Equal([Sounds.M_ALT_01], Tracks(600));
        Assert.True(Tracks(601).Length > 3);
        Assert.Equal(1, Settings.GetInt("StreamSounds", 0));
        Assert.Same(Sounds.S_BIKER_1, Sounds.Find("S_BIKER_1"));
    }

    private static TestGame Start(int music, int sound, int voice)
    {
        var game = Start();
        SetOptions((music, sound, voice));
        return game;
    }

    /// <summary>A game at the default options.</summary>
    private static TestGame Start()
    {
        // The clip goes into the library before the game is created, so playing the hum's path
        // needs no sound file.
        TestContent.Library.Cached<AudioClip>(Hum.Path, path => new SteadyClip(path));
        var game = TestGame.Create();
        game.RecordSound();
        Audio.Init();
        return game;
    }

    private static void SetOptions((int Music, int Sound, int Voice) percent)
    {
        var options = GameOptionsController.Instance;
        options.SetMusicVolume($"{percent.Music}");
        options.SetSoundVolume($"{percent.Sound}");
        options.SetVoiceoverVolume($"{percent.Voice}");
    }

    /// <summary>The volume at which the hum comes out of the mixer, once that has settled.</summary>
    private static float Heard(TestGame game)
    {
        game.Run(4);
        return game.RecordSound().Samples[^1] / ToneLevel;
    }

    private sealed class SteadyClip(string path) : AudioClip(path)
    {
        /// <summary>
        /// One second of sound, so a hum that must go on longer has to be looped.
        /// </summary>
        public override int FrameCount => SampleRate;

        public override bool Read(int firstFrame, Span<float> samples, bool wait)
        {
            // The position is ignored and each sample gets the same value, so a reading does not
            // depend on when it is taken.
            samples.Fill(ToneLevel);
            return true;
        }
    }
}
