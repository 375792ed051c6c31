using System.Text;

namespace Quillmoot.Game.Level;

/// <summary>A speech bubble: types a text out, and hides after a time that grows with its length.</summary>
public sealed class DialogController : Component
{
    private const int LineLength = 45;
    private const int LettersPerStep = 2;
    private const int ReadingStepsPerLetter = 4;
    private const int FadeSteps = 20;

    // A bubble under a touch button or an edge arrow steps aside, or then up, this many times at most, each time clear of
    // those it lay under. It goes no further aside than keeps its tail under it, clear of the bubble's rounded corners.
    private const int MostStepsAside = 3;
    private const float GapPixels = 4;
    private const float CornerWorld = 1.5f;

    private static readonly Vector2 Padding = new(10, 4);

    private readonly TaskExecutor _typing = new();
    private readonly StepTimers _timers = new();
    private SlicedSprite? _background;
    private Sprite? _tail;
    private TKText? _message;
    private Alpha? _fade;
    private SceneObject[] _body = [];
    private Vector3[] _bodyRest = [];
    private Vector3 _tailRest;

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
        _tail = Owner.Child("Tail")?.Get<Sprite>();
        _message = new TKText(Owner.Child("Message"), roundCoords: false);
        _body = [.. new[] { Owner.Child("Bg"), Owner.Child("Message") }.OfType<SceneObject>()];
        _bodyRest = [.. _body.Select(part => part.LocalPosition)];
        _tailRest = _tail?.Owner.LocalPosition ?? Vector3.Zero;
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
        _tail = null;
        _timers.Clear();
        _typing.Destruct();
        _fade?.Destruct();
        Owner.Destroy();
    }

    protected override void OnFixedStep() => _timers.Process();

    protected override void OnLate()
    {
        if (IsDialogVisible)
            StepAsideFromTheHud();
    }

    /// <summary>
    /// The touch buttons and the arrows at the edge are drawn over the level, so a bubble that would lie under one slides
    /// sideways, towards the middle of the screen, while its tail stays over the speaker. It slides only as far as keeps the
    /// tail under it. Where that is not far enough, as for a speaker right under a button of the bottom row, or a cop whose
    /// arrow points at him over his tail, the bubble and its tail rise above what lies there.
    /// </summary>
    private void StepAsideFromTheHud()
    {
        for (var i = 0; i < _body.Length; i++)
            _body[i].LocalPosition = _bodyRest[i];
        _tail?.Owner.LocalPosition = _tailRest;
        if (TouchGuiController.Instance is not { } touch || _background is null
            || Camera.Seeing(Owner) is not { } camera)
            return;

        var hud = touch.ShownButtonsOnScreen().Concat(BorderSignController.ShownArrowsOnScreen()).ToList();
        var bounds = _message?.GetTextMesh() is { } words ? _background.Bounds.Union(words.Bounds) : _background.Bounds;
        var bubble = camera.WorldToScreen(bounds);
        var aside = 0f;
        for (var step = 0; step < MostStepsAside; step++)
        {
            var moved = bubble with { X = bubble.X + aside };
            if (hud.Find(thing => thing.Overlaps(moved)) is not { Width: > 0 } over)
                break;
            aside += over.Center.X >= Screen.Size.X / 2
                ? over.Min.X - moved.Max.X - GapPixels
                : over.Max.X - moved.Min.X + GapPixels;
        }

        var worldPerPixel = camera.ViewRect.Width / Screen.Size.X;
        if (_tail?.Bounds is { Width: > 0 } tail)
        {
            var most = (tail.Min.X - CornerWorld - bounds.Min.X) / worldPerPixel;
            var least = (tail.Max.X + CornerWorld - bounds.Max.X) / worldPerPixel;
            aside = least <= most ? Math.Clamp(aside, least, most) : 0;
        }

        // Only a bubble that shows whole rises: one whose speaker is out of sight stays with him, half out of it too.
        var lift = 0f;
        var screen = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
        var beside = bubble with { X = bubble.X + aside };
        var isWhole = screen.Contains(beside.Min) && screen.Contains(beside.Max);
        for (var step = 0; step < MostStepsAside && isWhole; step++)
        {
            var moved = bubble with { X = bubble.X + aside, Y = bubble.Y + lift };
            if (hud.Find(thing => thing.Overlaps(moved) && thing.Center.Y < screen.Center.Y) is not { Height: > 0 } under)
                break;
            lift += under.Max.Y - moved.Min.Y + GapPixels;
        }

        if (aside == 0 && lift == 0)
            return;
        var rise = new Vector3(0, lift * camera.ViewRect.Height / Screen.Size.Y, 0);
        foreach (var part in _body)
            part.Position += rise + new Vector3(aside * worldPerPixel, 0, 0);
        _tail?.Owner.Position += rise;
    }
}
