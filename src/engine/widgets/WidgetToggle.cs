namespace Quillmoot.Engine.Widgets;

/// <summary>On or off, changed by a click.</summary>
public sealed class WidgetToggle : Widget
{
    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public bool Value
    {
        get;
        set
        {
            field = value;
            Mark?.SetActive(value);
        }
    }

    internal override void OnAssembled() => Mark?.SetActive(Value);

    protected override void OnClick() => Value = !Value;
}
