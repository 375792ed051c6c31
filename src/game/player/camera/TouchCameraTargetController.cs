namespace Quillmoot.Game.Player;

/// <summary>Moves the game camera: it eases the zoom, glides to its target, and never looks past the level's edges.</summary>
public sealed class TouchCameraTargetController : Component
{
    // The furthest the camera glides in a frame.
    private const float MinStepValue = 33.3f;
    private const float Depth = -10;

    private Vector2 _target = TouchCamerasValue.GameNative / 2;
    private bool _followsPlayer;
    private float _zoomPerFrame;

    public float ZoomTarget { get; private set; } = TouchCameraController.MinZoom;

    private Camera Camera => Owner.Require<Camera>();

    public void SetTargetPos(Vector2 point) => (_target, _followsPlayer) = (point, false);

    public void FollowPlayer() => _followsPlayer = true;

    public void SetZoomFactor(float zoom, int frames)
    {
        if (zoom != ZoomTarget)
            (ZoomTarget, _zoomPerFrame) = (zoom, MathF.Abs(zoom - Camera.Zoom) / frames);
    }

    protected override void OnLate()
    {
        var camera = Camera;
        var zoomLeft = ZoomTarget - camera.Zoom;
        if (_zoomPerFrame > 0)
            camera.Zoom = MathF.Abs(zoomLeft) <= _zoomPerFrame ? ZoomTarget : camera.Zoom + MathF.CopySign(_zoomPerFrame, zoomLeft);

        // The bus is built to fill the zoomed view from its middle, clear of the controls, so there the camera holds still.
        if (_followsPlayer)
            SetTargetPos(TouchCameraController.IsZoomFixed ? TouchCamerasValue.GameNative / 2 : TouchKiller.KillerPosition());

        var margin = TouchCamerasValue.GameNative / 2 / camera.Zoom;
        var goal = Vector2.Clamp(_target, margin, TouchCamerasValue.GameNative - margin);
        var from = Owner.Position.XY();
        if (!TouchCameraController.HasShift && Vector2.Distance(from, goal) >= MinStepValue)
            goal = Vector2.Clamp(from + (goal - from).Normalized() * MinStepValue, margin, TouchCamerasValue.GameNative - margin);
        Owner.Position = new Vector3(goal, Depth);

        // What hides the player and the bubbles that keep clear of the screen's own pictures follow the view.
        PlayerInSight.Refresh();
        TutorialHintWords.LayOut(camera);
        SpeechBubbles.LayOut();
    }
}
