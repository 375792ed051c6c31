namespace Quillmoot.Game.Ui;

/// <summary>Holds the sprite of one kind that an object carries. Without one, every call does nothing.</summary>
public abstract class SpriteWrapper<T>(SceneObject? container)
    where T : Sprite
{
    public SceneObject? Container => container;

    public bool IsInit => Sprite is not null;

    protected T? Sprite { get; private set; } = container?.Get<T>();

    public void SetActive(bool value) => Sprite?.Owner.SetActive(value);

    public void SetColor(Color color) => Sprite?.Color = color;

    public virtual void Destruct() => Sprite = null;
}
