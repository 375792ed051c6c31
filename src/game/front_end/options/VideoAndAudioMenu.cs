/*
 * Gathers the rows that read and store the screen and volume options, refreshes them each time the
 * page opens, and selects the first active button.
 */
namespace Quillmoot.Game.FrontEnd;

/// <summary>The display and volume rows outside touch mode.</summary>
public sealed class VideoAndAudioMenu() : MenuContext("VideoAudioOptions")
{
    /// <summary>
    /// Public because the resolution and full-screen rows call it from ExitSubmenu, so leaving
    /// either row closes the page as Back does.
    /// </summary>
    public void OnClickBack() => SwitchTo(Gui.TitleScrn.OptionsMenu);

    protected override void CreateButtons()
    {
        AddRow("RESOLUTION", new VideoResolutionSubmenu());
        AddRow("FULLSCREEN", new VideoFullscreenSubmenu());
        AddRow("Music", new MusicSubmenu());
        AddRow("Audio Options", new SoundSubmenu());
        AddRow("Voiceover", new VoiceoverSubmenu());
        BackButton = AddButton("Back", OnClickBack);
        InfoSignsController.Label(Child("Menu/InfoSigns"));
    }

    protected override void OnShow()
    {
        Log.Info("VideoAndAudioMenu::OnShow");
        RefreshRows();
        TakeFocus();
        SelectFirstActive();
    }
}
