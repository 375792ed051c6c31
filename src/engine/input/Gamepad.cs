namespace Quillmoot.Engine.Inputs;

/// <summary>The pad in use.</summary>
public sealed class Gamepad
{
    private const float DeadZone = 0.2f;
    private const float StickPress = 0.5f;

    internal Gamepad()
    {
    }

    public string Name { get; private set; } = "";

    /// <summary>As the pad reports it, y up; no longer than 1, and zero near the centre.</summary>
    public Vector2 LeftStick { get; private set; }

    public bool AnyPressed => Buttons.AnyPressed;

    internal ButtonStates<PadButton> Buttons { get; } = new();

    public bool IsHeld(PadButton button) => Buttons.IsHeld(button);

    public bool WasPressed(PadButton button) => Buttons.WasPressed(button);

    public bool WasReleased(PadButton button) => Buttons.WasReleased(button);

    internal void Advance(InputSnapshot snapshot)
    {
        Name = snapshot.PadName ?? "";
        LeftStick = PastDeadZone(snapshot.LeftStick);
        Buttons.Advance(snapshot.PadButtons.Take()
            | Pushed(PadButton.StickUp, LeftStick.Y) | Pushed(PadButton.StickDown, -LeftStick.Y)
            | Pushed(PadButton.StickRight, LeftStick.X) | Pushed(PadButton.StickLeft, -LeftStick.X));
    }

    private static UInt128 Pushed(PadButton direction, float amount) => amount > StickPress ? ButtonLatch<PadButton>.Bit(direction) : 0;

    // Only a drift near the centre is taken off: the game's own thresholds are set for what the pad reports, and a stretched
    // push would cross them elsewhere.
    private static Vector2 PastDeadZone(Vector2 stick) => stick.Length() switch
    {
        < DeadZone => Vector2.Zero,
        > 1 => stick.Normalized(),
        _ => stick,
    };
}
