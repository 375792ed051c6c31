/*
 * Builds the frame in the screen container and registers its back button during Init;
 * DestructChilds unregisters it before the instance is destroyed. A click runs the action that
 * takes data if one is set, else the one-shot action, else goes back a screen. Parts are found by
 * child path, and a missing one is skipped.
 */
namespace Quillmoot.Game.Ui;

/// <summary>The frame of the older screens: a top panel with a title and a bottom panel with a back button.</summary>
public sealed class BackgroundScreen() : VisualComponent("Gui/Screen/BackgroundScreen")
{
    private Action? _back;
    private Action<object?>? _backWithData;

    private SceneObject? BackButton => Child("BottomPanel/LeftPart/BackButton");

    public override void Init(int zIndex = 0)
    {
        base.Init();
        // Parenting resets the local position, depth included, so the depth must be set after it.
        SetParent(Gui.ScreenContainer);
        SetZIndex(zIndex);
    }

    public void Show(bool showBg)
    {
        // Show comes first because OnShow turns Content on, which would undo showBg.
        Show();
        Child("Content")?.SetActive(showBg);
    }

    public void SetTitle(string title) => SetText("TopPanel/Title", title);

    public void SetVisibleTopPanel(bool container, bool title)
    {
        Child("TopPanel")?.SetActive(container);
        Child("TopPanel/Title")?.SetActive(title);
    }

    public void SetVisibleBottomPanel(bool container, bool backButton)
    {
        Child("BottomPanel")?.SetActive(container);
        BackButton?.SetActive(backButton);
    }

    /// <summary>For the next click only.</summary>
    public void SetBackAction(Action action) => _back = action;

    /// <summary>
    /// Unlike the plain action, this one stays set after a click and takes precedence while set.
    /// </summary>
    public void SetBackAction(Action<object?> action) => _backWithData = action;

    public void BackButtonListener(object? data)
    {
        if (_backWithData is not null)
            _backWithData(data);
        else if (_back is not null)
            OneShot.Run(ref _back);
        else
            Gui.BackScreen(shadow: true);
    }

    protected override void InitChilds() => Buttons.Add(BackButton, BackButtonListener)?.SetLabel(Lang.Transl("Back"));

    protected override void OnShow() => Child("Content")?.SetActive(true);

    protected override void DestructChilds() => Buttons.Remove(BackButton);
}
