namespace Quillmoot.Engine.Widgets;

/// <summary>The pointer, and how far it was dragged in this frame, in an object's own space.</summary>
internal readonly record struct PointerSpace(Vector2 Position, Vector2 Drag)
{
    /// <summary>None when no camera sees the object.</summary>
    public static PointerSpace? Of(SceneObject obj)
    {
        foreach (var camera in obj.World.Cameras)
        {
            if (!camera.Sees(obj))
                continue;

            var moved = Input.Touches.Count > 0 ? Input.Touches[0].Delta : Vector2.Zero;
            var position = obj.InverseTransformPoint(camera.ScreenToWorld(Input.MousePosition));
            return new PointerSpace(position, position - obj.InverseTransformPoint(camera.ScreenToWorld(Input.MousePosition - moved)));
        }

        return null;
    }
}
