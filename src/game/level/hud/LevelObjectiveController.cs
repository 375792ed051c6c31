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
    private bool _playTextAnimation;

    public void Init()
    {
        _text = new TKText(Owner.Child("ObjectiveText"));
        _text.SetText("");
        _playTextAnimation = true;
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
        _typing.Type(text, LettersPerStep, SetDialogText);
        AnimateTextToShadow();
    }

    public void SetDialogText(string text) => _text?.SetText(Lang.Capitals(text));

    /// <summary>Starts the wait after which the banner fades, whether or not it is showing by then.</summary>
    public void Hide()
    {
        _playTextAnimation = false;
        var isShowing = Owner.ActiveSelf;
        HudFade.Run(Owner, from: 1, to: 0, FadeSteps, HoldSteps, then: Destruct);
        Owner.SetActive(isShowing);
    }

    public void Destruct()
    {
        _text = null;
        _playTextAnimation = false;
        _typing.Destruct();
        Owner.Destroy();
    }

    private void AnimateTextToShadow() => Pulse(from: 1, to: DimAlpha, HoldSteps, then: AnimateTextToNormal);

    private void AnimateTextToNormal() => Pulse(from: DimAlpha, to: 1, holdSteps: 0, then: AnimateTextToShadow);

    private void Pulse(float from, float to, int holdSteps, Action then)
    {
        if (_playTextAnimation && Owner.IsAlive())
            HudFade.Run(_text?.GetContainer(), from, to, FadeSteps, holdSteps, then);
    }
}
