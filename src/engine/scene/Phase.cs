namespace Quillmoot.Engine.Scenes;

/// <summary>The passes of a frame, in order.</summary>
internal enum Phase
{
    FixedStep,
    Frame,

    /// <summary>Behaviour trees.</summary>
    Think,

    /// <summary>Animators and particles.</summary>
    Animate,
    Late,
}
