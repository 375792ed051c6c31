/*
 * Measures the line between the fingers as degrees from straight up, seen from the finger that
 * began on the left, and reports the change since the start.
 */
namespace Quillmoot.Game.Ui;

/// <summary>Two fingers that turn about each other; reports the degrees turned.</summary>
public sealed class RotationGesture() : TwoFingerGesture(GestureSetting.RotationMinPosition)
{
    protected override GestureEvent StartDetails => new() { Angle = StartAngle };

    protected override GestureEvent MoveDetails
    {
        get
        {
            var span = FromLeftFinger(Span);
            // A start span of (100, 0) is 90 degrees; at (100, 100) it is 45, so the turn is 45.
            var turned = StartAngle - DegreesFromUp(span);
            return new() { Angle = span.X > 0 ? turned : -turned };
        }
    }

    private float StartAngle => DegreesFromUp(FromLeftFinger(StartSpan));

    private static float DegreesFromUp(Vector2 span) => float.RadiansToDegrees(MathF.Atan2(MathF.Abs(span.X), span.Y));

    private Vector2 FromLeftFinger(Vector2 span) => StartSpan.X < 0 ? -span : span;
}
