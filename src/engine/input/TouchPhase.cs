namespace Quillmoot.Engine.Inputs;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The window lost the focus with the finger down.</summary>
    Canceled,
}
