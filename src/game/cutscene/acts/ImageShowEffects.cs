namespace Quillmoot.Game.Cutscene;

/// <summary>How an image comes or goes.</summary>
public enum ImageShowEffects
{
    SimpleShow,
    SimpleHide,
    FadeIn,
    FadeOut,
    FadeInOut,
}
