namespace Quillmoot.Game.SetPieces;

/// <summary>What the tutorial's arrows share: texts and button signs that follow the control scheme.</summary>
public static class TutorialHint
{
    public const string Touch = nameof(TouchController.TouchControllerType.Touch);
    public const string Virtual = nameof(TouchController.TouchControllerType.Virtual);

    private const string Alone = "Alone";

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

    /// <summary>The device whose inputs the hints name, which they follow as the player takes up another.</summary>
    public static InputButtonSignController.InputTypeTypeE Device => InputButtonSignController.Instance.CurrentInputType;

    /// <summary>
    /// Draws a helper picture with the keys in it after a key, and as its control or gesture alone, its "Alone" picture, after a
    /// tap or the pad, as the touch buttons drop their keys' names.
    /// </summary>
    public static void ShowPicture(SceneObject? picture)
    {
        var suffix = Device == InputButtonSignController.InputTypeTypeE.Keyboard ? "" : Alone;
        if (picture?.Get<Animator>() is { DefaultClip: { } clip } animator)
            animator.Play(clip + suffix);
        else if (picture?.Get<Sprite>() is { Image.Name: var name } sprite)
            sprite.SetImage((name.EndsWith(Alone, StringComparison.Ordinal) ? name[..^Alone.Length] : name) + suffix);
    }

    public static Animator? SignOf(SceneObject arrow) => arrow.Child("InfoSign/UObjSign")?.Get<Animator>();
}
