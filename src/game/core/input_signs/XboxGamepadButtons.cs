/*
 * Answers with constants alone, so no mode changes a sign while InputButtonSignController has the
 * gamepad as its current device.
 */
using Sign = Quillmoot.Game.Npc.SignBase.StateAnimationTypeE;

namespace Quillmoot.Game.Core;

/// <summary>The gamepad's signs.</summary>
public sealed class XboxGamepadButtons : IInputButtonSign
{
    public Sign GetAttackButtonSign() => Sign.XboxAttackButton;
    public Sign GetPickButtonSign() => Sign.XboxUseHandItemButton;
    public Sign GetUseGoButtonSign() => Sign.XboxUseGoButton;
    public Sign GetUseItemButtonSign() => Sign.XboxRBButton;
    public Sign GetDanceButtonSign() => Sign.XboxDanceButton;
    public Sign GetAimButtonSign() => Sign.XboxAimButton;

    public string GetAdvanceButton() => "XboxAdvanceButton";
    public string GetBackButton() => "XboxBackButton";
    public string GetAdditionalActionButton() => "XboxAdditionalActionButton";
    /// <summary>
    /// Both selectors share one clip, where the keyboard has a clip for each axis, so redrawing it
    /// changes both.
    /// </summary>
    public string GetHorizontalSelectorButton() => "XboxStick";
    public string GetVerticalSelectorButton() => "XboxStick";
}
