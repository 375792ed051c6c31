using System.Text;

namespace Quillmoot.Game.Level;

/// <summary>A speech bubble: types a text out, and hides after a time that grows with its length.</summary>
public sealed class DialogController : Component
{
    private const int LineLength = 45;
    private const int LettersPerStep = 2;
    private const int ReadingStepsPerLetter = 4;
    private const int FadeSteps = 20;

    private static readonly Vector2 Padding = new(10, 4);

    private readonly TaskExecutor _typing = new();
    private readonly StepTimers _timers = new();
    private SlicedSprite? _background;
    private TKText? _message;
    private Alpha? _fade;

    public bool IsDialogVisible { get; private set; }

    /// <summary>Breaks a text into lines between its words. Every line but the last keeps its trailing space.</summary>
    public static string Wrap(string text)
    {
        var wrapped = new StringBuilder();
        var lineStart = 0;
        foreach (var word in text.Trim().Split(' '))
        {
            if (wrapped.Length - lineStart + word.Length > LineLength)
                lineStart = wrapped.Append('\n').Length;
            wrapped.Append(word).Append(' ');
        }

        return wrapped.ToString().TrimEnd();
    }

    public void Init()
    {
        _background = Owner.Child("Bg")?.Get<SlicedSprite>();
        _message = new TKText(Owner.Child("Message"), roundCoords: false);
        SetDialogText("");
        Owner.SetActive(false);
    }

    /// <summary>Says something, unless the speaker is already speaking.</summary>
    public void ShowDialogTextAndRemoveOnTimer(string text, int delaySteps)
    {
        if (IsDialogVisible)
            return;

        Log.Info(text);
        ShowDialogText(text);
        _timers.Add(delaySteps + ReadingStepsPerLetter * text.Length, Hide);
    }

    public void ShowDialogText(string text)
    {
        IsDialogVisible = true;
        Owner.SetActive(true);
        _background?.Owner.Get<Animator>()?.Play("Bg");
        SetDialogText("");
        _typing.Clean();
        _typing.Type(Wrap(text), LettersPerStep, SetDialogText);
    }

    /// <summary>Writes the text in capitals, and fits the bubble round it.</summary>
    public void SetDialogText(string text)
    {
        _message?.SetText(Lang.Capitals(text));
        _background?.Owner.SetActive(true);
        _background?.Size = (_message?.GetTextMesh()?.LocalBounds.Size ?? Vector2.Zero) + Padding;
    }

    public void Hide() => _fade = HudFade.Run(Owner, from: 1, to: 0, FadeSteps, then: () =>
    {
        SetDialogText("");
        Owner.SetActive(false);
        IsDialogVisible = false;
    });

    public void DeleteTimers() => _timers.Clear();

    public void Destruct()
    {
        _message = null;
        _background = null;
        _timers.Clear();
        _typing.Destruct();
        _fade?.Destruct();
        Owner.Destroy();
    }

    protected override void OnFixedStep() => _timers.Process();
}
