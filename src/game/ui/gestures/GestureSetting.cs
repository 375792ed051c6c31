namespace Quillmoot.Game.Ui;

/// <summary>The thresholds of the recognisers: positions in screen pixels, times in seconds.</summary>
public static class GestureSetting
{
    public const float PinchMinPosition = 10;
    public const float RotationMinPosition = 1;
    public const float SwipeMinPosition = 10;
    public const float DoubleTabTime = 1;
    public const float LongPressTime = 2;
}
