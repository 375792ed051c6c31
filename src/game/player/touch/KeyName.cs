namespace Quillmoot.Game.Player;

/// <summary>
/// The name of the key that does what a touch button does, drawn on the button for a player at the keyboard; one who taps or
/// plays with a pad is shown the button alone.
/// </summary>
public sealed class KeyName : Component
{
    private Sprite? _sprite;

    protected override void OnLate()
    {
        _sprite ??= Owner.Get<Sprite>();
        _sprite?.Enabled = InputButtonSignController.Instance.CurrentInputType == InputButtonSignController.InputTypeTypeE.Keyboard;
    }
}
