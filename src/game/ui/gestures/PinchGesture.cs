namespace Quillmoot.Game.Ui;

/// <summary>Two fingers that part or close; reports their distance as a factor of what it was.</summary>
public sealed class PinchGesture() : TwoFingerGesture(GestureSetting.PinchMinPosition)
{
    protected override GestureEvent MoveDetails => new() { Scale = Span.Length() / StartSpan.Length() };
}
