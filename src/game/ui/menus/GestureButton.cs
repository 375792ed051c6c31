namespace Quillmoot.Game.Ui;

/// <summary>A menu button on a template object: clicked by a tap or by the menu keys, highlighted by those and by the pointer.</summary>
public sealed class GestureButton
{
    private readonly SceneObject? _over;
    private readonly SceneObject? _normal;
    private readonly SceneObject? _disable;
    private readonly TapGesture _tap = new();
    private readonly Action? _onClick;
    private readonly Action? _onStart;
    private readonly Action? _onCancel;
    private bool _isLit;

    /// <param name="clip">The button's object. Without one the button can be reached by keys only.</param>
    /// <param name="onClick">The click.</param>
    /// <param name="onStart">Runs at every highlight, by press, pointer or keys.</param>
    /// <param name="onCancel">Runs when a press ends somewhere else.</param>
    public GestureButton(SceneObject? clip, Action? onClick, Action? onStart = null, Action? onCancel = null)
    {
        (Clip, _onClick, _onStart, _onCancel) = (clip, onClick, onStart, onCancel);
        Label = new ShadowedLabel(clip);
        if (clip is null)
            return;

        _over = clip.Child("Bg/Over");
        _normal = clip.Child("Bg/Normal");
        _disable = clip.Child("Bg/Disable");
        _tap.Target = clip;
        _tap.OnStart = _ => StartGesture();
        _tap.OnFinish = _ => ClickGesture();
        _tap.OnCancel = _ => CancelGesture();
        Gestures.Add(_tap);
        clip.Add<MouseOverHandler>().Button = this;
        Light(false);
    }

    /// <summary>Raised before the button is highlighted, so that its menu can take the highlight off the others.</summary>
    public event Action? Highlighting;

    public SceneObject? Clip { get; }

    public ShadowedLabel Label { get; }

    /// <summary>Without a style the label keeps the template's colours.</summary>
    public LabelStyle? Style
    {
        get;
        set
        {
            field = value;
            Light(_isLit);
        }
    }

    /// <summary>A button that is not active shows its disabled look and takes no clicks.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Selected = false;
            Light(false);
        }
    } = true;

    /// <summary>Whether the keys can move the highlight onto the button. It shows and hides nothing.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Without it the highlight neither comes nor goes.</summary>
    public bool CanBeActive { get; set; } = true;

    /// <summary>Whether the pointer may highlight the button.</summary>
    public bool FollowsPointer { get; set; } = true;

    public bool Selected { get; private set; }

    public bool IsSelectable => CanBeActive && Active && Visible;

    public static void PlayClick() => Sounds.S_GUI_CLICK.Play();

    /// <summary>The click by key or pad; unlike a tap it makes a sound, and it leaves the highlight on.</summary>
    public void OnClick()
    {
        if (!Active || PressFeedback.IsPending)
            return;

        PlayClick();
        _normal?.SetActive(true);
        _onClick?.Invoke();
    }

    public void MouseOver()
    {
        if (!CanBeActive)
            return;

        Highlighting?.Invoke();
        Selected = true;
        Light(true);
        _onStart?.Invoke();
    }

    public void MouseOut()
    {
        if (!CanBeActive)
            return;

        Selected = false;
        Light(false);
    }

    /// <summary>Disables the button and greys its label.</summary>
    public void Lock()
    {
        Active = false;
        Style = LabelStyle.Locked;
    }

    public void SetVisible(bool value) => Clip?.SetActive(value);

    public void ShowPict(bool value) => Clip?.Child("Pict")?.SetActive(value);

    /// <summary>Shows the picture of the key or pad button that clicks this button.</summary>
    /// <summary>Shows beside the button the sign of the input that also presses it, on the device the player used last.</summary>
    public void ShowSign(MenuInput input) => InputSign.Show(Clip?.Child("UObjSign"), input);

    public void Destruct()
    {
        Gestures.Remove(_tap);
        _tap.Destruct();
        Clip?.Get<MouseOverHandler>()?.Button = null;
    }

    private void StartGesture()
    {
        if (Active)
            MouseOver();
    }

    private void ClickGesture()
    {
        if (!Active || !_isLit || PressFeedback.IsPending)
            return;

        Light(false);
        _onClick?.Invoke();
    }

    private void CancelGesture()
    {
        if (!Active)
            return;

        Light(false);
        _onCancel?.Invoke();
    }

    private void Light(bool lit)
    {
        _isLit = lit;
        _over?.SetActive(lit);
        _normal?.SetActive(!lit && Active);
        _disable?.SetActive(!lit && !Active);
        if (Style is { } style)
            Label.SetColors(lit ? style.ActiveLabel : style.Label, lit ? style.ActiveShadow : style.Shadow);
    }
}
