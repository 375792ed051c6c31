namespace Quillmoot.Game.Cutscene;

/// <summary>What a screenplay can do with an emitter.</summary>
public enum CutsceneEffectAct
{
    Play,
    Stop,
    Active,
    Inactive,
    InactiveAndClear,
}
