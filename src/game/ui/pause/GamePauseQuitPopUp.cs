/*
 * Lays the quit question over the pause screen, hiding the pause menu meanwhile. Cancelling brings
 * that menu back, while the main menu answer hides the window and both screens before the
 * controller leaves the level.
 */
namespace Quillmoot.Game.Ui;

/// <summary>Asks whether to leave the running level, for the board or for the desktop.</summary>
public sealed class GamePauseQuitPopUp : PopUpWindow
{
    public GamePauseQuitPopUp()
        : base("PopUpWindow", 50, "Quit game", "DO YOU REALLY WANT TO QUIT GAME? CURRENT PROGRESS WILL BE LOST") =>
        Menu = new GamePauseQuitMenu(Cancel, QuitMainMenu);

    public override MenuContext Menu { get; }

    protected override float MenuDrop => 0;

    protected override void OnShow()
    {
        base.OnShow();
        Gui.GamePauseScrn.GamePauseMenu.Hide();
    }

    private void Cancel()
    {
        // Shown before Hide, since the base's OnHide returns the focus only to an opener that is
        // on screen; the other way round, no menu would get it.
        Gui.GamePauseScrn.GamePauseMenu.Show();
        Hide();
    }

    private void QuitMainMenu()
    {
        Hide();
        Gui.GamePauseScrn.Hide();
        Gui.GameScrn.Hide();
        GameController.Instance.QuitLevel(AppLoaderMainMenu.AppLoaderAction.OpenBoardScreen, SceneNames.MainMenu);
    }
}
