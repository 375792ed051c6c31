namespace Quillmoot.Game.Ui;

/// <summary>A visual component that lives in the screen container and that <see cref="Gui"/> can switch to.</summary>
/// <param name="templatePath">The resource path of the screen's template.</param>
/// <param name="screenZIndex">The screen's own depth; with 0 the depth given to <see cref="Init"/> applies.</param>
public abstract class ScreenComponent(string templatePath, int screenZIndex = 0) : VisualComponent(templatePath)
{
    private Action? _onShow;
    private Action? _onHide;
    private Action? _onEscape;

    /// <summary>The screen was last put away without its hide hooks, so going back shows it without its show hooks.</summary>
    public bool OnlyHide { get; set; }

    /// <summary>A fade to this screen holds its loading title up until this is true.</summary>
    public bool IsCompleteLoadContent { get; protected set; } = true;

    /// <summary>What the last switch to this screen handed over.</summary>
    public object? Data { get; private set; }

    public bool NeedLoadContent() => !IsCompleteLoadContent;

    public override void Init(int zIndex = 0)
    {
        base.Init();
        SetParent(Gui.ScreenContainer);
        SetZIndex(screenZIndex != 0 ? screenZIndex : zIndex);
    }

    public void Show(object? data)
    {
        Data = data;
        Show();
    }

    public void AddOnShowAction(Action action) => _onShow += action;

    public void AddOnHideAction(Action action) => _onHide += action;

    public void AddOnEscapeAction(Action action) => _onEscape += action;

    public virtual void CloseScreen() => Gui.BackScreen(shadow: true);

    /// <summary>Runs when the fade that brought this screen has ended.</summary>
    public virtual void OnCompleteShow() { }

    protected override void OnShow()
    {
        Buttons.AddEscapeListener(_onEscape ?? CloseScreen);
        OneShot.Run(ref _onShow);
    }

    protected override void OnHide()
    {
        RemoveEscapeListener();
        OneShot.Run(ref _onHide);
    }

    protected override void DestructChilds()
    {
        Data = null;
        _onHide = null;
        RemoveEscapeListener();
    }

    private void RemoveEscapeListener()
    {
        Buttons.RemoveEscapeListener(CloseScreen);
        if (_onEscape is not null)
            Buttons.RemoveEscapeListener(_onEscape);
        _onEscape = null;
    }
}
