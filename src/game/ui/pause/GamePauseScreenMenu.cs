/*
 * Passes each choice on to the pause screen. Resume and Restart hide that screen, which lets time
 * run again; Options swaps the menu for another, and Quit opens a window over it.
 */
namespace Quillmoot.Game.Ui;

/// <summary>The pause screen's four choices. It has no back button, so the back keys resume the level.</summary>
public sealed class GamePauseScreenMenu() : MenuContext("GamePauseScreenMenu")
{
    protected override LabelStyle Style { get; } =
        new(Gui.GuiGamePauseMenu, Gui.GuiGamePauseMenuShadow, Gui.GuiPupUpRedShadow, Gui.GuiGamePauseMenuActiveShadow);

    public static void OnClickContinue()
    {
        TouchGuiController.Instance?.ShowHideItem();
        Gui.GamePauseScrn.Continue();
    }

    protected override void CreateButtons()
    {
        AddButton("Resume", OnClickContinue);
        AddButton("Restart", OnClickRestart);
        AddButton("Options", OnClickOptions);
        AddButton("Quit", OnClickQuit);
    }

    protected override void OnShow() => DeselectButtons();

    private static void OnClickRestart()
    {
        // Hiding comes first, so the time scale is back at 1 and the pause flags are cleared
        // before the level reloads.
        Gui.GamePauseScrn.Hide();
        GameController.Instance.ReloadLevel(randomizeSeed: false);
    }

    private static void OnClickOptions() => Gui.GamePauseScrn.ShowOptions();

    private static void OnClickQuit() => Gui.GamePauseScrn.QuitPopUp.Show();
}
