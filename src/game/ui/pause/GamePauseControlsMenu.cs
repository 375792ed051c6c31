namespace Quillmoot.Game.Ui;

/// <summary>A copy of the controls page for the pause screen, which shows the title screen's page instead.</summary>
public sealed class GamePauseControlsMenu() : MenuContext("ControlsMenu")
{
    protected override void CreateButtons() => BackButton = AddButton("Back", null);

    protected override void OnShow()
    {
        TakeFocus();
        SelectFirstActive();
    }
}
