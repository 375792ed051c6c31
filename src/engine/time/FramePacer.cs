namespace Quillmoot.Engine.Timing;

/// <summary>Says how many frames to run for each picture, so that the game's speed does not depend on the monitor.</summary>
public sealed class FramePacer
{
    /// <summary>After a longer stall the game loses the time instead of racing through it.</summary>
    public const int MaxFramesPerPicture = 5;

    private const double FrameSeconds = 1.0 / Time.FramesPerSecond;

    // A 60 Hz monitor's pictures come a little early or late. Borrowing this much keeps them at one frame each.
    private const double SlackSeconds = FrameSeconds / 8;

    private double _owedSeconds;

    /// <summary>How long the host may sleep before a frame falls due.</summary>
    public double SecondsToNextFrame => Math.Max(0, FrameSeconds - _owedSeconds);

    public int FramesDue(double elapsedSeconds)
    {
        _owedSeconds = Math.Min(_owedSeconds + elapsedSeconds, MaxFramesPerPicture * FrameSeconds);
        var frames = (int)((_owedSeconds + SlackSeconds) / FrameSeconds);
        _owedSeconds -= frames * FrameSeconds;
        return frames;
    }
}
