namespace Quillmoot.Game.Core;

/// <summary>The sprite on an object. On an object without one it does nothing.</summary>
public sealed class TKSprite(SceneObject? container)
{
    private Sprite? _sprite = container?.Get<Sprite>();

    public void Scale(float x, float y) => _sprite?.Scale = new Vector2(x, y);

    public void SetColor(Color color) => _sprite?.Color = color;

    public void SetAlpha(float alpha) => SpriteManager.SetAlpha(_sprite, alpha);

    public Vector2 GetSourcePixelSize() => _sprite?.Image?.Size ?? Vector2.Zero;

    public void SetActive(bool value) => _sprite?.Owner.SetActive(value);

    public void Destruct() => _sprite = null;
}
