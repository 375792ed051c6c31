namespace Quillmoot.Game.Core;

/// <summary>The animator on an object. On an object without one it does nothing.</summary>
public sealed class TKAnimatedSprite(SceneObject? container)
{
    private Animator? _animator = container?.Get<Animator>();

    public void Play(string clip) => _animator?.Play(clip);

    public void SetActive(bool value) => _animator?.Owner.SetActive(value);

    public void Destruct() => _animator = null;
}
