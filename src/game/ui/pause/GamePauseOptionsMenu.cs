namespace Quillmoot.Game.Ui;

/// <summary>The options that can be changed in a level: the three volumes and the control scheme.</summary>
public sealed class GamePauseOptionsMenu() : MenuContext("GamePauseOptionsMenu")
{
    protected override LabelStyle Style { get; } = LabelStyle.Steady(Gui.GuiGamePauseMenu, Gui.GuiGamePauseMenuShadow);

    public static void OnClickAchievements() => OpenTitlePage(Gui.TitleScrn.AchievementsMenu);

    public static void OnClickCredits() => OpenTitlePage(Gui.TitleScrn.CreditsMenu);

    protected override void CreateButtons()
    {
        AddTapRow("Music", new MusicSubmenu());
        AddTapRow("Audio Options", new SoundSubmenu());
        AddTapRow("Voiceover", new VoiceoverSubmenu());
        AddTapRow("Controls", new ControlsMobileSubmenu());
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

    // These rows never become the router's active row: only their arrows change them.
    private void AddTapRow(string titleKey, SubmenuContext row) => BindRow(row, AddButton(titleKey, null, onStart: row.SelectButtons));
}
