namespace Quillmoot.Engine.Widgets;

/// <summary>A button that colours a picture by its state.</summary>
public sealed class WidgetButton : Widget
{
    /// <summary>Until set, whatever is drawn on the button's own object.</summary>
    public Drawable? Target { get; set; }

    /// <summary>The tint while nothing is on it.</summary>
    public Color NormalColor { get; set; } = new(0.85f, 0.85f, 0.85f);

    /// <summary>The tint while the pointer is over it.</summary>
    public Color HoverColor { get; set; } = Color.White;

    /// <summary>The tint while it is pressed or latched.</summary>
    public Color PressedColor { get; set; } = new(0.65f, 0.65f, 0.65f);

    /// <summary>The tint while it cannot be used.</summary>
    public Color DisabledColor { get; set; } = new(0.4f, 0.4f, 0.4f);

    /// <summary>Shows it as pressed, for the tab that is open.</summary>
    public bool Latched { get; set; }

    public event Action? Clicked;

    protected override void OnClick() => Clicked?.Invoke();

    protected override void OnLate() => (Target ??= Owner.Get<Drawable>())?.Color = this switch
    {
        { Interactable: false } => DisabledColor,
        { IsPressed: true } or { Latched: true } => PressedColor,
        { IsHovered: true } => HoverColor,
        _ => NormalColor,
    };
}
