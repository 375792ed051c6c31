namespace Quillmoot.Game.Core;

/// <summary>A point of a picture, row by row from its top-left corner.</summary>
public enum AnchorE
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
    Custom,
}
