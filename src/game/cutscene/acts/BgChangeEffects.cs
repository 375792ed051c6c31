namespace Quillmoot.Game.Cutscene;

/// <summary>How one background gives way to the next.</summary>
public enum BgChangeEffects
{
    Simple,
    Flicker,
    Fade,
    FadeBlack,
    FadeIn,
    FadeOut,
    FadeOutIn,
    FadeList,
}
