namespace Quillmoot.Dev.Play;

/// <summary>Quick motions of the hand. The next frame sees the press, and the one after it the release.</summary>
public static class InputGestures
{
    public static void Press<T>(this ButtonLatch<T> buttons, T button) where T : struct, Enum
    {
        buttons[button] = true;
        buttons[button] = false;
    }

    public static void Click(this InputSnapshot devices, Vector2 pixels)
    {
        devices.MousePosition = pixels;
        devices.Keys.Press(Key.MouseLeft);
    }
}
