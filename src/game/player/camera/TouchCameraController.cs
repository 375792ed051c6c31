namespace Quillmoot.Game.Player;

/// <summary>What is asked of the game camera: zooming, following the player, and being moved by two fingers.</summary>
public static class TouchCameraController
{
    public const float MinZoom = 1;
    public const float MaxZoom = 3;

    private const float PlayZoom = 2;
    private const int OpeningFrames = 75;
    private const int UnzoomFrames = 35;
    private const int GestureFrames = 15;
    private const float BumperZoom = 1f / 15;

    // In pixels: the least that counts as a gesture, the least that pans, and the pinch that asks for one whole step of zoom.
    private const float TouchTolerance = 1.75f;
    private const float PanTolerance = 0.075f;
    private const float ZoomScale = 17.5f;

    // Whole halves keep every pixel of the art square.
    private const float WheelZoom = 0.5f;

    private static TouchCameraTargetController? _control;

    public static float ScaleFactor => TouchCamerasValue.GameCamera?.Zoom ?? MinZoom;

    /// <summary>The camera has been panned since all fingers were last lifted.</summary>
    public static bool HasShift { get; set; }

    /// <summary>The bus is always seen from close by.</summary>
    public static bool IsZoomFixed => GameController.Instance.CurrentLevelNum == CampaignLevel.Bus;

    /// <summary>A level opens on all of it, and closes in on the player once it has faded in.</summary>
    public static void Init()
    {
        _control = TouchCamerasValue.GameCamera?.Owner.Add<TouchCameraTargetController>();
        TouchCamerasValue.GameCamera?.Zoom = MinZoom;
        Gui.Shadow.AddOnComplete(() => SetCameraZoom(PlayZoom, OpeningFrames));
    }

    public static void SetCameraZoom(float zoom, int frames) =>
        _control?.SetZoomFactor(IsZoomFixed ? PlayZoom : Math.Clamp(zoom, MinZoom, MaxZoom), frames);

    public static void UnzoomCamera() => SetCameraZoom(MinZoom, UnzoomFrames);

    public static void SetCameraTargetPos(Vector2 point) => _control?.SetTargetPos(point);

    /// <summary>Aims at where the player is at the end of this frame.</summary>
    public static void FollowPlayer() => _control?.FollowPlayer();

    public static void ZoomByWheel()
    {
        if (Input.Wheel != 0 && _control is not null)
            SetCameraZoom((MathF.Round(_control.ZoomTarget / WheelZoom) + MathF.Sign(Input.Wheel)) * WheelZoom, GestureFrames);
    }

    public static void ZoomByBumpers(Gamepad pad)
    {
        if (pad.IsHeld(PadButton.LeftBumper) != pad.IsHeld(PadButton.RightBumper))
            SetCameraZoom(ScaleFactor + (pad.IsHeld(PadButton.LeftBumper) ? -BumperZoom : BumperZoom), GestureFrames);
    }

    /// <summary>Two fingers zoom when they move apart or together more than along, and otherwise pan.</summary>
    public static void ZoomController(Touch a, Touch b)
    {
        var spread = Vector2.Distance(a.Position, b.Position) - Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
        var move = (a.Delta.Length() + b.Delta.Length()) / 2;
        if (MathF.Max(MathF.Abs(spread), move) < TouchTolerance)
            return;

        if (move < MathF.Abs(spread))
        {
            SetCameraZoom(ScaleFactor + spread / ZoomScale, GestureFrames);
            return;
        }

        HasShift = true;
        if (a.Delta.Length() > PanTolerance)
            SetCameraTargetPos(TouchCamerasValue.GameView.Center - a.Delta);
    }
}
