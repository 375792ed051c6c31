/*
 * Static state shared by the whole cutscene: one camera and a table of named framings. Init has to
 * come first; it stores both and cuts straight to the "Start" framing if there is one. ZoomToPoint
 * then glides from wherever the camera is, and ZoomCS polls IsZoomed to learn that the move is
 * over.
 */
namespace Quillmoot.Game.Cutscene;

/// <summary>Moves and zooms the scene camera between the framings of a cutscene.</summary>
public static class CutsceneZoomController
{
    public const string StartPoint = "Start";

    private const float CameraDepth = -10;

    private static Camera? _camera;

    /// <summary>Follows the move, not the zoom.</summary>
    public static bool IsZoomed { get; private set; }

    public static Dictionary<string, CutsceneZoomPoint> ZoomPoints { get; private set; } = [];

    public static void Init(Camera camera, SceneObject cutscene)
    {
        _camera = camera;
        ZoomPoints = CutsceneNames.Register(cutscene, CutsceneComponent.FocusPointsGroup, child => child.Get<CutsceneZoomPoint>());
        FrameStart();
    }

    public static void ZoomIn(CutsceneZoomPoint point) => Frame(point.Location, point.Zoom);

    public static void ResetZoom() => Frame(Vector2.Zero, 1);

    /// <param name="zoom">The seconds that the zoom takes.</param>
    /// <param name="move">The seconds that the move takes.</param>
    public static void ZoomToPoint(string pointName, float zoom, float move, Ease ease)
    {
        // Cleared before the lookup, so a true left by an earlier move no longer counts once this
        // one begins.
        IsZoomed = false;
        if (!ZoomPoints.TryGetValue(pointName, out var point) || _camera is not { } camera)
        {
            CutsceneNames.LogMissing("ZoomPoint", pointName);
            return;
        }

        var travel = Tween.Move(camera.Owner, new Vector3(point.Location, CameraDepth), move);
        // Both tweens are inserted at 0 and run side by side. With zoom 3 and move 1, IsZoomed
        // turns true after one second while the zoom goes on for two more.
        Tween.Sequence(camera.Owner)
            .Insert(0, Tween.Value(camera.Owner, () => camera.Zoom, value => camera.Zoom = value, point.Zoom, zoom).Eased(ease))
            .Insert(0, travel.Eased(ease).OnComplete(static () => IsZoomed = true));
    }

    public static void Destruct()
    {
        IsZoomed = false;
        // Must precede the Clear, since the "Start" framing is looked up in the table.
        FrameStart();
        ZoomPoints.Clear();
    }

    private static void FrameStart()
    {
        if (ZoomPoints.TryGetValue(StartPoint, out var start))
            ZoomIn(start);
    }

    private static void Frame(Vector2 center, float zoom)
    {
        _camera?.Zoom = zoom;
        _camera?.Owner.Position = new Vector3(center, CameraDepth);
    }
}
