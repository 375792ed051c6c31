namespace Quillmoot.Game.Ui;

/// <summary>Turns keys and the pad into moves and clicks in the one menu that has the focus.</summary>
public sealed class MenuInputManager
{
    private const float StickPushed = 0.5f;
    private const float StickDeadZone = 0.2f;

    // One push of the stick is one move: the next needs the stick to come to rest first.
    private bool _canBeUpdated = true;
    private bool _skipFrame;
    private Vector2 _mousePosition;
    private long _mouseMovedFrame = -1;

    private MenuInputManager() { }

    public enum MenuActionE { No, Next, Previous, SubmenuNext, SubmenuPrevious, Select }

    public static MenuInputManager Instance { get; } = new();

    /// <summary>The menu that has the focus; with none, keys and pad do nothing.</summary>
    public MenuContext? Menu { get; private set; }

    /// <summary>The option row that left and right change.</summary>
    public SubmenuContext? SubMenu { get; private set; }

    public bool IsActiveMenu => Menu is not null;

    /// <summary>The pointer has moved in this frame.</summary>
    public bool PointerMoved => Input.MousePosition != _mousePosition || _mouseMovedFrame == Time.Frame;

    private static bool ConfirmPressed => Pressed(Key.Return, Key.Space, PadButton.Action1);

    private static bool BackPressed => Pressed(Key.Escape, Key.Backspace, PadButton.Action2) || Input.WasPressed(PadButton.Menu);

    // The tutorial's questions lie in front of every menu. They borrow the keys without taking the focus, which a pause would end.
    private MenuContext? DrivenMenu =>
        Gui.CloudSynchronizePopUp.IsShow ? Gui.CloudSynchronizePopUp : Gui.ControlsSelectorPopUp.IsShow ? Gui.ControlsSelectorPopUp : Menu;

    public void Init()
    {
        FrameCreator.AddNormal(UpdateMenuControls);
        _mousePosition = Input.MousePosition;
        SetMenuContext(null);
    }

    public void SetMenuContext(MenuContext? menu)
    {
        // A row belongs to its menu: left behind, it would take the left and right keys in the next one.
        if (menu != Menu)
            SubMenu = null;
        Menu = menu;
    }

    public void SetSubmenuContext(SubmenuContext? row) => SubMenu = row;

    /// <summary>The next frame's keys are ignored; for whoever has handled them itself.</summary>
    public void SetSkipFrame() => _skipFrame = true;

    public void HandleMenuActionNext() => DrivenMenu?.SelectNextButton();

    public void HandleMenuActionPrevious() => DrivenMenu?.SelectPrevButton();

    public void HandleSubmenuMenuActionNext() => SubMenu?.NextValue();

    public void HandleSubmenuActionPrevious() => SubMenu?.PreviousValue();

    private static bool Pressed(Key key, Key otherKey, PadButton button) =>
        Input.WasPressed(key) || Input.WasPressed(otherKey) || Input.WasPressed(button);

    private void UpdateMenuControls()
    {
        if (Input.MousePosition != _mousePosition)
            (_mousePosition, _mouseMovedFrame) = (Input.MousePosition, Time.Frame);

        if (Gui.ErrorWindow.IsShow)
        {
            if (ConfirmPressed || BackPressed)
                Gui.ErrorWindow.OnClickOk();
            return;
        }

        if (DrivenMenu is not { IsShow: true } menu)
            return;

        if (_skipFrame)
        {
            _skipFrame = false;
            return;
        }

        HandleMenuAction(ObtainMenuActionFromRawInput(menu));
        if (Input.WasPressed(Key.Q) || Input.WasPressed(PadButton.Action4))
            DrivenMenu?.ForwardButton2?.OnClick();
        if (ConfirmPressed)
            (DrivenMenu?.GetSelectedButton() ?? DrivenMenu?.ForwardButton)?.OnClick();
        if (BackPressed)
            GoBack();
    }

    private MenuActionE ObtainMenuActionFromRawInput(MenuContext menu)
    {
        var stick = Input.Pad?.LeftStick ?? Vector2.Zero;
        var tilt = Vector2.Abs(stick);
        if (tilt.X < StickDeadZone && tilt.Y < StickDeadZone)
            _canBeUpdated = true;

        var x = tilt.X > tilt.Y ? stick.X : 0;
        var y = tilt.Y > tilt.X ? stick.Y : 0;
        var right = x > StickPushed || Input.WasPressed(Key.Right) || Input.WasPressed(PadButton.DPadRight);
        var left = x < -StickPushed || Input.WasPressed(Key.Left) || Input.WasPressed(PadButton.DPadLeft);
        var down = !menu.IsHorisontal && (y < -StickPushed || Pressed(Key.Down, Key.S, PadButton.DPadDown));
        var up = !menu.IsHorisontal && (y > StickPushed || Pressed(Key.Up, Key.W, PadButton.DPadUp));

        if (right && SubMenu is not null)
            return MenuActionE.SubmenuNext;
        if (right || down || Input.WasPressed(Key.D))
            return MenuActionE.Next;
        if (left && SubMenu is not null)
            return MenuActionE.SubmenuPrevious;
        if (left || up || Input.WasPressed(Key.A))
            return MenuActionE.Previous;
        return Pressed(Key.F, Key.Return, PadButton.Action1) ? MenuActionE.Select : MenuActionE.No;
    }

    private void HandleMenuAction(MenuActionE action)
    {
        if (!_canBeUpdated || action == MenuActionE.No)
            return;

        _canBeUpdated = false;
        switch (action)
        {
            case MenuActionE.Next:
                HandleMenuActionNext();
                break;
            case MenuActionE.Previous:
                HandleMenuActionPrevious();
                break;
            case MenuActionE.SubmenuNext:
                HandleSubmenuMenuActionNext();
                break;
            case MenuActionE.SubmenuPrevious:
                HandleSubmenuActionPrevious();
                break;
        }
    }

    private void GoBack()
    {
        if (Menu is { BackButton: null })
        {
            // The key that resumes the level must neither pause it again nor move the player.
            var level = GameController.Instance;
            if (level.Paused)
                level.IgnorePauseCheck = level.IgnoreControllCheck = true;
            GamePauseScreenMenu.OnClickContinue();
        }

        if (SubMenu is { } row)
        {
            SubMenu = null;
            row.DeselectButtons();
            row.ExitSubmenu();
        }
        else
        {
            Menu?.BackButton?.OnClick();
        }
    }
}
