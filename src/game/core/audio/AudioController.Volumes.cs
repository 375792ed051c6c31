/*
 * Works out how loud each channel is and applies volumes to loaded sounds. GetVolume multiplies a
 * fixed base by the player's option: music at 80 percent gives 0.5 × 0.8 = 0.4. ChangeAudioVolume
 * reapplies that product after an option changes, whereas the two setters write a volume as given,
 * without the option.
 */
namespace Quillmoot.Game.Core;

public sealed partial class AudioController
{
    /// <summary>
    /// Also the level at which AudioFadeIn ends for every channel, so changing it alters more than
    /// the music.
    /// </summary>
    public const float MusicVolume = 0.5f;
    public const float SoundVolume = 0.1f;
    public const float AmbientVolume = 0.5f;
    public const float WeaponVolume = 0.5f;
    public const float CutsceneVolume = 1;
    public const float CutsceneSfxVolume = 0.2f;
    public const float CutsceneAmbientVolume = 0.75f;
    public const float ChatterVolume = 0.05f;
    public const float SpecVehicleVolume = 0.3f;

    /// <summary>
    /// Order matters: StopAllEffectAudio stops the channels that come after Music, so one placed
    /// before it would be spared. A channel left out of the switches below gets SoundVolume and the
    /// sound option, as Effects does.
    /// </summary>
    public enum ChannelTypeE
    {
        Menu,
        Music,
        Effects,
        Ambients,
        Weapons,
        Cutscene,
        CutsceneSfx,
        CutsceneAmbient,
        Chatter,
        SpecVehicle,
    }

    /// <summary>The channel's base volume, scaled by the player's option for it.</summary>
    public static float GetVolume(ChannelTypeE channel) => BaseVolume(channel) * GetOptionShare(channel);

    /// <summary>The player's option for the channel, from 0 to 1.</summary>
    public static float GetOptionShare(ChannelTypeE channel)
    {
        var options = GameOptionsController.Instance;
        var percent = channel switch
        {
            ChannelTypeE.Menu or ChannelTypeE.Music => options.GetMusicVolume(),
            ChannelTypeE.Cutscene => options.GetVoiceoverVolume(),
            _ => options.GetSoundVolume(),
        };
        return percent / 100f;
    }

    private static float BaseVolume(ChannelTypeE channel) => channel switch
    {
        ChannelTypeE.Menu or ChannelTypeE.Music => MusicVolume,
        ChannelTypeE.Cutscene => CutsceneVolume,
        ChannelTypeE.Ambients => AmbientVolume,
        ChannelTypeE.Weapons => WeaponVolume,
        ChannelTypeE.CutsceneSfx => CutsceneSfxVolume,
        ChannelTypeE.CutsceneAmbient => CutsceneAmbientVolume,
        ChannelTypeE.Chatter => ChatterVolume,
        ChannelTypeE.SpecVehicle => SpecVehicleVolume,
        _ => SoundVolume,
    };

    /// <summary>Sets the volume of the first loaded sound with this short name.</summary>
    public void SetAudioVolume(float volume, string name) =>
        LiveSamples().FirstOrDefault(sample => sample.Name == name)?.Source.Volume = volume;

    /// <summary>
    /// Reaches only sounds loaded at the moment; one started later takes its volume from GetVolume.
    /// </summary>
    public void SetAudioVolumeAll(ChannelTypeE channel, float volume)
    {
        foreach (var sample in LiveSamples().Where(sample => sample.ChannelType == channel))
            sample.Source.Volume = volume;
    }

    /// <summary>Applies the volume options to the loaded sounds. A cutscene's effects and ambience keep the mix it gave them.</summary>
    public void ChangeAudioVolume()
    {
        foreach (var sample in LiveSamples())
        {
            // The channel is the one the sound was first loaded with. Volumes written by the
            // setters on other channels are overwritten here.
            if (sample.ChannelType is not (ChannelTypeE.CutsceneSfx or ChannelTypeE.CutsceneAmbient))
                sample.Source.Volume = GetVolume(sample.ChannelType);
        }
    }
}
