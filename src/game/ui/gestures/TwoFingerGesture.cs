namespace Quillmoot.Game.Ui;

/// <summary>A gesture of two fingers that reports moves once their distance has changed enough.</summary>
public abstract class TwoFingerGesture(float activationPixels) : SimpleGesture
{
    private Vector2 _first;
    private Vector2 _second;
    private bool _isActivated;

    public Action<GestureEvent>? OnMove { get; set; }

    /// <summary>From the first finger to the second, when the second came down.</summary>
    protected Vector2 StartSpan { get; private set; }

    /// <summary>From the first finger to the second, now.</summary>
    protected Vector2 Span => _second - _first;

    protected virtual GestureEvent StartDetails => default;

    protected abstract GestureEvent MoveDetails { get; }

    public override void StartTouch(in GestureTouch touch)
    {
        base.StartTouch(touch);
        if (IsStarted || !Hits(touch))
            return;

        Follow(touch);
        if (touch.Finger == 0)
            return;

        _isActivated = false;
        StartSpan = Span;
        Start(StartDetails);
    }

    public override void MoveTouch(in GestureTouch touch)
    {
        base.MoveTouch(touch);
        Follow(touch);
        if (!IsStarted || FingersDown <= 1)
            return;

        if (_isActivated)
            OnMove?.Invoke(MoveDetails with { Status = GestureStatus.Move });
        else
            _isActivated = MathF.Abs(Span.Length() - StartSpan.Length()) >= activationPixels;
    }

    public override void FinishTouch(in GestureTouch touch)
    {
        base.FinishTouch(touch);
        if (FingersDown <= 1)
            End(finished: _isActivated);
    }

    public override void Destruct()
    {
        base.Destruct();
        OnMove = null;
    }

    private void Follow(in GestureTouch touch) => (touch.Finger == 0 ? ref _first : ref _second) = touch.Position;
}
