/*
 * Holds the settings rows of a paused level. GamePauseScreen puts it in place of the pause menu
 * and takes it away again; the rows are refreshed on each show, before the menu takes the focus.
 */
namespace Quillmoot.Game.Ui;

/// <summary>The options that can be changed in a level: the three volumes and the control scheme.</summary>
public sealed class GamePauseOptionsMenu() : MenuContext("GamePauseOptionsMenu")
{
    protected override LabelStyle Style { get; } = LabelStyle.Steady(Gui.GuiGamePauseMenu, Gui.GuiGamePauseMenuShadow);

    public static void OnClickAchievements() => OpenTitlePage(Gui.TitleScrn.AchievementsMenu);

    public static void OnClickCredits() => OpenTitlePage(Gui.TitleScrn.CreditsMenu);

    protected override void CreateButtons()
    {
        AddRow("Music", new MusicSubmenu());
        AddRow("Audio Options", new SoundSubmenu());
        AddRow("Voiceover", new VoiceoverSubmenu());
        AddRow("Controls", new ControlsMobileSubmenu());
        // Left to the screen, because the pause menu and the controls help must come back as this
        // menu goes.
        BackButton = AddButton("Back", () => Gui.GamePauseScrn.HideOptions());
    }

    protected override void OnShow()
    {
        RefreshRows();
        TakeFocus();
        DeselectButtons();
    }

    private static void OpenTitlePage(MenuContext page)
    {
        page.Show();
        Gui.TitleScrn.OptionsMenu.Hide();
    }
}
