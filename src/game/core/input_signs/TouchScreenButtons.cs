using Sign = Quillmoot.Game.Npc.SignBase.StateAnimationTypeE;

namespace Quillmoot.Game.Core;

/// <summary>
/// The signs after a finger or a click. A menu's button shows no key beside its words, which are themselves what to tap; the
/// signs of a level and the selectors' arrows stay those of the keyboard, whose names the touch buttons carry.
/// </summary>
public sealed class TouchScreenButtons : IInputButtonSign
{
    private static readonly KeyboardButtons Keys = new();

    public Sign GetAttackButtonSign() => Keys.GetAttackButtonSign();
    public Sign GetPickButtonSign() => Keys.GetPickButtonSign();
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
