namespace Quillmoot.Game.Ui;

/// <summary>A box that a tap ticks or clears; with a value it is one of a group of radio boxes.</summary>
public sealed class CheckBox
{
    private readonly SceneObject? _container;
    private readonly SceneObject? _flag;
    private readonly TapGesture _tap = new();
    private readonly int? _radioValue;

    public CheckBox(SceneObject? container, string title, int value)
        : this(container, title, check: false) => _radioValue = value;

    public CheckBox(SceneObject? container, string title, bool check)
    {
        _container = container;
        _flag = container?.Child("Flag");
        container?.Child("Label")?.Get<TextMesh>()?.Text = title;
        ShowCheck(check);
        _tap.Target = container;
        _tap.OnFinish = _ => SetCheck(!IsCheck);
        if (_flag is not null)
            Gestures.Add(_tap);
    }

    public event Action<bool>? Changed;

    /// <summary>Raised with a radio box's value whenever its state changes.</summary>
    public event Action<int>? RadioChanged;

    public bool IsCheck { get; private set; }

    public void SetCheck(bool value)
    {
        if (_flag is null || value == IsCheck)
            return;

        ShowCheck(value);
        Changed?.Invoke(value);
        if (_radioValue is { } radioValue)
            RadioChanged?.Invoke(radioValue);
    }

    /// <summary>Ticks a radio box if the value is its own and clears it if not, without raising anything.</summary>
    public void CheckValue(int value)
    {
        if (_flag is not null && _radioValue is not null)
            ShowCheck(value == _radioValue);
    }

    public void SetActive(bool value) => _container?.SetActive(value);

    public void Destruct()
    {
        Gestures.Remove(_tap);
        _tap.Destruct();
    }

    private void ShowCheck(bool value)
    {
        IsCheck = value;
        _flag?.SetActive(value);
    }
}
