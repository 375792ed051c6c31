/*
 * Follows touch index 0 from a press on the target to its release, and ignores other fingers.
 * Moves are first constrained to Direction, and reports begin once the constrained point is 10
 * pixels from the start. A release before that cancels the swipe instead of finishing it.
 */
namespace Quillmoot.Game.Ui;

/// <summary>The first finger drawn across the screen, optionally held to one axis or one way.</summary>
public sealed class SwipeGesture : SimpleGesture
{
    private bool _isActivated;
    private Vector2 _previous;

    public GestureDirection Direction { get; set; }

    public Action<GestureEvent>? OnMove { get; set; }

    public override void StartTouch(in GestureTouch touch)
    {
        if (touch.Finger != 0)
            return;

        base.StartTouch(touch);
        if (IsStarted || !Hits(touch))
            return;

        Start(new() { Target = touch.Target });
        _isActivated = false;
        _previous = touch.Position;
    }

    public override void MoveTouch(in GestureTouch touch)
    {
        if (touch.Finger != 0)
            return;

        base.MoveTouch(touch);
        if (!IsStarted || Constrain(touch.Position) is not { } point)
            return;

        // Once set, this stays set for the rest of the swipe, so drawing back towards the start
        // still reports moves.
        _isActivated |= Vector2.Distance(point, StartPosition) >= GestureSetting.SwipeMinPosition;
        if (!_isActivated || OnMove is null)
            return;

        // Offset counts from the last reported point, so the first report includes the distance
        // covered before activation: a press at x 100, then 104, then 112 gives one move with
        // offset 12.
        OnMove(new GestureEvent(GestureStatus.Move, point, touch.FingersCount, Target, Offset: point - _previous));
        _previous = point;
    }

    public override void FinishTouch(in GestureTouch touch)
    {
        if (touch.Finger != 0)
            return;

        base.FinishTouch(touch);
        End(finished: _isActivated, new() { Target = touch.Target });
    }

    public override void Destruct()
    {
        base.Destruct();
        OnMove = null;
    }

    // None for a move against the swipe's way.
    private Vector2? Constrain(Vector2 position)
    {
        // The other coordinate stays at the start's: with Horizontal, (100, 50) to (130, 70) gives
        // (130, 50).
        var horizontal = StartPosition with { X = position.X };
        var vertical = StartPosition with { Y = position.Y };
        return Direction switch
        {
            GestureDirection.All => position,
            GestureDirection.Horizontal => horizontal,
            GestureDirection.Vertical => vertical,
            GestureDirection.Left when position.X < _previous.X => horizontal,
            GestureDirection.Right when position.X > _previous.X => horizontal,
            GestureDirection.Up when position.Y > _previous.Y => vertical,
            GestureDirection.Down when position.Y < _previous.Y => vertical,
            _ => null,
        };
    }
}
