namespace Quillmoot.Engine.Widgets;

/// <summary>A button that colours a picture by its state.</summary>
public sealed class WidgetButton : Widget
{
    /// <summary>Until set, whatever is drawn on the button's own object.</summary>
    public Drawable? Target { get; set; }

    public Color NormalColor { get; set; } = new(0.85f, 0.85f, 0.85f);
    public Color HoverColor { get; set; } = Color.White;
    public Color PressedColor { get; set; } = new(0.65f, 0.65f, 0.65f);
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
