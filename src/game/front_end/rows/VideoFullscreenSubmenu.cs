/*
 * Keeps the choice as the text "off" or "on", not as a flag, and updates the screen after storing
 * it.
 */
namespace Quillmoot.Game.FrontEnd;

/// <summary>Window or full screen.</summary>
public sealed class VideoFullscreenSubmenu() : SubmenuContext("off", "on")
{
    protected override string StoredValue => GameOptionsController.Instance.Fullscreen;

    /// <summary>
    /// Leaves the whole page, by the same path as its Back button.
    /// </summary>
    public override void ExitSubmenu() => Gui.TitleScrn.VideoAudioOptionsMenu.OnClickBack();

    protected override void ApplyChanges(string value)
    {
        Log.Info($"currentValue={value}");
        GameOptionsController.Instance.Fullscreen = value;
        GameOptionsController.Instance.UpdateScreenOptions();
    }
}
