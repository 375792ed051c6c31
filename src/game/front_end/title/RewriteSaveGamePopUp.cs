/*
 * Warns that progress will be lost, and wipes it only through the "Continue" answer; cancelling
 * just hides the window.
 */
namespace Quillmoot.Game.FrontEnd;

/// <summary>Asks before a new game replaces the player's progress.</summary>
public sealed class RewriteSaveGamePopUp : PopUpWindow
{
    /// <summary>
    /// The menu is made here because its callbacks are methods of this instance, which a property
    /// initializer could not name.
    /// </summary>
    public RewriteSaveGamePopUp()
        : base("PopUpWindow", 80, "Start new game", "YOU WILL LOSE YOUR CURRENT PROGRESS, ARE YOU SURE?") =>
        Menu = new StartNewGameMenu(Hide, OnClickRewriteSaveGameDataAndStartNewGame);

    public override MenuContext Menu { get; }

    private void OnClickRewriteSaveGameDataAndStartNewGame()
    {
        Hide();
        GameAnalyticsController.RestartGameEvent();
        GameStartController.Instance.CreateSaveGameAndStartNewGame();
    }
}
