namespace Quillmoot.Game.Ui;

/// <summary>The options that can be changed in a level: the three volumes and the control scheme.</summary>
public sealed class GamePauseOptionsMenu() : MenuContext("GamePauseOptionsMenu")
{
    protected override LabelStyle Style { get; } = LabelStyle.Steady(Gui.GuiGamePauseMenu, Gui.GuiGamePauseMenuShadow);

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

    // These rows never become the router's active row: only their arrows change them.
    private void AddTapRow(string titleKey, SubmenuContext row) => BindRow(row, AddButton(titleKey, null, onStart: row.SelectButtons));
}
