namespace Quillmoot.Game.Player;

/// <summary>A level's cameras, and the conversions between screen pixels, the HUD's 640 x 360 units, the touch GUI and the scene.</summary>
public static class TouchCamerasValue
{
    public static readonly Vector2 GameNative = new(640, 360);

    public static Camera? GameCamera { get; private set; }
    public static Camera? GuiCamera { get; private set; }
    public static Camera? TouchCamera { get; private set; }

    /// <summary>The part of the scene that is on screen.</summary>
    public static Rect GameView => GameCamera?.ViewRect ?? Rect.FromCorners(Vector2.Zero, GameNative);

    public static void Init()
    {
        GameCamera = Scene.Find("GameCamera")?.Get<Camera>();
        GuiCamera = Camera.Main;
        TouchCamera = Scene.Find("TouchGUI/Camera")?.Get<Camera>();
    }

    /// <summary>Whether a point of the scene is on screen, and at least <paramref name="shift"/> from the edges.</summary>
    public static bool PointInVisibleZone(Vector2 point, float shift) => GameView.Grow(-shift).Contains(point);

    /// <summary>From pixels to the HUD.</summary>
    public static Vector2 TouchToScene(Vector2 pixels) => GuiCamera?.ScreenToWorld(pixels) ?? pixels;

    /// <summary>From pixels to the touch GUI.</summary>
    public static Vector2 CorrectShiftButtonPosition(Vector2 pixels) => TouchCamera?.ScreenToWorld(pixels) ?? pixels;

    /// <summary>From pixels to a share of the screen.</summary>
    public static Vector2 CorrectClickNormilize(Vector2 pixels) => pixels / Screen.Size;

    /// <summary>From the HUD to the touch GUI.</summary>
    public static Vector2 TouchToGui(Vector2 point) =>
        GuiCamera is null ? point : CorrectShiftButtonPosition(GuiCamera.WorldToScreen(point));

    /// <summary>From the HUD to the scene.</summary>
    public static Vector2 CorrectPosition(Vector2 point) => GameView.Min + point / GameNative * GameView.Size;

    /// <summary>From the scene to the HUD.</summary>
    public static Vector2 CorrectGuiPosition(Vector2 point) => GetGameObjNormalizePos(point) * GameNative;

    /// <summary>From the scene to a share of the screen.</summary>
    public static Vector2 GetGameObjNormalizePos(Vector2 point) => (point - GameView.Min) / GameView.Size;
}
