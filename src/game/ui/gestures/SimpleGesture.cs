namespace Quillmoot.Game.Ui;

/// <summary>The base of the recognisers: records the touches and raises the start, finish and cancel events.</summary>
public abstract class SimpleGesture
{
    private int _fingersCount;
    private Vector2 _endPosition;

    /// <summary>The object that a touch must hit; with none, any touch counts.</summary>
    public SceneObject? Target { get; set; }

    public Action<GestureEvent>? OnStart { get; set; }
    public Action<GestureEvent>? OnFinish { get; set; }
    public Action<GestureEvent>? OnCancel { get; set; }

    protected bool IsStarted { get; private set; }
    protected int FingersDown { get; private set; }
    protected Vector2 StartPosition { get; private set; }

    public virtual void StartTouch(in GestureTouch touch)
    {
        StartPosition = touch.Position;
        _fingersCount = touch.FingersCount;
        FingersDown++;
    }

    public virtual void MoveTouch(in GestureTouch touch) => _fingersCount = touch.FingersCount;

    public virtual void StationarTouch(in GestureTouch touch) { }

    public virtual void FinishTouch(in GestureTouch touch)
    {
        _endPosition = touch.Position;
        _fingersCount = touch.FingersCount;
        FingersDown--;
    }

    public virtual void Destruct() => OnStart = OnFinish = OnCancel = null;

    protected bool Hits(in GestureTouch touch) => Target is null || Target == touch.Target;

    protected void Start(GestureEvent details = default)
    {
        IsStarted = true;
        OnStart?.Invoke(details with { Status = GestureStatus.Start, Position = StartPosition, FingersCount = _fingersCount });
    }

    /// <summary>Finishes or cancels the gesture, if it is running.</summary>
    protected void End(bool finished, GestureEvent details = default)
    {
        if (!IsStarted)
            return;

        IsStarted = false;
        if (finished)
            OnFinish?.Invoke(details with { Status = GestureStatus.Finish, Position = _endPosition, FingersCount = _fingersCount });
        else
            OnCancel?.Invoke(details with { Status = GestureStatus.Cancel });
    }

    /// <summary>Runs the action when the gesture has lasted this long; nothing when it ends sooner.</summary>
    protected void WhenHeldFor(float seconds, Action action)
    {
        var due = Time.Seconds + seconds;
        Gestures.StartRoutine(Wait());

        IEnumerable<float> Wait()
        {
            while (IsStarted && Time.Seconds < due)
                yield return 0;
            if (IsStarted)
                action();
        }
    }
}
