namespace Quillmoot.Engine.Widgets;

/// <summary>One line of text to type in. A click gives it the keyboard, and a click elsewhere takes it away.</summary>
public sealed class WidgetInput : Widget
{
    private const int BlinkFrames = 30;

    /// <summary>Until set, the first text here or below.</summary>
    public TextMesh? Label { get; set; }

    /// <summary>The text typed.</summary>
    public string Value { get; set; } = "";

    /// <summary>Shown while it is empty and idle.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>Whether it shows a star for each character. The label then never holds the text.</summary>
    public bool Masked { get; set; }

    /// <summary>The most characters it takes.</summary>
    public int MaxLength { get; set; } = 64;

    /// <summary>Of a text longer than this only the end is shown.</summary>
    public int ShownLength { get; set; } = int.MaxValue;

    public bool HasKeyboard { get; set; }

    protected override void OnClick() => HasKeyboard = true;

    protected override void OnDisable()
    {
        base.OnDisable();
        HasKeyboard = false;
    }

    protected override void OnLate()
    {
        if (Input.WasPressed(Key.MouseLeft) && !IsHovered)
            HasKeyboard = false;
        if (HasKeyboard)
            Type();

        var length = Math.Min(Value.Length, ShownLength);
        var shown = Masked ? new string('*', length) : Value[^length..];
        (Label ??= Owner.GetInChildren<TextMesh>())?.Text = HasKeyboard
            ? shown + (Time.Frame / BlinkFrames % 2 == 0 ? "_" : " ")
            : shown.Length > 0 ? shown : Placeholder;
    }

    private void Type()
    {
        Owner.World.Input.WantsText = true;
        var text = Input.WasPressed(Key.Backspace) && Value.Length > 0 ? Value[..^1] : Value;
        Value = text + string.Concat(Input.TypedText.Where(letter => !char.IsControl(letter)).Take(MaxLength - text.Length));
        if (Input.WasPressed(Key.Return) || Input.WasPressed(Key.KeypadEnter))
            HasKeyboard = false;
    }
}
