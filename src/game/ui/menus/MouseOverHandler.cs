namespace Quillmoot.Game.Ui;

/// <summary>Highlights its button when the pointer moves over it. A resting pointer leaves the highlight to the keys.</summary>
public sealed class MouseOverHandler : Component
{
    public GestureButton? Button { get; set; }

    protected override void OnPointerOver()
    {
        if (Button is { Active: true, FollowsPointer: true } && MenuInputManager.Instance.PointerMoved)
            Button.MouseOver();
    }
}
