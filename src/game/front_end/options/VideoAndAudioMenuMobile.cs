/*
 * Shares its three volume rows with the desktop page, but has graphics level and stream sound in
 * place of resolution and full screen. The rows are refreshed at each opening, and no button is
 * left selected.
 */
namespace Quillmoot.Game.FrontEnd;

/// <summary>The volume and graphics rows of touch mode.</summary>
public sealed class VideoAndAudioMenuMobile() : MenuContext("VideoAudioOptionsMobile")
{
    protected override LabelStyle Style => LabelStyle.Touch;

    protected override void CreateButtons()
    {
        InitMenuName("audio");
        AddRow("Music", new MusicSubmenu());
        AddRow("Audio Options", new SoundSubmenu());
        AddRow("Voiceover", new VoiceoverSubmenu());
        AddRow("Graphics level", new GraphicsMobileSubmenu());
        AddRow("Stream sound mode", new DrmFreeSubmenu());
        BackButton = AddTouchButton("Back", () => SwitchTo(Gui.TitleScrn.OptionsMenuMobile));
    }

    protected override void OnShow()
    {
        RefreshRows();
        TakeFocus();
        DeselectButtons();
    }
}
