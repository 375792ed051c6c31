namespace Quillmoot.Game.Tests;

/// <summary>
/// Whether every speech bubble reads as its speaker's: one whose speaker is in sight lies whole on the screen, its tail
/// reaching from his head to the words; and no bubble lies under a touch button, a plate of the HUD, an edge arrow or
/// another bubble.
/// </summary>
public static class BubbleRule
{
    // The plates of the HUD that stay over the level.
    private static readonly string[] Plates = ["GuiScore/bg", "GuiScore/PointsContainer", "GuiScore/KillsContainer", "ComboMult", "Countdown"];

    // In pixels: what a rounding of the layout may leave.
    private const float Slack = 1.5f;

    private static List<Camera> _cameras = [];

    public static List<string> Problems()
    {
        _cameras = Scene.FindComponents<Camera>().Where(camera => camera.Owner.ActiveInHierarchy).ToList();
        List<string> problems = [];
        var sight = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
        var screen = sight.Grow(Slack);
        var over = OverTheLevel();
        var bubbles = Scene.FindComponents<DialogController>()
            .Where(bubble => bubble.IsDialogVisible)
            .Select(bubble => (Bubble: bubble, Bg: bubble.Owner.RequireChild("Bg").Require<SlicedSprite>(), Text: Words(bubble)))
            .Where(shown => shown.Bg.IsActive && shown.Text.Length > 0)
            .ToList();
        foreach (var (bubble, bg, text) in bubbles)
        {
            var words = OnScreen(bg.Bounds);
            var head = HeadOf(bubble);
            var inSight = head is { } top && sight.Contains(top);
            if (inSight && !(screen.Contains(words.Min) && screen.Contains(words.Max)))
                problems.Add($"'{text}' runs off the screen though its speaker is in sight");
            foreach (var (name, area) in over)
            {
                if (Overlap(words, area))
                    problems.Add($"'{text}' lies under {name}");
            }

            foreach (var (other, otherBg, otherText) in bubbles)
            {
                if (other != bubble && string.CompareOrdinal(text, otherText) < 0 && Overlap(words, OnScreen(otherBg.Bounds)))
                    problems.Add($"'{text}' and '{otherText}' lie over each other");
            }

            if (inSight && TailProblem(bubble, words, head!.Value) is { } tail)
                problems.Add($"'{text}': {tail}");
        }

        return problems;
    }

    /// <summary>The arrows at the edge keep off the touch buttons: their icons, keys and words.</summary>
    public static List<string> ArrowProblems()
    {
        _cameras = Scene.FindComponents<Camera>().Where(camera => camera.Owner.ActiveInHierarchy).ToList();
        var buttons = Scene.FindComponents<TouchButton>()
            .Where(button => button.Owner.ActiveInHierarchy)
            .Select(button => (button.Owner.Name, Area: Drawn(button.Owner)))
            .Where(button => button.Area is not null)
            .ToList();
        List<string> problems = [];
        foreach (var arrow in new[] { "PhoneArrow", "CopArrow", "HunterArrow" }.Select(Scene.Find).OfType<SceneObject>().Where(arrow => arrow.ActiveInHierarchy))
        {
            var area = OnScreen(arrow.Require<Sprite>().Bounds, arrow.View);
            problems.AddRange(buttons.Where(button => Overlap(area, button.Area!.Value)).Select(button => $"{arrow.Name} lies on {button.Name}"));
        }

        return problems;
    }

    // The tail reaches from the top of the speaker's head, or of the sign over it, up into the words' frame; where the
    // words have come down onto the head, it has gone.
    private static string? TailProblem(DialogController bubble, Rect words, Vector2 head)
    {
        var tailSprite = bubble.Owner.RequireChild("Tail").Require<Sprite>();
        if (!tailSprite.IsActive)
            return words.Min.Y <= head.Y + 2 * Slack && words.Min.X <= head.X && words.Max.X >= head.X ? null : "has no tail, and its words are off the head";

        var tail = OnScreen(tailSprite.Bounds);
        if (Math.Abs(tail.Min.Y - head.Y) > 2 * Slack)
            return $"its tail ends {tail.Min.Y - head.Y:+0;-0} px from the head";
        if (tail.Max.Y < words.Min.Y - Slack || tail.Max.Y > words.Center.Y || tail.Center.X < words.Min.X || tail.Center.X > words.Max.X)
            return "its tail has come off the words";
        return null;
    }

    // The top of the speaker's picture, or of a sign over his head, above the middle of his picture.
    private static Vector2? HeadOf(DialogController bubble)
    {
        if (bubble.Owner.Parent?.Get<Sprite>() is not { Bounds: { Height: > 0 } body } face)
            return null;

        var top = body.Max.Y;
        foreach (var sign in face.Owner.Child("SignAncor")?.Children ?? [])
        {
            if (sign.Get<Drawable>() is { IsActive: true, Bounds: { Height: > 0 } drawn })
                top = MathF.Max(top, drawn.Max.Y);
        }

        return OnScreen(new Vector2(bubble.Owner.RequireChild("Tail").Position.X, top), SceneObject.DefaultView);
    }

    /// <summary>Everything that the screen draws over the level, by name, in pixels: buttons, plates and arrows.</summary>
    public static List<(string Name, Rect Area)> ScreenOverTheLevel()
    {
        _cameras = Scene.FindComponents<Camera>().Where(camera => camera.Owner.ActiveInHierarchy).ToList();
        return OverTheLevel();
    }

    private static List<(string Name, Rect Area)> OverTheLevel()
    {
        List<(string, Rect)> over = [];
        foreach (var button in Scene.FindComponents<TouchButton>().Where(button => button.Owner.ActiveInHierarchy))
        {
            if (Drawn(button.Owner) is { } drawn)
                over.Add((button.Owner.Name, drawn));
        }

        var hud = GameController.Instance.GuiContainer;
        foreach (var plate in Plates.Select(path => hud?.Child(path)).OfType<SceneObject>().Where(plate => plate.ActiveInHierarchy))
        {
            if (Drawn(plate) is { } drawn)
                over.Add((plate.Name, drawn));
        }

        foreach (var arrow in new[] { "PhoneArrow", "CopArrow", "HunterArrow" }.Select(Scene.Find).OfType<SceneObject>().Where(arrow => arrow.ActiveInHierarchy))
            over.Add((arrow.Name, OnScreen(arrow.Require<Sprite>().Bounds, arrow.View)));
        return over;
    }

    private static Rect? Drawn(SceneObject thing)
    {
        var parts = thing.GetAllInChildren<Drawable>().Where(part => part.IsActive && part.Color.A > 0 && part.Bounds is { Width: > 0, Height: > 0 }).ToList();
        if (parts.Count == 0)
            return null;
        var area = parts.Select(part => part.Bounds).Aggregate((all, part) => all.Union(part));
        return OnScreen(area, thing.View);
    }

    private static string Words(DialogController bubble) =>
        bubble.Owner.RequireChild("Message").Get<TextMesh>()?.Text.Replace('\n', ' ').Trim() ?? "";

    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > Slack, Height: > Slack };

    private static Rect OnScreen(Rect area, string view = SceneObject.DefaultView) =>
        Rect.FromCorners(OnScreen(area.Min, view), OnScreen(area.Max, view));

    private static Vector2 OnScreen(Vector2 point, string view) => _cameras.First(camera => camera.Views.Contains(view)).WorldToScreen(point);
}
