namespace Quillmoot.Game.Cutscene;

/// <summary>What a screenplay can do with the overlay. The two zooms do nothing, and never end.</summary>
public enum OverlayAction
{
    On,
    Off,
    FadeIn,
    FadeOut,
    FadeInOut,
    ZoomIn,
    ZoomOut,
}
