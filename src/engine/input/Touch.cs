namespace Quillmoot.Engine.Inputs;

/// <summary>A finger in this frame, in screen pixels.</summary>
/// <param name="TapCount">1, or more when it came down soon after a tap at the same place.</param>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase, int TapCount)
{
    public bool IsDown => Phase < TouchPhase.Ended;
}
