/*
 * Keeps one object's active state in step with IsShow and calls a hook at each change. Init must
 * come first, since Show and Hide do nothing until there is an object.
 */
namespace Quillmoot.Game.Ui;

/// <summary>A panel on an object that exists already, redrawn whenever it is shown.</summary>
public class ScreenPanel
{
    private SceneObject? _clip;

    public bool IsShow { get; private set; }

    public bool CanUpdateView => IsShow && _clip is not null;

    public void Init(SceneObject? clip)
    {
        _clip = clip;
        if (clip is null)
            return;

        clip.SetActive(false);
        OnInit();
    }

    public void Show()
    {
        if (SetShown(true))
            OnShow();
    }

    public void Hide()
    {
        if (SetShown(false))
            OnHide();
    }

    public void Destruct()
    {
        // The hook runs while the object is still held; after the next line CanUpdateView is
        // false.
        OnDestruct();
        _clip = null;
    }

    public virtual void UpdateView() { }

    protected virtual void OnShow() => UpdateView();

    protected virtual void OnHide() { }

    protected virtual void OnInit() { }

    protected virtual void OnDestruct() { }

    private bool SetShown(bool value)
    {
        // Only a real change gives true, so a second Show in a row does not redraw.
        if (_clip is null || IsShow == value)
            return false;

        IsShow = value;
        _clip.SetActive(value);
        return true;
    }
}
