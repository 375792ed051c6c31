namespace Quillmoot.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>Down for one frame and up for one.</summary>
    public void Press(Key key) => Hold(key, 1);

    /// <inheritdoc cref="Press(Key)"/>
    public void Press(PadButton button) => Hold(button, 1);

    public void Hold(Key key, int frames) => Hold(Devices.Keys, key, frames);

    public void Hold(PadButton button, int frames) => Hold(Devices.PadButtons, button, frames);

    public void PlugPad() => Devices.PadName = "Test pad";

    /// <summary>Moves the mouse to a screen pixel and clicks there.</summary>
    public void Click(Vector2 pixels)
    {
        Devices.MousePosition = pixels;
        Run();
        Hold(Key.MouseLeft, 2);
    }

    /// <summary>Clicks the middle of an object's collider, whatever may lie over it.</summary>
    public void Click(SceneObject obj) => Click(OnScreen(obj));

    /// <summary>The screen pixel at which an object shows, or its collider's middle if it has one.</summary>
    public static Vector2 OnScreen(SceneObject obj) => OnScreen(obj.Get<Collider>()?.Bounds.Center ?? obj.Position.XY(), obj.View);

    /// <summary>The screen pixel at which a point of a view shows.</summary>
    public static Vector2 OnScreen(Vector2 point, string view = SceneObject.DefaultView) =>
        Scene.FindComponents<Camera>().First(camera => camera.Views.Contains(view)).WorldToScreen(point);

    private void Hold<T>(ButtonLatch<T> buttons, T button, int frames) where T : struct, Enum
    {
        buttons[button] = true;
        Run(frames);
        buttons[button] = false;
        Run();
    }
}
