/*
 * Counts fixed steps between Start and Stop, and runs the action whenever the count reaches the
 * length worked out at construction.
 */
namespace Quillmoot.Game.Core;

/// <summary>A repeating timer that ticks by itself, once per fixed step.</summary>
public sealed class TaskTimer(Action action, float duration, bool inFrames)
{
    private readonly int _steps = inFrames ? (int)MathF.Floor(duration) : Utils.TimeToFfps(duration);
    private Action? _action = action;
    private int _counted;

    public void Start() => FrameCreator.AddFixed(OnEnterFrame);

    /// <summary>
    /// The count is kept, so a later Start resumes the unfinished period.
    /// </summary>
    public void Stop() => FrameCreator.RemoveFixed(OnEnterFrame);

    public void Reset() => _counted = 0;

    public void OnTimer() => _action?.Invoke();

    public void Destruct()
    {
        Stop();
        _action = null;
    }

    private void OnEnterFrame()
    {
        if (++_counted < _steps)
            return;

        // Cleared first, so the next period starts from zero even if the action throws.
        Reset();
        OnTimer();
    }
}
