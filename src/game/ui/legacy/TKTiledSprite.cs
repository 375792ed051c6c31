namespace Quillmoot.Game.Ui;

/// <summary>Resizes a tiled sprite, and gives it its first size back at the end.</summary>
public sealed class TKTiledSprite : SpriteWrapper<TiledSprite>
{
    private readonly Vector2 _startSize;

    public TKTiledSprite(SceneObject? container)
        : base(container) => _startSize = Sprite?.Size ?? default;

    public void Scale(float x, float y) => Sprite?.Size = _startSize * new Vector2(x, y);

    public void SetWidth(int width) => Sprite?.Size = Sprite.Size with { X = width };

    public void SetHeight(int height) => Sprite?.Size = Sprite.Size with { Y = height };

    public override void Destruct()
    {
        Scale(1, 1);
        base.Destruct();
    }
}
