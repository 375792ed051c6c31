namespace Quillmoot.Game.Ui;

/// <summary>The base of every menu: buttons on the template's objects "Menu/Buttons/Button0" and so on, one of them highlighted.</summary>
public abstract class MenuContext(string templateName) : ScreenComponent($"Gui/Menu/{templateName}")
{
    private const int MaxButtons = 26;

    private readonly List<SceneObject> _buttonObjects = [];
    private readonly List<GestureButton> _buttons = [];
    private readonly List<SubmenuContext> _rows = [];

    public IReadOnlyList<SceneObject> ButtonObjects => _buttonObjects;
    public IReadOnlyList<GestureButton> MenuButtons => _buttons;
    public IReadOnlyList<SubmenuContext> Rows => _rows;
    public int ActiveButtonIndex { get; private set; }

    /// <summary>Clicked by the back keys.</summary>
    public GestureButton? BackButton { get; protected set; }

    /// <summary>Clicked by the confirm keys while no button is highlighted.</summary>
    public GestureButton? ForwardButton { get; protected set; }

    /// <summary>Clicked by the additional-action key.</summary>
    public GestureButton? ForwardButton2 { get; protected set; }

    /// <summary>Up and down do nothing in a horizontal menu.</summary>
    public virtual bool IsHorisontal => false;

    /// <summary>The colours that <see cref="AddButton"/> gives a label.</summary>
    protected virtual LabelStyle Style => LabelStyle.Desktop;

    /// <summary>The keys move over this many buttons, counted from the first.</summary>
    protected virtual int NavigableCount => _buttons.Count;

    /// <summary>The object that the next button will be made on.</summary>
    protected SceneObject? NextButtonObject => _buttonObjects.ElementAtOrDefault(_buttons.Count);

    public GestureButton? GetSelectedButton() => SelectedIndex() is >= 0 and var index ? _buttons[index] : null;

    public void SelectNextButton()
    {
        if (!SelectToward(step: 1, end: NavigableCount - 1))
            SelectFirstActive();
    }

    public void SelectPrevButton()
    {
        if (!SelectToward(step: -1, end: 0))
            SelectLastActive();
    }

    public void SelectFirstActive()
    {
        DeselectButtons();
        _buttons.Find(button => button.IsSelectable)?.MouseOver();
    }

    public void SelectLastActive()
    {
        DeselectButtons();
        ActiveButtonIndex = 0;
        _buttons.FindLast(button => button.IsSelectable)?.MouseOver();
    }

    /// <summary>Sets the button that the keys move on from. The first and the last are refused.</summary>
    public void UpdateActiveButtonIndex(int index)
    {
        if (index > 0 && index < NavigableCount - 1)
            ActiveButtonIndex = index;
    }

    public void DeselectButtons()
    {
        foreach (var button in _buttons)
            button.MouseOut();
        foreach (var row in _rows)
            row.DeselectButtons();
        MenuInputManager.Instance.SetSubmenuContext(null);
    }

    /// <summary>Takes every button object off the screen, for a menu that the current mode does not use.</summary>
    public void DisableMenuForMobile() => _buttonObjects.ForEach(button => button.SetActive(false));

    /// <summary>Puts every button object on the screen again.</summary>
    public void UpdateMenu() => _buttonObjects.ForEach(button => button.SetActive(true));

    /// <summary>Makes this the menu that keys and pad drive.</summary>
    public void TakeFocus() => MenuInputManager.Instance.SetMenuContext(this);

    /// <summary>Makes the buttons, one for each button object and in their order.</summary>
    protected abstract void CreateButtons();

    /// <summary>Runs after the highlight has moved to the button of this index.</summary>
    protected virtual void ScrollTo(int index) { }

    protected override void InitChilds()
    {
        var container = Child("Menu/Buttons");
        _buttonObjects.AddRange(Enumerable.Range(0, MaxButtons).Select(i => container?.Child($"Button{i}")).OfType<SceneObject>());
        CreateButtons();
    }

    // Menus get the back keys from the router, so they keep out of the escape stack.
    protected override void OnShow() { }

    protected override void OnHide() { }

    protected override void DestructChilds()
    {
        _buttons.ForEach(button => button.Destruct());
        _buttons.Clear();
        _buttonObjects.Clear();
        _rows.Clear();
    }

    /// <summary>The place of the highlighted button in the list, or -1.</summary>
    protected int SelectedIndex() => _buttons.FindIndex(static button => button.Selected);

    protected void InitMenuName(string name) => new ShadowedLabel(Child("BgContainerMobile")).Text = Lang.Upper(name);

    /// <summary>Hides this menu and shows another in its place.</summary>
    protected void SwitchTo(VisualComponent next)
    {
        Hide();
        next.Show();
    }

    /// <summary>Makes the next button. Without a label key the template's own label stays.</summary>
    protected GestureButton AddButton(string? labelKey, Action? onClick, Action? onStart = null)
    {
        var index = _buttons.Count;
        var button = new GestureButton(NextButtonObject, onClick, onStart);
        if (labelKey is not null)
        {
            button.Label.Text = Lang.Upper(labelKey);
            button.Style = Style;
        }

        button.Highlighting += () => MoveHighlightTo(index);
        _buttons.Add(button);
        return button;
    }

    /// <summary>Makes the next button, which acts after the press feedback.</summary>
    protected GestureButton AddTouchButton(string? labelKey, Action onClick)
    {
        var clip = NextButtonObject;
        return AddButton(labelKey, () => PressFeedback.Play(onClick, clip));
    }

    /// <summary>Makes the next button the title of a value row that the left and right keys change while it is highlighted.</summary>
    protected void AddRow(string titleKey, SubmenuContext row) => BindRow(row, AddButton(titleKey, null, onStart: () =>
    {
        MenuInputManager.Instance.SetSubmenuContext(row);
        row.SelectButtons();
    }));

    /// <summary>Builds a value row on the object of one of the menu's buttons.</summary>
    protected void BindRow(SubmenuContext row, GestureButton entry)
    {
        row.Init(entry);
        _rows.Add(row);
    }

    /// <summary>Has every row show what its option holds now.</summary>
    protected void RefreshRows() => _rows.ForEach(row => row.ReadCurrentValueFromGameOptions());

    private void MoveHighlightTo(int index)
    {
        if (!_buttons[index].Selected)
            DeselectButtons();
        if (index >= NavigableCount || !_buttons[index].IsSelectable)
            return;

        ActiveButtonIndex = index;
        ScrollTo(index);
    }

    // At the end the highlight stays; it wraps only when nothing selectable lies between it and the end.
    private bool SelectToward(int step, int end)
    {
        if (_buttons.Count == 0)
            return false;

        DeselectButtons();
        do
        {
            if (ActiveButtonIndex != end)
                ActiveButtonIndex += step;
            if (_buttons[ActiveButtonIndex] is { IsSelectable: true } button)
            {
                button.MouseOver();
                GestureButton.PlayClick();
                return true;
            }
        } while (ActiveButtonIndex != end);

        return false;
    }
}
