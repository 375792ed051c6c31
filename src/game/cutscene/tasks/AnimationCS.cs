namespace Quillmoot.Game.Cutscene;

/// <summary>Acts on animations.</summary>
public sealed class AnimationCS : NamedCutsceneTask
{
    public string Name { get; set; } = FromComment;
    public CutsceneAnimAct Act { get; set; }
    public int Frame { get; set; }
    public int Delay { get; set; }

    protected override string GivenName => Name;
    protected override bool IsDone => CutsceneAnimController.IsActed;

    protected override void Perform() => CutsceneAnimController.AnimationAct(Subject, Act, Frame, Delay);
}
