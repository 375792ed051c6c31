/*
 * Finds the object under the pointer, tells its active components that the pointer is over them,
 * and remembers the object that was pressed so that the release goes to it.
 */
namespace Quillmoot.Engine.Inputs;

/// <summary>Gives the pointer callbacks to the nearest collider of the frontmost camera that has one under the pointer.</summary>
internal sealed class PointerRouter
{
    private SceneObject? _pressed;

    public void Route(World world)
    {
        SceneObject? over = null;
        Camera? front = null;
        foreach (var camera in world.Cameras)
        {
            // With equal orders the later camera wins. A camera that picks nothing leaves the
            // choice as it was, so objects behind it can still be reached.
            if ((front is null || camera.Order >= front.Order) && camera.Pick(Input.MousePosition) is { } picked)
                (over, front) = (picked, camera);
        }

        Send(over, static component => component.RaisePointerOver());
        if (Input.WasPressed(Key.MouseLeft))
            Send(_pressed = over, static component => component.RaisePointerPress());
        if (Input.WasReleased(Key.MouseLeft))
        {
            // Goes to the pressed object even if the pointer has left it since.
            Send(_pressed, static component => component.RaisePointerRelease());
            _pressed = null;
        }
    }

    private static void Send(SceneObject? target, Action<Component> callback)
    {
        // Without a target the comparison with null is false, so nothing is sent.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsActive: true } component)
                Lifecycle.Guard(component, callback);
        }
    }
}
