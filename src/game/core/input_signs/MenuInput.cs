namespace Quillmoot.Game.Core;

/// <summary>An input of the menus, whose sign each device draws its own way.</summary>
public enum MenuInput
{
    Advance,
    Back,
    AdditionalAction,
    HorizontalSelector,
    VerticalSelector,
}
