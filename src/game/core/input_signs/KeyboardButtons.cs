/*
 * Answers from fixed names and keeps no state of its own. TouchScreenButtons passes on to it the
 * signs it does not replace, so a change here also shows after a tap.
 */
using Sign = Quillmoot.Game.Npc.SignBase.StateAnimationTypeE;

namespace Quillmoot.Game.Core;

/// <summary>The keyboard's signs.</summary>
public sealed class KeyboardButtons : IInputButtonSign
{
    public Sign GetAttackButtonSign() => Sign.KeyboardAttackButton;
    /// <summary>
    /// The one answer here that can vary: TouchMobileMode is read at each call, so the sign follows
    /// the mode without a reset.
    /// </summary>
    public Sign GetPickButtonSign() => TouchController.TouchMobileMode ? Sign.MobilePickBodyButton : Sign.KeyboardPickBodyButton;
    public Sign GetUseGoButtonSign() => Sign.KeyboardUseGoButton;
    public Sign GetUseItemButtonSign() => Sign.KeyboardUseHandItemButton;
    public Sign GetDanceButtonSign() => Sign.KeyboardDanceButton;
    public Sign GetAimButtonSign() => Sign.KeyboardAimButton;

    public string GetAdvanceButton() => "KeyboardAdvanceButton";
    public string GetBackButton() => "KeyboardBackButton";
    public string GetAdditionalActionButton() => "KeyboardAdditionalActionButton";
    public string GetHorizontalSelectorButton() => "KeyboardHorizontalArrows";
    public string GetVerticalSelectorButton() => "KeyboardVerticalArrows";
}
