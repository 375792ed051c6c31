namespace Quillmoot.Game.Cutscene;

/// <summary>What a screenplay can do with a sound.</summary>
public enum CutsceneAudioAct
{
    Play,
    Pause,
    Stop,
    FadeOut,
}
