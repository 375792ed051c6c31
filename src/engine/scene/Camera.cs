namespace Quillmoot.Engine.Scenes;

/// <summary>Shows the objects of its views on the whole screen. Its own depth and rotation do not matter.</summary>
public sealed class Camera : Component
{
    /// <summary>The active camera marked as main, or else the first active one.</summary>
    public static Camera? Main => World.Current.Cameras.Find(static camera => camera.IsMain) ?? World.Current.Cameras.FirstOrDefault();

    /// <summary>The first camera at work that draws the object, if any does.</summary>
    public static Camera? Seeing(SceneObject obj) => World.Current.Cameras.Find(camera => camera.Owner.ActiveInHierarchy && camera.Sees(obj));

    /// <summary>What it shows at zoom 1, in units.</summary>
    public Vector2 Size { get; set; } = new(640, 360);

    /// <summary>How many times larger than at zoom 1 it shows the world.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Whether its position is the middle of the view, and not the bottom-left corner.</summary>
    public bool Centered { get; set; }

    /// <summary>Higher orders draw later, in front.</summary>
    public int Order { get; set; }

    /// <summary>Whether it is the one that the game asks for as the camera.</summary>
    public bool IsMain { get; set; }

    /// <summary>See <see cref="SceneObject.View"/>.</summary>
    public List<string> Views { get; set; } = [SceneObject.DefaultView];

    /// <summary>The part of the world that is on screen.</summary>
    public Rect ViewRect
    {
        get
        {
            var size = Size / Zoom;
            var corner = Owner.Position.XY() - (Centered ? size / 2 : Vector2.Zero);
            return new Rect(corner.X, corner.Y, size.X, size.Y);
        }
    }

    public Vector2 ScreenToWorld(Vector2 pixels) => ViewRect.Min + pixels / Screen.Size * ViewRect.Size;

    public Vector2 WorldToScreen(Vector2 point) => (point - ViewRect.Min) / ViewRect.Size * Screen.Size;

    public Rect WorldToScreen(Rect area) => Rect.FromCorners(WorldToScreen(area.Min), WorldToScreen(area.Max));

    public bool Sees(SceneObject obj) => Views.Contains(obj.View);

    /// <summary>Of the objects that it sees with a collider under the screen point, the one with the smallest z.</summary>
    public SceneObject? Pick(Vector2 pixels)
    {
        var point = ScreenToWorld(pixels);
        SceneObject? nearest = null;
        foreach (var collider in Owner.World.Colliders.Touching(point, 0, Physics.AllLayers))
        {
            var obj = collider.Owner;
            if (Sees(obj) && (nearest is null || obj.Position.Z <= nearest.Position.Z) && ClipArea.Shows(obj, point))
                nearest = obj;
        }

        return nearest;
    }

    private protected override void OnActiveChanged()
    {
        if (IsActive)
            Owner.World.Cameras.Add(this);
        else
            Owner.World.Cameras.Remove(this);
    }
}
