using System.Text;

namespace Quillmoot.Game.Level;

/// <summary>A speech bubble: types a text out, and hides after a time that grows with its length.</summary>
public sealed class DialogController : Component
{
    private const int LineLength = 45;
    private const int LettersPerStep = 2;
    private const int ReadingStepsPerLetter = 4;
    private const int FadeSteps = 20;

    // Between a bubble and what it keeps clear of; and how far it keeps its tail in from the rounded corners.
    private const float GapPixels = 4;
    private const float CornerWorld = 1.5f;

    // Of its own length, the least that a tail keeps as the words sink over it.
    private const float MinTailReach = 0.1f;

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
    private Vector2 _tailScaleRest = Vector2.One;
    private Sprite? _face;
    private SceneObject? _signs;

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
        Bind();
        SetDialogText("");
        Owner.SetActive(false);
    }

    private void Bind()
    {
        _background = Owner.Child("Bg")?.Get<SlicedSprite>();
        _tail = Owner.Child("Tail")?.Get<Sprite>();
        _message = new TKText(Owner.Child("Message"), roundCoords: false);
        _body = [.. new[] { Owner.Child("Bg"), Owner.Child("Message") }.OfType<SceneObject>()];
        _bodyRest = [.. _body.Select(part => part.LocalPosition)];
        _tailRest = _tail?.Owner.LocalPosition ?? Vector3.Zero;
        _tailScaleRest = _tail?.Owner.LocalScale ?? Vector2.One;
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
        SpeechBubbles.Closed(this);
        Owner.Destroy();
    }

    protected override void OnFixedStep() => _timers.Process();

    // Whatever made it show, a bubble that shows is laid out with the others.
    protected override void OnEnable() => SpeechBubbles.Opened(this);

    protected override void OnDisable() => SpeechBubbles.Closed(this);

    /// <summary>
    /// Lays the bubble out: its tail on the speaker's head, the words just over it. Where that lies under the screen's
    /// own pictures or a bubble laid out before, the words slide aside, as far as keeps the tail under them, or rise on
    /// a longer tail. A speaker in sight has his words whole on the screen, one at its top edge lower, over his head.
    /// </summary>
    /// <returns>Where the words lie on the screen, in pixels; none when the bubble is not laid out.</returns>
    internal Rect? Place(ReadOnlySpan<Rect> cover, ReadOnlySpan<Rect> others)
    {
        for (var i = 0; i < _body.Length; i++)
            _body[i].LocalPosition = _bodyRest[i];
        if (_tail is null || _background is null || TouchCamerasValue.GameCamera is not { } camera || !camera.Sees(Owner))
            return null;

        var tailObj = _tail.Owner;
        (tailObj.LocalPosition, tailObj.LocalScale) = (_tailRest, _tailScaleRest);
        Show(true);
        var bounds = _message?.GetTextMesh() is { } words ? _background.Bounds.Union(words.Bounds) : _background.Bounds;
        var bubble = camera.WorldToScreen(bounds);
        var tail = camera.WorldToScreen(_tail.Bounds);
        var pixelsPerUnit = Screen.Size.X / camera.ViewRect.Width;
        var head = HeadTop() is { } top ? camera.WorldToScreen(new Vector2(0, top)).Y : tail.Min.Y;
        var tip = new Vector2(tail.Center.X, head);
        var screen = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);

        // Down onto the head, or up over a hat. A speaker out of sight keeps his words where they hang, and they show only
        // while they show whole: a bubble cut by the edge reads as nobody's.
        var seen = screen.Contains(tip);
        var onto = seen ? head - tail.Min.Y : 0;
        bubble = bubble with { Y = bubble.Y + onto };
        tail = tail with { Y = tail.Y + onto };
        if (!seen && !(screen.Contains(bubble.Min) && screen.Contains(bubble.Max)))
        {
            Show(false);
            return null;
        }

        var (aside, lift) = BestPlace(bubble, tail, pixelsPerUnit, screen, cover, others);

        var units = 1 / pixelsPerUnit;
        var move = new Vector3(aside * units, (onto + lift) * units, 0);
        foreach (var part in _body)
            part.Position += move;
        tailObj.Position += new Vector3(0, onto * units, 0);
        if (lift != 0)
            StretchTail(tail.Height, lift);
        return bubble with { X = bubble.X + aside, Y = bubble.Y + lift };
    }

    // The cheapest place clear of everything: sliding costs its pixels, rising half again as much, and sinking onto
    // the speaker, which only the top edge asks for, four times as much. With no clear place, the least covered one.
    private static (float Aside, float Lift) BestPlace(Rect bubble, Rect tail, float pixelsPerUnit, Rect screen,
        ReadOnlySpan<Rect> cover, ReadOnlySpan<Rect> others)
    {
        var corner = CornerWorld * pixelsPerUnit;
        var (least, most) = (tail.Max.X + corner - bubble.Max.X, tail.Min.X - corner - bubble.Min.X);
        var (left, right) = (screen.Min.X - bubble.Min.X, screen.Max.X - bubble.Max.X);
        if (left > right)
            (least, most) = ((left + right) / 2, (left + right) / 2);
        else if (Math.Max(least, left) > Math.Min(most, right))
            (least, most) = most < left ? (left, left) : (right, right);
        else
            (least, most) = (Math.Max(least, left), Math.Min(most, right));

        var (lowest, highest) = (screen.Min.Y - bubble.Min.Y, screen.Max.Y - bubble.Max.Y);
        if (lowest > highest)
            lowest = highest;

        Span<float> asides = stackalloc float[2 * (cover.Length + others.Length) + 3];
        Span<float> lifts = stackalloc float[2 * (cover.Length + others.Length) + 1];
        var (asideCount, liftCount) = (0, 0);
        asides[asideCount++] = Math.Clamp(0, least, most);
        asides[asideCount++] = least;
        asides[asideCount++] = most;
        lifts[liftCount++] = Math.Clamp(0, lowest, highest);
        for (var i = 0; i < cover.Length + others.Length; i++)
        {
            var thing = i < cover.Length ? cover[i] : others[i - cover.Length];
            Offer(asides, ref asideCount, thing.Max.X + GapPixels - bubble.Min.X, least, most);
            Offer(asides, ref asideCount, thing.Min.X - GapPixels - bubble.Max.X, least, most);
            Offer(lifts, ref liftCount, thing.Max.Y + GapPixels - bubble.Min.Y, lowest, highest);
            Offer(lifts, ref liftCount, thing.Min.Y - GapPixels - bubble.Max.Y, lowest, highest);
        }

        var (best, bestCovered, bestCost) = ((asides[0], lifts[0]), float.MaxValue, float.MaxValue);
        foreach (var lift in lifts[..liftCount])
        {
            foreach (var aside in asides[..asideCount])
            {
                var cost = MathF.Abs(aside) + (lift >= 0 ? 1.5f * lift : -4 * lift);
                if (cost >= bestCost && bestCovered == 0)
                    continue;

                var moved = bubble with { X = bubble.X + aside, Y = bubble.Y + lift };
                var covered = Covered(moved, cover, bestCovered) + Covered(moved, others, bestCovered);
                if (covered < bestCovered || (covered == bestCovered && cost < bestCost))
                    (best, bestCovered, bestCost) = ((aside, lift), covered, cost);
            }
        }

        return best;
    }

    private static void Offer(Span<float> offers, ref int count, float offer, float least, float most)
    {
        if (offer >= least && offer <= most)
            offers[count++] = offer;
    }

    private static float Covered(Rect area, ReadOnlySpan<Rect> things, float enough)
    {
        var covered = 0f;
        foreach (var thing in things)
        {
            var over = area.Intersect(thing);
            covered += over.Width * over.Height;
            if (covered > enough)
                break;
        }

        return covered;
    }

    private void Show(bool shown)
    {
        _background?.Enabled = shown;
        _tail?.Enabled = shown;
        _message?.GetTextMesh()?.Enabled = shown;
    }

    // The tail reaches from the head to the words, however far they have risen or sunk; one that the words sink over goes.
    private void StretchTail(float heightPixels, float lift)
    {
        if (_tail is null)
            return;

        var reach = (heightPixels + lift) / heightPixels;
        if (reach < MinTailReach)
        {
            _tail.Enabled = false;
            return;
        }

        var tip = _tail.Bounds.Min.Y;
        var tailObj = _tail.Owner;
        tailObj.LocalScale = _tailScaleRest with { Y = _tailScaleRest.Y * reach };
        tailObj.Position += new Vector3(0, tip - _tail.Bounds.Min.Y, 0);
    }

    // The top of the speaker's picture, or of a sign over his head.
    private float? HeadTop()
    {
        _face ??= Owner.Parent?.Get<Sprite>();
        if (_face is not { Bounds: { Height: > 0 } body })
            return null;

        _signs ??= _face.Owner.Child("SignAncor");
        var top = body.Max.Y;
        var signs = _signs?.Children ?? [];
        for (var i = 0; i < signs.Count; i++)
        {
            if (signs[i].ActiveInHierarchy && signs[i].Get<Drawable>() is { IsActive: true, Bounds: { Height: > 0 } sign })
                top = MathF.Max(top, sign.Max.Y);
        }

        return top;
    }
}
