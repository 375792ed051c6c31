namespace Quillmoot.Engine.Inputs;

public enum PadButton
{
    /// <summary>The lower face button.</summary>
    Action1,

    /// <summary>The right face button.</summary>
    Action2,

    /// <summary>The left face button.</summary>
    Action3,

    /// <summary>The upper face button.</summary>
    Action4,
    LeftBumper, RightBumper, LeftTrigger, RightTrigger, Menu, Back,
    DPadUp, DPadDown, DPadLeft, DPadRight,

    // The left stick, pushed more than half way.
    StickUp, StickDown, StickLeft, StickRight,
}
