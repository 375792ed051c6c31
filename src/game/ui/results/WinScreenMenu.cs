namespace Quillmoot.Game.Ui;

/// <summary>The pulsing "tap to continue" of the results screen, or the key or button that continues.</summary>
public sealed class WinScreenMenu() : MenuContext("WinScreenMenu")
{
    private const float MaxScale = 1.1f;
    private const float MinScale = 0.9f;
    private const float PulseSeconds = 0.3f;

    protected override LabelStyle Style { get; } = LabelStyle.Steady(Gui.GuiTextUltraGreen, Gui.GuiTextDarkBlue);

    // The words say what continues with the device used last: a tap, Enter or A.
    protected override void CreateButtons()
    {
        var button = AddButton("tap to continue", OnClickBack);
        foreach (var text in button.Label.Objects.OfType<SceneObject>())
            text.Add(new TranslatedText { Key = "Press Enter to continue", PadKey = "Press A to continue", TouchKey = "tap to continue" });
    }

    protected override void OnShow()
    {
        foreach (var text in MenuButtons[0].Label.Objects.OfType<SceneObject>())
            AnimateLabel(text, grow: true);
        TakeFocus();
        SelectFirstActive();
    }

    protected override void OnHide() => Tween.KillAll(this);

    private void AnimateLabel(SceneObject text, bool grow) =>
        Tween.Scale(text, new Vector2(grow ? MaxScale : MinScale), PulseSeconds).WithId(this).OnComplete(() => AnimateLabel(text, !grow));

    private void OnClickBack()
    {
        Hide();
        MenuInputManager.Instance.SetMenuContext(null);
        Gui.WinScrn.StopAll();
        Gui.WinScrn.OnContinue?.Invoke();
    }
}
