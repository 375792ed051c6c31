namespace Quillmoot.Game.BoardWorkshop;

/// <summary>Three buttons, any of which puts the menu away.</summary>
public sealed class BoardWorkshopNavMenu() : MenuContext("BoardWorkshopNavMenu")
{
    protected override void CreateButtons()
    {
        BackButton = AddButton("", Hide);
        AddButton("", Hide);
        AddButton("", Hide);
    }

    protected override void OnShow()
    {
        TakeFocus();
        SelectFirstActive();
    }
}
