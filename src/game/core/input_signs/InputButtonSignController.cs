using Sign = Quillmoot.Game.Npc.SignBase.StateAnimationTypeE;

namespace Quillmoot.Game.Core;

/// <summary>Says which button's sign stands for an action on the device in use.</summary>
public sealed class InputButtonSignController : IInputButtonSign
{
    private const int FramesBetweenChecks = 15;

    private readonly IInputButtonSign _keyboard = new KeyboardButtons();
    private readonly IInputButtonSign _gamepad = new XboxGamepadButtons();
    private readonly DelayActionController _delay = new(FramesBetweenChecks);

    public enum InputTypeTypeE
    {
        Keyboard,
        XboxGamepad,
    }

    public static InputButtonSignController Instance { get; } = new();

    public InputTypeTypeE CurrentInputType { get; private set; }

    private IInputButtonSign Current => CurrentInputType == InputTypeTypeE.XboxGamepad ? _gamepad : _keyboard;

    public void Init()
    {
        CurrentInputType = InputTypeTypeE.Keyboard;
        CheckInputSystem();
        if (!TouchController.TouchMobileMode)
            FrameCreator.AddNormal(CheckCurrentInputSystem);
    }

    public void CheckInputSystem() => SetInputSystem(Input.Pad is null ? InputTypeTypeE.Keyboard : InputTypeTypeE.XboxGamepad);

    /// <summary>Signs that are already showing change when their owners next ask.</summary>
    public void SetInputSystem(InputTypeTypeE type) => CurrentInputType = type;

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

    private void CheckCurrentInputSystem()
    {
        if (_delay.ActionAvailable())
            CheckInputSystem();
    }
}
