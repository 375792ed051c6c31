namespace Quillmoot.Engine.Timing;

/// <summary>Game time. A frame is a sixtieth of a second on every machine.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float UnscaledDelta = 1f / FramesPerSecond;

    /// <summary>0 stops fixed steps, tweens, animators, particles and trees; frames go on.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    public static float FixedStep
    {
        get => Clock.FixedStep;
        set => Clock.FixedStep = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>The scaled length of this frame or, inside a fixed step, the step's length.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Frames since the program started.</summary>
    public static int Frame => Clock.Frame;

    /// <summary>Scaled time since the program started.</summary>
    public static float Seconds => (float)Clock.Seconds;

    public static DateTime Now => World.Current.Host.StartDate.AddSeconds(Frame / (double)FramesPerSecond);

    private static Clock Clock => World.Current.Clock;
}
