namespace Quillmoot.Game.Level;

/// <summary>The banner that types out the objective as a level starts. It is shown once, and destroyed when it has faded.</summary>
public sealed class LevelObjectiveController : Component
{
    private const int LettersPerStep = 3;
    private const int HoldSteps = 100;
    private const int FadeSteps = 20;
    private const float DimAlpha = 0.5f;

    private readonly TaskExecutor _typing = new();
    private TKText? _text;
    private bool _pulses;

    public void Init()
    {
        _text = new TKText(Owner.Child("ObjectiveText"));
        _text.SetText("");
        _pulses = true;
        Owner.SetActive(false);
    }

    public void ShowObjectiveText(string text)
    {
        if (_text is null)
            return;

        Owner.SetActive(true);
        GOManager.ActivateAllChilds(Owner);
        _typing.Clean();
        _text.SetText("");
        _typing.Type(text.ToUpperInvariant(), LettersPerStep, typed => _text?.SetText(typed));
        Pulse(from: 1, to: DimAlpha, HoldSteps);
    }

    /// <summary>Starts the wait after which the banner fades, whether or not it is showing by then.</summary>
    public void Hide()
    {
        _pulses = false;
        var isShowing = Owner.ActiveSelf;
        HudFade.Run(Owner, from: 1, to: 0, FadeSteps, HoldSteps, then: Destruct);
        Owner.SetActive(isShowing);
    }

    public void Destruct()
    {
        _text = null;
        _pulses = false;
        _typing.Destruct();
        Owner.Destroy();
    }

    private void Pulse(float from, float to, int holdSteps)
    {
        if (_pulses && Owner.IsAlive())
            HudFade.Run(_text?.GetContainer(), from, to, FadeSteps, holdSteps, then: () => Pulse(to, from, HoldSteps - holdSteps));
    }
}
