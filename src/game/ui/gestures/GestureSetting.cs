namespace Quillmoot.Game.Ui;

/// <summary>The thresholds of the recognisers.</summary>
public static class GestureSetting
{
    public const float PinchMinPixels = 10;
    public const float RotationMinPixels = 1;
    public const float SwipeMinPixels = 10;
    public const float DoubleTapSeconds = 1;
    public const float LongPressSeconds = 2;
}
