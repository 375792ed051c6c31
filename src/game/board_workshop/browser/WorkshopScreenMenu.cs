/*
 * Leaves the workshop browser when back is clicked, but only once the main screen reports
 * CompleteLoad; until then the click does nothing. CancelTasks is called before the title screen
 * is shown.
 */
namespace Quillmoot.Game.BoardWorkshop;

/// <summary>The browser's way back to the title screen.</summary>
public sealed class WorkshopScreenMenu() : MenuContext("WorkshopScreenMenu")
{
    protected override void CreateButtons() => BackButton = AddButton(null, OnClickBack);

    protected override void OnShow()
    {
        TakeFocus();
        SelectFirstActive();
    }

    private void OnClickBack()
    {
        if (!Gui.WorkshopMainScrn.CompleteLoad)
            return;

        Hide();
        Gui.WorkshopMainScrn.CancelTasks();
        Gui.TitleScrn.FocusTitleMenu();
        Gui.ShowScreen(Gui.ScreenType.TitleScreen);
    }
}
