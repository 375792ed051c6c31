namespace Quillmoot.Game.Ui;

/// <summary>An entry of <see cref="MenuManager"/>: the looks "normal" and "selected", and optionally two pictures to toggle.</summary>
public sealed class Button : Component
{
    private (string From, string To)? _toggle;
    private bool _isOn;
    private long? _pointedFrame;

    public bool IsSelected { get; private set; }
    public Action? ActOnMouseDown { get; set; }
    public Action? ActOnMouseUp { get; set; }

    public void ChangeOnClick(string from, string to) => _toggle = (from, to);

    public void Select(bool value)
    {
        Owner.Child("selected")?.SetActive(value);
        IsSelected = value;
    }

    public void Release()
    {
        Change();
        _isOn = !_isOn;
        ActOnMouseUp?.Invoke();
    }

    protected override void OnCreate() => Select(false);

    protected override void OnPointerOver()
    {
        if (_pointedFrame is null)
            Select(true);
        _pointedFrame = Time.Frame;
    }

    // The engine reports the pointer every frame while it is over the object; a frame without means it has left.
    protected override void OnLate()
    {
        if (_pointedFrame is null || _pointedFrame == Time.Frame)
            return;

        _pointedFrame = null;
        Select(false);
    }

    protected override void OnPointerPress()
    {
        Change();
        ActOnMouseDown?.Invoke();
    }

    protected override void OnPointerRelease() => Release();

    private void Change()
    {
        if (_toggle is not var (from, to))
            return;

        var name = _isOn ? from : to;
        Owner.Child("selected")?.Get<Sprite>()?.SetImage(name + "Highlight");
        Owner.Child("normal")?.Get<Sprite>()?.SetImage(name);
    }
}
