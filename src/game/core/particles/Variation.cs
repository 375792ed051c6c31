namespace Quillmoot.Game.Core;

/// <summary>Whether a setting of an emitter is used as it stands, or drawn from its range.</summary>
public enum Variation
{
    Normal,
    Random,
}
