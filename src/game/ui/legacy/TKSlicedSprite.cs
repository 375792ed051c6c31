/*
 * Replaces one side of the sprite's current size and carries the other side over as it is.
 */
namespace Quillmoot.Game.Ui;

/// <summary>Resizes a sliced sprite.</summary>
public sealed class TKSlicedSprite(SceneObject? container) : SpriteWrapper<SlicedSprite>(container)
{
    public void SetWidth(float width) => Sprite?.Size = Sprite.Size with { X = width };

    public void SetHeight(float height) => Sprite?.Size = Sprite.Size with { Y = height };
}
