namespace Quillmoot.Game.Ui;

/// <summary>The base of every screen, menu and overlay: one instance of a template that can be shown and hidden.</summary>
public abstract class VisualComponent(string templatePath) : IVisualComponent
{
    private bool _isShow;

    /// <summary>The template's instance; none before <see cref="Init"/> and when the template is missing.</summary>
    public SceneObject? Root { get; private set; }

    /// <summary>False again once the scene that held the instance is gone.</summary>
    public bool IsInit => Root.IsAlive();

    public bool IsShow => _isShow && IsInit;

    /// <summary>Names the template that the next <see cref="Init"/> builds.</summary>
    public void SetPathTemplate(string path) => templatePath = path;

    public virtual void Init(int zIndex = 0)
    {
        if (IsInit)
            return;

        _isShow = false;
        Root = Resources.Load<Template>(templatePath)?.Instantiate();
        if (zIndex != 0)
            SetZIndex(zIndex);
        SetActive(false);
        InitChilds();
    }

    public void SetZIndex(int z)
    {
        if (Root is { } root)
            root.LocalPosition = root.LocalPosition with { Z = z };
    }

    /// <summary>Puts the instance at the parent's origin, depth included.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent is not null)
            Root?.SetParent(parent, zeroLocal: true);
    }

    public void SetActive(bool value) => Root?.SetActive(value);

    public void Show()
    {
        if (!IsInit || IsShow)
            return;

        SetShown(true);
        OnShow();
        TouchController.TouchEnabled = false;
    }

    public void Hide()
    {
        if (!IsShow)
            return;

        OnHide();
        SetShown(false);
        Gui.GestureBlock.Hide();
        TouchController.TouchEnabled = true;
    }

    /// <summary>Shows without <see cref="OnShow"/> and without touching the player's touch steering.</summary>
    public void ShowWithOutExit()
    {
        if (!IsInit || IsShow)
            return;

        SetShown(true);
        OnShowWithOutExit();
    }

    /// <summary>Hides without <see cref="OnHide"/> and without touching the player's touch steering.</summary>
    public void HideWithOutExit()
    {
        if (!IsShow)
            return;

        SetShown(false);
        OnHideWithOutExit();
    }

    public void Destruct()
    {
        if (!IsInit)
            return;

        Hide();
        DestructChilds();
        Root?.Destroy();
        Root = null;
    }

    protected SceneObject? Child(string path) => Root?.Child(path);

    /// <summary>Writes into the text at a path under the instance, when there is one.</summary>
    protected void SetText(string path, string text)
    {
        if (Child(path)?.Get<TextMesh>() is { } mesh)
            mesh.Text = text;
    }

    protected virtual void InitChilds() { }

    protected virtual void DestructChilds() { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected virtual void OnShowWithOutExit() { }

    protected virtual void OnHideWithOutExit() { }

    private void SetShown(bool value)
    {
        _isShow = value;
        SetActive(value);
    }
}
