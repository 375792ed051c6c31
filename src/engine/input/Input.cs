namespace Quillmoot.Engine.Inputs;

/// <summary>This frame's input. A press is seen in exactly one frame, and once from the fixed step.</summary>
public static class Input
{
    /// <summary>-1, 0 or 1, from A, D and the arrows.</summary>
    public static float Horizontal => Pull(Key.D, Key.Right) - Pull(Key.A, Key.Left);

    /// <summary>-1, 0 or 1, from S, W and the arrows.</summary>
    public static float Vertical => Pull(Key.W, Key.Up) - Pull(Key.S, Key.Down);

    /// <summary>A key or a mouse button is down.</summary>
    public static bool AnyHeld => State.Keys.AnyHeld;

    /// <summary>In screen pixels, y up. It follows the first finger too.</summary>
    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>Notches turned away from the player.</summary>
    public static float Wheel => State.Wheel;

    public static string TypedText => State.TypedText;

    /// <summary>Oldest first. The left mouse button is a finger, and the first finger is the left mouse button.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    /// <summary>None while no pad is attached.</summary>
    public static Gamepad? Pad => State.Pad;

    /// <inheritdoc cref="InputState.LastUsed"/>
    public static InputDevice LastUsed => State.LastUsed;

    private static InputState State => World.Current.Input;

    public static bool IsHeld(Key key) => State.Keys.IsHeld(key);

    public static bool WasPressed(Key key) => State.Keys.WasPressed(key);

    /// <summary>False while no pad is attached.</summary>
    public static bool WasPressed(PadButton button) => Pad?.WasPressed(button) ?? false;

    public static bool WasReleased(Key key) => State.Keys.WasReleased(key);

    private static float Pull(Key key, Key other) => IsHeld(key) || IsHeld(other) ? 1 : 0;
}
