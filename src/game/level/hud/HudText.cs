namespace Quillmoot.Game.Level;

/// <summary>A HUD text and its shadow: the children "NameText" and "NameShadow" of one parent. Missing ones are ignored.</summary>
public sealed class HudText(SceneObject? parent, string name)
{
    private readonly TKText _text = new(parent?.Child(name + "Text"));
    private readonly TKText _shadow = new(parent?.Child(name + "Shadow"));

    public void Set(string text)
    {
        _text.SetText(text);
        _shadow.SetText(text);
    }

    public void SetActive(bool value)
    {
        _text.SetActive(value);
        _shadow.SetActive(value);
    }
}
