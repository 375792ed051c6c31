/*
 * Stores the effects volume first and then has the game options updated, which take no value
 * themselves.
 */
namespace Quillmoot.Game.FrontEnd;

/// <summary>The volume of the sound effects.</summary>
public sealed class SoundSubmenu : VolumeSubmenu
{
    protected override string StoredValue => $"{Options.GetSoundVolume()}";

    protected override void ApplyChanges(string value)
    {
        Options.SetSoundVolume(value);
        Options.UpdateGameOptions();
    }
}
