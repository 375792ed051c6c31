namespace Quillmoot.Game.Core;

/// <summary>The widget label on an object. On an object without one it does nothing.</summary>
public sealed class WidgetTextLabel
{
    private WidgetLabel? _label;

    public WidgetTextLabel(SceneObject? container, bool roundCoords = true)
    {
        _label = container?.Get<WidgetLabel>();
        TKText.UseLanguageFont(_label);
        if (roundCoords)
            _label?.Owner.Position = _label.Owner.Position.FloorXY();
    }

    public SceneObject? GetContainer() => _label?.Owner;

    public WidgetLabel? GetTextMesh() => _label;

    public string GetText() => _label.IsAlive() ? _label.Text : "";

    /// <summary>Without a colour the label keeps its own.</summary>
    public void SetText(string? text, Color color = default)
    {
        if (color != default)
            _label?.Color = color;
        _label?.Text = text ?? "";
    }

    public void SetActive(bool value) => _label?.Owner.SetActive(value);

    public void Destruct() => _label = null;
}
