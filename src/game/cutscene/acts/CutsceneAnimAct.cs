namespace Quillmoot.Game.Cutscene;

/// <summary>What a screenplay can do with an animation.</summary>
public enum CutsceneAnimAct
{
    Play,
    Stop,
    Active,
    Inactive,
    PlayAndFadeIn,
    FadeOutAndStop,
}
