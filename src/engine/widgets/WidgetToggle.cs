namespace Quillmoot.Engine.Widgets;

/// <summary>On or off, changed by a click.</summary>
public sealed class WidgetToggle : Widget
{
    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    /// <summary>Of the active toggles that share a group other than 0, one at the most is on.</summary>
    public int Group { get; set; }

    /// <summary>A change raises <see cref="Changed"/>.</summary>
    public bool Value
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.SetActive(value);
            if (value && Group != 0 && IsActive)
                Scene.FindComponents<WidgetToggle>().FindAll(other => other != this && other.Group == Group).ForEach(other => other.Value = false);
            Changed?.Invoke(value);
        }
    }

    public event Action<bool>? Changed;

    internal override void OnAssembled() => Mark?.SetActive(Value);

    protected override void OnClick() => Value = Group != 0 || !Value;
}
