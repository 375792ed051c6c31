namespace Quillmoot.Game.Ui;

/// <summary>The one way screens animate a clipped sprite.</summary>
public static class ClippedSpriteTweens
{
    /// <summary>Hides the sprite at once and uncovers it from left to right.</summary>
    public static Tween Reveal(this ClippedSprite sprite, float seconds)
    {
        sprite.ClipRect = Rect.Unit with { Width = 0 };
        return Tween.Value(sprite.Owner, () => sprite.ClipRect, rect => sprite.ClipRect = rect, Rect.Unit, seconds).Eased(Ease.InOutSine);
    }
}
