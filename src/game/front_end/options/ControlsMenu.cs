namespace Quillmoot.Game.FrontEnd;

/// <summary>Shows the controls of the scheme in force, as a page of the options or beside the pause menu.</summary>
public sealed class ControlsMenu() : MenuContext("ControlsMenu")
{
    protected override LabelStyle Style => TouchController.TouchMobileMode
        ? new(Gui.GuiTextUltraGreen, Gui.GuiTextBlue, Gui.GuiPupUpBlueShadow, Gui.GuiTextDarkBlue)
        : LabelStyle.Desktop;

    protected override void CreateButtons()
    {
        ControlsLegend.LocalizeTitles(Root);
        BackButton = AddButton("Back", () => SwitchTo(Gui.TitleScrn.Options));
    }

    protected override void OnShow()
    {
        foreach (var scheme in Enum.GetValues<TouchController.TouchControllerType>())
            Child(scheme.ToString())?.SetActive(scheme == TouchController.ControllType);
        Child("Menu")?.SetActive(!Gui.GamePauseScrn.IsShow);
        TakeFocus();
        DeselectButtons();
    }
}
