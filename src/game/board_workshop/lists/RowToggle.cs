namespace Quillmoot.Game.BoardWorkshop;

/// <summary>A toggle and a button on one object. A click has switched the toggle by the time the button tells of it.</summary>
public sealed class RowToggle(SceneObject obj)
{
    private readonly WidgetToggle _toggle = obj.Require<WidgetToggle>();

    public WidgetButton Button { get; } = obj.Require<WidgetButton>();

    public SceneObject Owner => obj;

    public bool Value
    {
        get => _toggle.Value;
        set => _toggle.Value = value;
    }

    public bool Clickable
    {
        get => Button.Interactable;
        set => _toggle.Interactable = Button.Interactable = value;
    }
}
