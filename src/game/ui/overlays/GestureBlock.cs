namespace Quillmoot.Game.Ui;

/// <summary>An overlay that would swallow taps. The registry holds one but never initialises it.</summary>
public sealed class GestureBlock() : VisualComponent("Gui/GestureBlock");
