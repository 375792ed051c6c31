namespace Quillmoot.Game.Level;

/// <summary>Keeps asking for the pause for as long as the application has lost the focus.</summary>
public sealed class PauseLockController : Component
{
    private bool _focused = true;

    protected override void OnFocusChanged(bool hasFocus) => _focused = hasFocus;

    protected override void OnFrame()
    {
        if (!_focused && GameController.Instance.LevelIsPlayable)
            KillerTouchGui.MenuPressed = true;
    }
}
