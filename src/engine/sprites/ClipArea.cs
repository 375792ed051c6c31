namespace Quillmoot.Engine.Sprites;

/// <summary>Cuts everything below its object to a rectangle, for the eye and for the pointer.</summary>
public class ClipArea : Component
{
    /// <summary>In the object's own space.</summary>
    [MainField]
    public Rect Area { get; set; }

    internal static Rect? Of(SceneObject obj) =>
        obj.World.ClipAreas.Count > 0 && obj.Parent?.GetInParents<ClipArea>() is { IsActive: true } clip
            ? clip.Area.Transform(clip.Owner.Matrix)
            : null;

    internal static bool Shows(SceneObject obj, Vector2 point) => Of(obj)?.Contains(point) ?? true;

    private protected override void OnActiveChanged()
    {
        if (IsActive)
            Owner.World.ClipAreas.Add(this);
        else
            Owner.World.ClipAreas.Remove(this);
    }
}
