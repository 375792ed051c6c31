namespace Quillmoot.Game.Cutscene;

/// <summary>A framing: the camera centres on the object, at this zoom.</summary>
public sealed class CutsceneZoomPoint : Component
{
    private const float CloseZoom = 1.5f;

    /// <summary>How much further from the top and the bottom a close framing is kept.</summary>
    private const float CloseMargin = 52;

    private static readonly Vector2 PictureSize = new(640, 360);

    /// <summary>The camera's zoom at this framing; more is closer.</summary>
    [MainField]
    public float Zoom { get; set; } = 1;

    public Vector2 Location => Owner.Position.XY();
    public Vector2 ViewSize => Zoom == 0 ? PictureSize : Vector2.Truncate(PictureSize / Zoom);
    public Rect ViewRect => new(Location.X - ViewSize.X / 2, Location.Y - ViewSize.Y / 2, ViewSize.X, ViewSize.Y);
    public bool LeavesPicture => Vector2.GreaterThanAny(Vector2.Abs(Location) + ViewSize / 2, PictureSize / 2);

    /// <summary>Moves the point until its view lies inside the picture.</summary>
    public void CorrectPosition()
    {
        var room = Vector2.Max(Vector2.Zero, (PictureSize - ViewSize) / 2 - new Vector2(0, Zoom >= CloseZoom ? CloseMargin : 0));
        Owner.Position = new Vector3(Vector2.Clamp(Location, -room, room), Owner.Position.Z);
    }
}
