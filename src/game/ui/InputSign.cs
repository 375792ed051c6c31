namespace Quillmoot.Game.Ui;

/// <summary>
/// Plays on its object's animator the sign of a menu input on the device that the player used last, and changes it when he takes
/// up another; after a finger or a click it shows none, since the words beside it are what to tap.
/// </summary>
public sealed class InputSign : Component
{
    private InputButtonSignController.InputTypeTypeE? _shown;

    public MenuInput Input { get; set; }

    /// <summary>Words that say only what the sign's input does, and so go with it.</summary>
    public TextMesh? Caption { get; set; }

    /// <summary>Gives an object's sign to an input.</summary>
    public static void Show(SceneObject? sign, MenuInput input, TextMesh? caption = null)
    {
        if (sign is null)
            return;

        var shows = sign.Get<InputSign>() ?? sign.Add<InputSign>();
        (shows.Input, shows.Caption, shows._shown) = (input, caption, null);
        shows.Refresh();
    }

    protected override void OnEnable()
    {
        _shown = null;
        Refresh();
    }

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        var signs = InputButtonSignController.Instance;
        if (_shown == signs.CurrentInputType || Owner.Get<Animator>() is not { } animator)
            return;

        _shown = signs.CurrentInputType;
        var clip = signs.Clip(Input);
        animator.Sprite.Enabled = clip.Length > 0;
        Caption?.Enabled = clip.Length > 0;
        if (clip.Length > 0)
            animator.Play(clip);
    }
}
