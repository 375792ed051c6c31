/*
 * Stores the voice volume, then updates the game options as the effects row does, not the audio
 * options.
 */
namespace Quillmoot.Game.FrontEnd;

/// <summary>The volume of the cutscenes' voice.</summary>
public sealed class VoiceoverSubmenu : VolumeSubmenu
{
    protected override string StoredValue => $"{Options.GetVoiceoverVolume()}";

    protected override void ApplyChanges(string value)
    {
        Options.SetVoiceoverVolume(value);
        Options.UpdateGameOptions();
    }
}
