namespace Quillmoot.Game.Core;

public sealed partial class AudioController
{
    public const float MusicVolume = 0.5f;
    public const float SoundVolume = 0.1f;
    public const float AmbientVolume = 0.5f;
    public const float WeaponVolume = 0.5f;
    public const float CutsceneVolume = 1;
    public const float CutsceneSfxVolume = 0.2f;
    public const float CutsceneAmbientVolume = 0.75f;
    public const float ChatterVolume = 0.05f;
    public const float SpecVehicleVolume = 0.3f;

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
    public static float GetVolume(ChannelTypeE channel)
    {
        var options = GameOptionsController.Instance;
        var (volume, percent) = channel switch
        {
            ChannelTypeE.Menu or ChannelTypeE.Music => (MusicVolume, options.GetMusicVolume()),
            ChannelTypeE.Cutscene => (CutsceneVolume, options.GetVoiceoverVolume()),
            ChannelTypeE.Ambients => (AmbientVolume, options.GetSoundVolume()),
            ChannelTypeE.Weapons => (WeaponVolume, options.GetSoundVolume()),
            ChannelTypeE.CutsceneSfx => (CutsceneSfxVolume, options.GetSoundVolume()),
            ChannelTypeE.CutsceneAmbient => (CutsceneAmbientVolume, options.GetSoundVolume()),
            ChannelTypeE.Chatter => (ChatterVolume, options.GetSoundVolume()),
            ChannelTypeE.SpecVehicle => (SpecVehicleVolume, options.GetSoundVolume()),
            _ => (SoundVolume, options.GetSoundVolume()),
        };
        return volume * percent / 100;
    }

    /// <summary>Sets the volume of the first loaded sound with this short name.</summary>
    public void SetAudioVolume(float volume, string name) =>
        LiveSamples().FirstOrDefault(sample => sample.Name == name)?.Source.Volume = volume;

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
            if (sample.ChannelType is not (ChannelTypeE.CutsceneSfx or ChannelTypeE.CutsceneAmbient))
                sample.Source.Volume = GetVolume(sample.ChannelType);
        }
    }
}
