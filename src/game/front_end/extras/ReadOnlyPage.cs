namespace Quillmoot.Game.FrontEnd;

/// <summary>A page of the options whose whole content is its template, with a way back.</summary>
public abstract class ReadOnlyPage(string templateName) : MenuContext(templateName)
{
    protected override void CreateButtons() => BackButton = AddButton("Back", () => SwitchTo(Gui.TitleScrn.Options));

    protected override void OnShow()
    {
        TakeFocus();
        SelectFirstActive();
    }
}
