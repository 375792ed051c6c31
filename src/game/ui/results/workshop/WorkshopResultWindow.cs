/*
 * Shares what the workshop result windows have in common: a current item, its preview, and a menu
 * that answers for both buttons. A subclass calls Bind while its children are set up, then
 * ShowItem to fill and open the window. ClearWindow empties it and closes it again.
 */
namespace Quillmoot.Game.Ui;

/// <summary>A window at the end of a workshop level: one item's title and picture, and two answers.</summary>
public abstract class WorkshopResultWindow(string templateName) : ScreenComponent($"Gui/Screen/{templateName}")
{
    public const string PanelPath = "Camera/MainScreen/Background";

    private WorkshopResultMenu? _menu;

    public WorkshopItem? CurrentItem { get; private set; }

    public WorkshopPreview? Preview { get; private set; }

    public void ClearWindow()
    {
        CurrentItem = null;
        Preview?.ClearPreview();
        SetText($"{PanelPath}/TitleLabel", "");
        Hide();
    }

    protected void Bind(WorkshopResultMenu menu, string backButton, string advanceButton)
    {
        _menu = menu;
        menu.Init();
        Preview = Child($"{PanelPath}/PreviewParent") is { } parent ? new WorkshopPreview(parent) : null;
        // A click goes through the menu's own button, so that pointer and key end in the same
        // handler.
        Child($"{PanelPath}/{backButton}")?.Require<WidgetButton>().Clicked += () => menu.BackButton?.OnClick();
        Child($"{PanelPath}/{advanceButton}")?.Require<WidgetButton>().Clicked += () => menu.ForwardButton?.OnClick();
    }

    protected void ShowItem(WorkshopItem item)
    {
        CurrentItem = item;
        WorkshopText.Show(Child($"{PanelPath}/TitleLabel"), item.Title);
        Preview?.LoadPreviewImage(item);
        Show();
    }

    /// <summary>The device used last, whose signs the window shows as it opens.</summary>
    protected static InputButtonSignController.InputTypeTypeE Device => InputButtonSignController.Instance.CurrentInputType;

    /// <summary>
    /// False hides the signs, so a call for each device leaves just the matching ones visible.
    /// </summary>
    protected void ShowSigns(bool value, params string[] paths)
    {
        foreach (var path in paths)
            Child($"{PanelPath}/{path}")?.SetActive(value);
    }

    protected override void OnShow() => _menu?.Show();

    protected override void OnHide()
    {
        // The menu took the input focus when it was shown, so the context is released along with
        // it.
        _menu?.Hide();
        MenuInputManager.Instance.SetMenuContext(null);
    }
}
