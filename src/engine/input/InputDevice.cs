namespace Quillmoot.Engine.Inputs;

/// <summary>A kind of device the player works.</summary>
public enum InputDevice
{
    Keyboard,

    /// <summary>A finger, or a mouse button: the left one is the first finger.</summary>
    Pointer,

    Pad,
}
