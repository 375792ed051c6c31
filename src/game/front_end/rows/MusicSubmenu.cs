/*
 * Reads and stores the music volume as text, which has to match one of the row's tens, such as
 * "70".
 */
namespace Quillmoot.Game.FrontEnd;

/// <summary>The music volume, heard at once.</summary>
public sealed class MusicSubmenu : VolumeSubmenu
{
    protected override bool ArrowsWrap => true;

    protected override string StoredValue => $"{Options.GetMusicVolume()}";

    protected override void ApplyChanges(string value)
    {
        Options.SetMusicVolume(value);
        Options.UpdateAudioOptions();
    }
}
