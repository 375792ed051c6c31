/*
 * Turns a screenplay's sound acts into calls on the shared AudioController. AudioAct looks up the
 * sound's entry with GetAudioSet, maps the channel with ChannelOf when it plays, and raises
 * IsPlayed in the same call. There is no Init and no list of started sounds, so Destruct stops all
 * audio of the player.
 */
namespace Quillmoot.Game.Cutscene;

/// <summary>Plays, pauses, stops and fades the sounds of a cutscene. No act waits for its sound.</summary>
public static class CutsceneAudioController
{
    /// <summary>
    /// Answers for a number that the enum does not define, for which Enum.GetName gives null, so
    /// that GetAudioSet still has an entry to return.
    /// </summary>
    private static readonly SoundEntry Silence = new("", "");

    /// <summary>
    /// The entries that an enum member's name alone cannot give. A key need not resemble its sound:
    /// MainThemeBass2 plays LevelTheme01_Cutscene, while MainTheme1 plays M_MAIN_THEME_BASS2.
    /// Murder is written out because its path ends in a different name from the entry's, which Own
    /// cannot build. A new sound that is not a voiceover has to be added here, or GetAudioSet looks
    /// for it among the voiceovers.
    /// </summary>
    private static readonly Dictionary<CutsceneAudio, SoundEntry> Entries = new()
    {
        [CutsceneAudio.BrokenGlass] = Sounds.S_BROKEN_GLASS,
        [CutsceneAudio.DoorClosed] = Sounds.S_DOOR_CLOSED,
        [CutsceneAudio.DoorOpen] = Sounds.S_DOOR_OPEN,
        [CutsceneAudio.Screem] = Sounds.S_WOMAN_SCREAM,
        [CutsceneAudio.Heart] = Sounds.S_HEART,
        [CutsceneAudio.BreakCar] = Sounds.S_BRAKE_CAR,
        [CutsceneAudio.Bikers] = Sounds.S_BIKER_1,
        [CutsceneAudio.PoliceArrive] = Sounds.S_POLICE_ARRIVE,
        [CutsceneAudio.KnifeKill] = Sounds.S_KNIFE_KILL,
        [CutsceneAudio.KnifeRope] = Sounds.S_KNIFE_ROPE,
        [CutsceneAudio.Ambulance] = Sounds.S_AMBULANCE,
        [CutsceneAudio.ClockSignal] = Sounds.S_CLOCK_SIGNAL,
        [CutsceneAudio.LoudDoor] = Sounds.S_LOUD_DOOR,
        [CutsceneAudio.KelmorraInstLoops05] = Own("Sound", "KelmorraINSTLoops05"),
        [CutsceneAudio.HeavyBreath] = Own("Sound", "heavy-breathing"),
        [CutsceneAudio.DarkSound] = Own("Sound", "dark-texture"),
        [CutsceneAudio.KelmorraInstLoops02] = Own("Sound", "KelmorraINSTLoops02"),
        [CutsceneAudio.KelmorraInstLoops09] = Own("Sound", "KelmorraINSTLoops09"),
        [CutsceneAudio.Thunder] = Own("Sound", "thunder"),
        [CutsceneAudio.MainThemeBass2] = Own("Music", "LevelTheme01_Cutscene"),
        [CutsceneAudio.MainTheme1] = Sounds.M_MAIN_THEME_BASS2,
        [CutsceneAudio.MainTheme2] = Sounds.M_THEME_02_LEVEL,
        [CutsceneAudio.Murder] = new("Audio/Music/Murder_volume_increase_echo", "Murder"),
        [CutsceneAudio.MainTheme3] = Sounds.M_THEME_03,
        [CutsceneAudio.MainTheme4] = Sounds.M_THEME_04,
        [CutsceneAudio.MainTheme5] = Sounds.M_THEME_05,
        [CutsceneAudio.MainTheme6] = Sounds.M_THEME_06,
        [CutsceneAudio.MainTheme7] = Sounds.M_THEME_07,
        [CutsceneAudio.MainTheme8] = Sounds.M_THEME_08,
        [CutsceneAudio.MainTheme9] = Sounds.M_THEME_09,
        [CutsceneAudio.MainTheme10] = Sounds.M_THEME_10,
        [CutsceneAudio.MainTheme11] = Sounds.M_THEME_11,
        [CutsceneAudio.Rain] = Sounds.A_RAIN,
        [CutsceneAudio.Sea] = Sounds.A_SEA,
        [CutsceneAudio.Wood] = Sounds.A_OPEN_AIR,
        [CutsceneAudio.Wolf] = Own("Ambients", "amb_wolf"),
        [CutsceneAudio.Voice01P1] = Own("Voiceover", "Voice01_1"),
        [CutsceneAudio.Voice01P2] = Own("Voiceover", "Voice01_2"),
    };

    /// <summary>
    /// Raised by the first act and lowered nowhere, not even in Destruct, so it tells only that
    /// some act has run.
    /// </summary>
    public static bool IsPlayed { get; private set; }

    /// <summary>The later voices are named as their files are.</summary>
    public static SoundEntry GetAudioSet(CutsceneAudio audio) =>
        Entries.GetValueOrDefault(audio) ?? (Enum.GetName(audio) is { } voice ? Own("Voiceover", voice) : Silence);

    public static void AudioAct(CutsceneAudio audio, CutsceneAudioAct act, CutsceneChannel channel, bool loop, bool fadeIn)
    {
        var (player, entry) = (AudioController.Instance, GetAudioSet(audio));
        switch (act)
        {
            case CutsceneAudioAct.Play:
                // Channel, loop and fadeIn count only here; the other acts ignore them.
                player.PlayAudio(entry, ChannelOf(channel), loop, fadeIn);
                break;
            case CutsceneAudioAct.Pause:
                player.SetAudioVolume(1, entry.Name);
                player.PauseAudio(entry);
                break;
            case CutsceneAudioAct.Stop:
                player.StopAudio(entry);
                break;
            case CutsceneAudioAct.FadeOut:
                player.FadeOutChannel(entry);
                break;
        }

        IsPlayed = true;
    }

    public static void Destruct()
    {
        AudioController.Instance.StopAllAudio();
        AudioController.Instance.ResetController();
    }

    /// <summary>
    /// The last part of the path is also the entry's name: "Ambients" and "amb_wolf" give
    /// Audio/Ambients/amb_wolf, named amb_wolf.
    /// </summary>
    private static SoundEntry Own(string folder, string name) => new($"Audio/{folder}/{name}", name);

    /// <summary>
    /// Sfx and Sound share one channel; Voiceover, like an undefined value, falls to Cutscene.
    /// </summary>
    private static AudioController.ChannelTypeE ChannelOf(CutsceneChannel channel) => channel switch
    {
        CutsceneChannel.Sfx or CutsceneChannel.Sound => AudioController.ChannelTypeE.CutsceneSfx,
        CutsceneChannel.Ambient => AudioController.ChannelTypeE.CutsceneAmbient,
        _ => AudioController.ChannelTypeE.Cutscene,
    };
}
