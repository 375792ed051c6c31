namespace Quillmoot.Game.Cutscene;

/// <summary>Acts on animations.</summary>
public sealed class AnimationCS : NamedCutsceneTask
{
    /// <summary>The animation, or several with commas, of those that the cutscene lists under <c>Animations</c>.</summary>
    public string Name { get; set; } = FromComment;

    /// <summary>What becomes of it.</summary>
    public CutsceneAnimAct Act { get; set; }

    /// <summary>The steps of 0.02 s that a fade in or out takes.</summary>
    public int Frame { get; set; }

    /// <summary>The steps of 0.02 s before it acts.</summary>
    public int Delay { get; set; }

    protected override string GivenName => Name;
    protected override bool IsDone => CutsceneAnimController.IsActed;

    protected override void Perform() => CutsceneAnimController.AnimationAct(Subject, Act, Frame, Delay);
}
