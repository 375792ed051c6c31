namespace Quillmoot.Game.Ui;

/// <summary>A text and its shadow copy, kept in step. Either may be missing.</summary>
public sealed class ShadowedLabel(SceneObject? parent, string name = "Label")
{
    private readonly TextMesh? _label = parent?.Child(name)?.Get<TextMesh>();
    private readonly TextMesh? _shadow = parent?.Child(name + "Shadow")?.Get<TextMesh>();

    public string Text
    {
        get => _label?.Text ?? "";
        set
        {
            _label?.Text = value;
            _shadow?.Text = value;
        }
    }

    /// <summary>The objects of the two texts, for animating them together.</summary>
    public SceneObject?[] Objects => [_label?.Owner, _shadow?.Owner];

    public void SetColors(Color label, Color shadow)
    {
        _label?.Color = label;
        _shadow?.Color = shadow;
    }

    public void SetActive(bool value)
    {
        _label?.Owner.SetActive(value);
        _shadow?.Owner.SetActive(value);
    }
}
