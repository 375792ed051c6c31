namespace Quillmoot.Game.SceneObjects;

/// <summary>An animated button sign with a text, as the status bar shows it.</summary>
public sealed class UObjectSignController : Component
{
    private Animator? _sign;
    private TKText? _text;

    public void Init(SceneObject container)
    {
        _sign = container.Child("UObjSign")?.Get<Animator>();
        _sign?.Sprite?.Scale = Vector2.One;
        _text = container.Child("Text") is { } text ? new TKText(text) : null;
    }

    public void SetText(string text) => _text?.SetText(text);

    public void Play(string clip) => _sign?.Play(clip);
}
