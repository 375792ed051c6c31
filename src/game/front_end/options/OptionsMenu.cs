/*
 * Builds the hub that leads to the other desktop pages, and leaves through the title screen's
 * HideOptions, which hands the focus back.
 */
namespace Quillmoot.Game.FrontEnd;

/// <summary>The options page outside touch mode.</summary>
public sealed class OptionsMenu() : MenuContext("OptionsMenu")
{
    public static void OnClickTwitchConfig() => Gui.TitleScrn.TwitchConfigPopup.Show();

    protected override void CreateButtons()
    {
        var title = Gui.TitleScrn;
        AddButton("video and audio", () => SwitchTo(title.VideoAudioOptionsMenu));
        AddButton("Controls", () => SwitchTo(title.ControlsMenu));
        AddButton("Credits", () => SwitchTo(title.CreditsMenu));
        AddButton("Language", () => SwitchTo(title.LanguagesMenu));
        // Show is bound here and not looked up at the click, so CutsceneMenu must already exist
        // when the buttons are made.
        AddButton("Cutscenes", title.CutsceneMenu.Show);
        BackButton = AddButton("Back", title.HideOptions);
        InfoSignsController.Label(Child("Menu/InfoSigns"));
    }

    protected override void OnShow() => TakeFocus();
}
