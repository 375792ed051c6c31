/*
 * Runs an iterator piece by piece: Advance counts down the current wait, and Resume moves to the
 * next yield and takes its value as the new wait. It ends when the steps run out or throw, or when
 * its owner is dead or inactive.
 */
namespace Quillmoot.Engine.Timing;

/// <summary>Steps that wait between them: each value yielded is game seconds to wait, and 0 is until the next frame.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<float> _steps;
    private float _waitSeconds;
    private int _resumedFrame;

    internal Routine(Component owner, IEnumerable<float> steps)
    {
        _owner = owner;
        _steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void Advance(float delta)
    {
        if (!_owner.IsAlive() || !_owner.Owner.ActiveInHierarchy)
            Stop();
        // A routine already resumed in this frame is skipped before the subtraction, so its new
        // wait loses nothing yet.
        if (IsRunning && _resumedFrame != Time.Frame && (_waitSeconds -= delta) <= Clock.Tolerance)
            Resume();
    }

    internal void Resume()
    {
        _resumedFrame = Time.Frame;
        try
        {
            if (_steps.MoveNext())
                _waitSeconds = _steps.Current;
            else
                Stop();
        }
        catch (Exception e)
        {
            Stop();
            Lifecycle.Report(_owner, e);
        }
    }
}
