namespace Quillmoot.Game.Cutscene;

/// <summary>Acts on emitters. It does not wait for its own delay.</summary>
public sealed class EmmiterCS : NamedCutsceneTask
{
    /// <summary>The emitter, or several with commas, of those that the cutscene lists under <c>Emmiters</c>.</summary>
    public string Name { get; set; } = FromComment;

    /// <summary>What becomes of it.</summary>
    public CutsceneEffectAct Act { get; set; }

    /// <summary>The steps of 0.02 s before it acts.</summary>
    public int AdditionalDelay { get; set; }

    protected override string GivenName => Name;
    protected override bool IsDone => CutsceneEffectController.IsActed;

    protected override void Perform() => CutsceneController.Pause(AdditionalDelay, () => CutsceneEffectController.EmmiterAct(Subject, Act));
}
