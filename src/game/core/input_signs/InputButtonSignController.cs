using Sign = Quillmoot.Game.Npc.SignBase.StateAnimationTypeE;

namespace Quillmoot.Game.Core;

/// <summary>Says which button's sign stands for an action on the device that the player used last.</summary>
public sealed class InputButtonSignController : IInputButtonSign
{
    private readonly IInputButtonSign _keyboard = new KeyboardButtons();
    private readonly IInputButtonSign _gamepad = new XboxGamepadButtons();
    private readonly IInputButtonSign _touch = new TouchScreenButtons();

    public enum InputTypeTypeE
    {
        Keyboard,
        XboxGamepad,

        /// <summary>A finger or a mouse button: what is on the screen is what to tap, and names no button.</summary>
        Touch,
    }

    public static InputButtonSignController Instance { get; } = new();

    /// <summary>Read at every call, so that the words follow a device as soon as it is taken up.</summary>
    public InputTypeTypeE CurrentInputType => Input.LastUsed switch
    {
        InputDevice.Pad => InputTypeTypeE.XboxGamepad,
        InputDevice.Pointer => InputTypeTypeE.Touch,
        _ => InputTypeTypeE.Keyboard,
    };

    private IInputButtonSign Current => CurrentInputType switch
    {
        InputTypeTypeE.XboxGamepad => _gamepad,
        InputTypeTypeE.Touch => _touch,
        _ => _keyboard,
    };

    public Sign GetAttackButtonSign() => Current.GetAttackButtonSign();
    public Sign GetPickButtonSign() => Current.GetPickButtonSign();
    public Sign GetUseGoButtonSign() => Current.GetUseGoButtonSign();
    public Sign GetUseItemButtonSign() => Current.GetUseItemButtonSign();
    public Sign GetDanceButtonSign() => Current.GetDanceButtonSign();
    public Sign GetAimButtonSign() => Current.GetAimButtonSign();

    public string GetAdvanceButton() => Current.GetAdvanceButton();
    public string GetBackButton() => Current.GetBackButton();
    public string GetAdditionalActionButton() => Current.GetAdditionalActionButton();
    public string GetHorizontalSelectorButton() => Current.GetHorizontalSelectorButton();
    public string GetVerticalSelectorButton() => Current.GetVerticalSelectorButton();

    /// <summary>The clip of a menu input's sign on the device last used; empty where the device has none.</summary>
    public string Clip(MenuInput input) => input switch
    {
        MenuInput.Advance => GetAdvanceButton(),
        MenuInput.Back => GetBackButton(),
        MenuInput.AdditionalAction => GetAdditionalActionButton(),
        MenuInput.HorizontalSelector => GetHorizontalSelectorButton(),
        _ => GetVerticalSelectorButton(),
    };
}
