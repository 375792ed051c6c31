namespace Quillmoot.Game.SetPieces;

/// <summary>What the tutorial's arrows share: texts and button signs that follow the control scheme.</summary>
public static class TutorialHint
{
    public const string Touch = nameof(TouchController.TouchControllerType.Touch);
    public const string Virtual = nameof(TouchController.TouchControllerType.Virtual);

    /// <summary>The physical scheme has no helper pictures, so it needs the button signs in touch mode too.</summary>
    public static bool ShowsButtonSigns => !TouchController.TouchMobileMode || TouchControlsValue.ControlsValue is not (Touch or Virtual);

    public static void SetText(SceneObject? hint, string part, string text) => new TKText(hint?.Child(part)).SetText(Lang.Upper(text));

    /// <summary>Sets a text that may hold a run of spaces, and moves the signs into it: it lies elsewhere in each language.</summary>
    public static void SetTextAround(SceneObject? hint, string part, string text, params ReadOnlySpan<SceneObject?> signs)
    {
        if (hint?.Child(part)?.Get<TextMesh>() is not { } line)
            return;

        if (Lang.Upper(text).Split("  ", 2, StringSplitOptions.TrimEntries) is [var before, var after])
        {
            var middle = line.Owner.TransformPoint(new Vector2(MathF.Round((WidthOf(before) - WidthOf(after)) / 2), 0));
            foreach (var sign in signs)
                sign?.Position = new Vector3(middle, line.Owner.Position.Z);
        }

        SetText(hint, part, text);

        float WidthOf(string words)
        {
            (line.Text, line.MaxChars) = (words, words.Length);
            return line.TextSize.X;
        }
    }

    public static Animator? SignOf(SceneObject arrow) => arrow.Child("InfoSign/UObjSign")?.Get<Animator>();
}
