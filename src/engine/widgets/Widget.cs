namespace Quillmoot.Engine.Widgets;

/// <summary>A control that the pointer works through the collider on its object.</summary>
public abstract class Widget : Component
{
    // A pointer that has travelled further was scrolling, not clicking.
    private const float ClickSlopPixels = 24;

    private int _overFrame = -1;
    private Vector2 _pressedAt;

    public bool Interactable { get; set; } = true;
    public bool IsHovered => _overFrame == Time.Frame;
    public bool IsPressed { get; private set; }

    /// <summary>Does what a click on it does.</summary>
    public void Click()
    {
        if (Interactable)
            OnClick();
    }

    protected abstract void OnClick();

    protected override void OnDisable() => IsPressed = false;

    protected sealed override void OnPointerOver() => _overFrame = Time.Frame;

    protected sealed override void OnPointerPress() => (IsPressed, _pressedAt) = (Interactable, Input.MousePosition);

    protected sealed override void OnPointerRelease()
    {
        var clicked = IsPressed && IsHovered && Vector2.Distance(_pressedAt, Input.MousePosition) <= ClickSlopPixels;
        IsPressed = false;
        if (clicked)
            Click();
    }
}
