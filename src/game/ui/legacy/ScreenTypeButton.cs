/*
 * Registers a button together with its action and data, and takes it out again in Destruct.
 */
namespace Quillmoot.Game.Ui;

/// <summary>A <see cref="SimpleButton"/> that stands for a value, and is hidden without one.</summary>
public sealed class ScreenTypeButton
{
    private readonly SimpleButton? _button;

    public ScreenTypeButton(SceneObject clip, object? data, Action<object?> action, string label)
    {
        Data = data;
        _button = Buttons.Add(clip, action, data);
        clip.SetActive(data is not null);
        if (data is not null)
            _button?.SetLabel(label);
    }

    public object? Data { get; }

    /// <summary>
    /// SetEnable ignores a button whose IsVisible is false, so a call made after SetVisible(false)
    /// changes nothing.
    /// </summary>
    public void SetActive(bool value) => _button?.SetEnable(value);

    public void SetVisible(bool value) => _button?.SetVisible(value);

    public void Destruct() => Buttons.Remove(_button);
}
