namespace Quillmoot.Game.Cutscene;

/// <summary>Acts on emitters. It does not wait for its own delay.</summary>
public sealed class EmmiterCS : NamedCutsceneTask
{
    public string Name { get; set; } = FromComment;
    public CutsceneEffectAct Act { get; set; }
    public int AdditionalDelay { get; set; }

    protected override string GivenName => Name;
    protected override bool IsDone => CutsceneEffectController.IsActed;

    protected override void Perform() => CutsceneController.Pause(AdditionalDelay, () => CutsceneEffectController.EmmiterAct(Subject, Act));
}
