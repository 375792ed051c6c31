/*
 * Adds a third answer to the base's cancel and confirm pair: Desktop quits the application
 * directly and runs neither callback.
 */
namespace Quillmoot.Game.Ui;

/// <summary>The answers of the pause screen's quit window.</summary>
public sealed class GamePauseQuitMenu(Action onCancel, Action onMainMenu)
    : PopUpMenu("GamePauseQuitMenu", onCancel, "Main Menu", onMainMenu)
{
    protected override void CreateButtons()
    {
        base.CreateButtons();
        ForwardButton2 = AddButton("Desktop", Application.Quit);
        ForwardButton2.ShowSign(MenuInput.AdditionalAction);
    }
}
