/*
 * Hands its settings to CutsceneBgController once, then keeps running until that controller
 * reports IsChanged.
 */
namespace Quillmoot.Game.Cutscene;

/// <summary>Changes the background.</summary>
public sealed class BackgroundCS : NamedCutsceneTask
{
    public string BgName { get; set; } = FromComment;
    public BgChangeEffects ChangeEffect { get; set; }
    public int InFrame { get; set; } = 30;
    public int Delay { get; set; }
    public int Loop { get; set; } = 1;

    /// <summary>
    /// While BgName keeps its default, Subject falls back to the comment, so "BackgroundCS: Moon"
    /// acts on Moon.
    /// </summary>
    protected override string GivenName => BgName;
    protected override bool IsDone => CutsceneBgController.IsChanged;

    protected override void Perform() => CutsceneBgController.ChangeBackground(Subject, ChangeEffect, InFrame, Delay, Loop);
}
