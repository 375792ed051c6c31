namespace Quillmoot.Game.FrontEnd;

/// <summary>A controls page that goes by the mode: gestures in touch mode, keyboard and pad outside it.</summary>
public sealed class ControlsMenuMobile() : MenuContext("ControlsMenuMobile")
{
    protected override LabelStyle Style => TouchController.TouchMobileMode ? LabelStyle.Touch : LabelStyle.Desktop;

    protected override void CreateButtons()
    {
        InitMenuName("controls");
        ControlsLegend.LocalizeTitles(Root);
        BackButton = AddTouchButton("Back", () => SwitchTo(Gui.TitleScrn.Options));
    }

    protected override void OnShow()
    {
        var touch = TouchController.TouchMobileMode;
        Child("Keyboard")?.SetActive(!touch);
        Child("Gamepad")?.SetActive(!touch);
        Child("Touch")?.SetActive(touch);
        TakeFocus();
        if (touch)
            DeselectButtons();
        else
            SelectFirstActive();
    }
}
