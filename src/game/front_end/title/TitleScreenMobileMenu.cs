namespace Quillmoot.Game.FrontEnd;

/// <summary>The title menu of touch mode: play, and a picture that opens the options.</summary>
public sealed class TitleScreenMobileMenu() : MenuContext("TitleScreenMobileMenu")
{
    protected override void CreateButtons()
    {
        AddTouchButton("play", Campaign.IsUnderWay ? Campaign.Continue : Campaign.StartNew).Style =
            LabelStyle.Steady(Gui.GuiTextUltraGreen, Gui.GuiPupUpUltramarineShadow);
        AddTouchButton("", () => Gui.TitleScrn.ShowOptions());
    }

    protected override void OnShow() => DeselectButtons();
}
