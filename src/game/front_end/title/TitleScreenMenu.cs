/*
 * Builds the four desktop entries, with the quit prompt doubling as the back action.
 */
namespace Quillmoot.Game.FrontEnd;

/// <summary>The title menu outside touch mode.</summary>
public sealed class TitleScreenMenu() : MenuContext("TitleScreenMenu")
{
    public static void OnClickWorkshop() => WorkshopMainScreen.Open();

    protected override void CreateButtons()
    {
        var resume = AddButton("Continue", Campaign.Continue);
        // Checked once, as the buttons are made: "Continue" is still listed without a campaign,
        // but locked.
        if (!Campaign.IsUnderWay)
            resume.Lock();

        AddButton("New game", Campaign.StartNew);
        AddButton("Options", () => Gui.TitleScrn.ShowOptions());
        BackButton = AddButton("Quit", () => Gui.TitleScrn.QuitPopUp.Show());
    }
}
