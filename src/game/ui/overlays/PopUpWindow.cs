namespace Quillmoot.Game.Ui;

/// <summary>A question in a window: a title, a message and a menu of answers.</summary>
public abstract class PopUpWindow(string templateName, int screenZIndex, string titleKey, string messageKey)
    : ScreenComponent($"Gui/Windows/{templateName}", screenZIndex)
{
    private MenuContext? _opener;

    public abstract MenuContext Menu { get; }

    /// <summary>How far below the template's place the answers stand.</summary>
    protected virtual float MenuDrop => 10;

    protected override void InitChilds()
    {
        new ShadowedLabel(Child("MessageContainer/MessageTitleText")).Text = Lang.Upper(titleKey);
        SetText("MessageContainer/MessageText/Label", Lang.Upper(messageKey));

        var container = Child("MenuContainer");
        Menu.Init();
        Menu.SetParent(container);
        container?.Translate(new Vector2(0, -MenuDrop));
    }

    protected override void OnShow()
    {
        _opener = MenuInputManager.Instance.Menu;
        Menu.Show();

        // The advance key's sign stands on the confirming answer and Return clicks the highlighted one, so the window opens
        // with that answer highlighted; the back key still cancels.
        Menu.DeselectButtons();
        if (Menu.ForwardButton is { IsSelectable: true } confirm)
            confirm.MouseOver();
        else
            Menu.SelectFirstActive();
    }

    /// <summary>Hands the focus back to the menu that opened the window, when that is still on screen.</summary>
    protected override void OnHide()
    {
        Menu.Hide();
        MenuInputManager.Instance.SetMenuContext(_opener is { IsShow: true } ? _opener : null);
    }
}
