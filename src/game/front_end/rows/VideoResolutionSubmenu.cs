/*
 * Keeps the size as text, such as "1600x900", and leaves the whole page when the row is left.
 */
namespace Quillmoot.Game.FrontEnd;

/// <summary>The size of the window.</summary>
public sealed class VideoResolutionSubmenu() : SubmenuContext("1280x720", "1600x900", "1920x1080")
{
    protected override string StoredValue => GameOptionsController.Instance.Resolution;

    public override void ExitSubmenu() => Gui.TitleScrn.VideoAudioOptionsMenu.OnClickBack();

    protected override void ApplyChanges(string value)
    {
        // Stored first, since UpdateScreenOptions is given no size of its own.
        GameOptionsController.Instance.Resolution = value;
        GameOptionsController.Instance.UpdateScreenOptions();
    }
}
