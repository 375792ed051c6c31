/*
 * Freezes the game by setting the time scale to 0 while it is on screen, and undoes that when it
 * is hidden. It owns the pause menu, the options menu and the quit window, and swaps the first two
 * through ShowOptions and HideOptions. The controls help belongs to the title screen, so it has to
 * be shown and hidden here by hand.
 */
namespace Quillmoot.Game.Ui;

/// <summary>Stops the running level and offers to resume, restart, change options or quit.</summary>
public sealed class GamePauseScreen() : ScreenComponent("Gui/Screen/GamePauseScreen", 60)
{
    private readonly InfoSignsController _signs = new(back: true, select: true, change: false);

    public GamePauseScreenMenu GamePauseMenu { get; } = new();
    public GamePauseOptionsMenu OptionsMenu { get; } = new();
    public GamePauseControlsMenu ControlsMenu { get; } = new();
    public GamePauseQuitPopUp QuitPopUp { get; } = new();

    private static ControlsMenu ControlsHelp => Gui.TitleScrn.ControlsMenu;

    public void Continue()
    {
        Hide();
        ClearPause();
    }

    public void PlayCurrentInputSignAnimation() => _signs.UpdatePlayAnimation();

    public void ShowOptions()
    {
        GamePauseMenu.Hide();
        ControlsHelp.Hide();
        OptionsMenu.Show();
        // The menu's own OnShow clears the highlight, so an entry can be selected only after Show.
        OptionsMenu.SelectFirstActive();
    }

    public void HideOptions()
    {
        GamePauseMenu.Show();
        ControlsHelp.Show();
        OptionsMenu.Hide();
        OptionsMenu.DeselectButtons();
        // Needed because the pause menu's OnShow only clears its highlight and does not take the
        // focus.
        GamePauseMenu.TakeFocus();
    }

    protected override void InitChilds()
    {
        GamePauseMenu.Init(50);
        OptionsMenu.Init(48);
        ControlsMenu.Init(49);
        _signs.InitInside(Root);
        QuitPopUp.Init();
    }

    protected override void OnShow()
    {
        ControlsHelp.Show();
        GamePauseMenu.Show();
        GamePauseMenu.TakeFocus();
        Time.Scale = 0;
        new ShadowedLabel(Child("BgContainer")).Text = Lang.Upper("options");
        if (!TouchController.TouchMobileMode)
            _signs.Show();
    }

    protected override void OnHide()
    {
        ControlsHelp.Hide();

        // The level is played with its root at the origin.
        GOManager.SetX(GameController.Instance.AssetRoot, 0, isLocal: true);
        GamePauseMenu.Hide();
        MenuInputManager.Instance.SetMenuContext(null);
        // Resume, Restart and the quit window's main menu answer all hide this screen, so time is
        // restored here for each of them.
        Time.Scale = 1;
        ClearPause();
    }

    private static void ClearPause()
    {
        GameController.Instance.Paused = false;
        KillerTouchGui.MenuPressed = false;
    }
}
