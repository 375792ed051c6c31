/*
 * Turns press, release and click calls into face changes and a call of the response with its data.
 * DownListener sets _isDown, ClickListener responds while it is set, and UpListener clears it.
 * None of the three acts unless the button is both enabled and visible.
 */
namespace Quillmoot.Game.Ui;

/// <summary>A button of the older kind, whose faces are the frames of an animator.</summary>
public sealed class SimpleButton
{
    private Action<object?>? _response;
    private object? _data;
    private bool _isEnabled = true;
    private bool _isDown = true;

    public SimpleButton(SceneObject clip, Action<object?>? response, object? data)
    {
        Clip = clip;
        // An animator on the object itself wins; otherwise the child "Bg" is used, and without
        // that child face and collider changes do nothing.
        Background = clip.Get<Animator>() is null ? clip.Child("Bg") : clip;
        SetListener(response, data);
        SetVisible(true);
    }

    /// <summary>Each value is the index of its frame.</summary>
    public enum TypeBg { Normal, Down, Disable }

    public SceneObject Clip { get; }

    /// <summary>The object that carries the animator and the collider.</summary>
    public SceneObject? Background { get; }

    public TypeBg Face { get; private set; }

    public bool IsVisible { get; private set; }

    private bool IsLive => _isEnabled && IsVisible;

    public void SetListener(Action<object?>? response, object? data) => (_response, _data) = (response, data);

    public void SetLabel(string text) => Clip.Child("Label")?.Get<TextMesh>()?.Text = text;

    public void ActiveCollider(bool active) => Background?.Get<Collider>()?.Enabled = active;

    public void SetFace(TypeBg type)
    {
        // Asking for the face already shown leaves the animator alone.
        if (type != Face)
            Background?.Get<Animator>()?.SetFrame((int)type);
        Face = type;
    }

    public void DownListener()
    {
        if (!IsLive)
            return;

        _isDown = true;
        SetFace(TypeBg.Down);
    }

    public void UpListener()
    {
        // Stopping here for a disabled button keeps its Disable face from being replaced by
        // Normal.
        if (!_isDown || !IsLive)
            return;

        _isDown = false;
        SetFace(TypeBg.Normal);
    }

    public void ClickListener()
    {
        if (_isDown && IsLive)
            _response?.Invoke(_data);
        // The release comes after the response, so a response that disables the button leaves it
        // with the Disable face.
        UpListener();
    }

    public void SetEnable(bool value)
    {
        if (!IsVisible)
            return;

        _isEnabled = value;
        SetFace(value ? TypeBg.Normal : TypeBg.Disable);
    }

    public void SetVisible(bool value)
    {
        if (!value)
            SetFace(TypeBg.Normal);
        Clip.SetActive(value);
        IsVisible = value;
    }

    public void Destruct()
    {
        SetEnable(true);
        // With the response gone, a late click finds nothing to call.
        SetListener(null, null);
    }
}
