namespace Quillmoot.Engine.Sprites;

/// <param name="Event">Set on a frame that raises the animator's event; the number is for the handler to read.</param>
public readonly record struct AnimationFrame(SpriteImage Image, int? Event = null);
