using Sign = Quillmoot.Game.Npc.SignBase.StateAnimationTypeE;

namespace Quillmoot.Game.Core;

/// <summary>
/// The signs after a finger or a click. A menu's button shows no key beside its words, which are themselves what to tap, and a
/// body the touch pick-up button's picture alone; the other signs of a level and the selectors' arrows stay the keyboard's.
/// </summary>
public sealed class TouchScreenButtons : IInputButtonSign
{
    private static readonly KeyboardButtons Keys = new();

    public Sign GetAttackButtonSign() => Keys.GetAttackButtonSign();
    public Sign GetPickButtonSign() => TouchController.TouchMobileMode ? Sign.TouchPickBodyButton : Keys.GetPickButtonSign();
    public Sign GetUseGoButtonSign() => Keys.GetUseGoButtonSign();
    public Sign GetUseItemButtonSign() => Keys.GetUseItemButtonSign();
    public Sign GetDanceButtonSign() => Keys.GetDanceButtonSign();
    public Sign GetAimButtonSign() => Keys.GetAimButtonSign();

    public string GetAdvanceButton() => "";
    public string GetBackButton() => "";
    public string GetAdditionalActionButton() => "";
    public string GetHorizontalSelectorButton() => Keys.GetHorizontalSelectorButton();
    public string GetVerticalSelectorButton() => Keys.GetVerticalSelectorButton();
}
