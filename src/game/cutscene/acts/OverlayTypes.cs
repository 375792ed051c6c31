namespace Quillmoot.Game.Cutscene;

/// <summary>What the overlay shows.</summary>
public enum OverlayTypes
{
    BlackRect,
    WhiteRect,
    Flare,
    FlareRect,
}
