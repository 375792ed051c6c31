namespace Quillmoot.Game.Ui;

/// <summary>Shows a share of a sprite, from its lower left corner.</summary>
public sealed class TKClippedSprite : SpriteWrapper<ClippedSprite>
{
    public TKClippedSprite(SceneObject? container)
        : base(container) => SetPersent(1, 1);

    public void SetPersent(float x, float y) => Sprite?.ClipRect = new Rect(0, 0, x, y);

    public void SetPersentX(float x) => SetPersent(x, 1);

    public void SetPersentY(float y) => SetPersent(1, y);

    public override void Destruct()
    {
        SetPersent(1, 1);
        base.Destruct();
    }
}
