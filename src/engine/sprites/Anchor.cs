namespace Quillmoot.Engine.Sprites;

/// <summary>The point of a picture or a text that sits on its object.</summary>
public enum Anchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}
