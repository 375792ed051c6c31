namespace Quillmoot.Game.Core;

/// <summary>Tries out another origin for its sprite's picture, on every sprite of the scene that shows it.</summary>
public sealed class SpriteAnchorChanger : Component
{
    private SpriteImage? _untouched;

    public AnchorE AnchorType { get; set; }

    /// <summary>In pixels to the right of and below the picture's top-left corner.</summary>
    public Vector2 Anchor { get; set; }

    private SpriteImage? Image => Owner.Get<Sprite>()?.Image;

    /// <summary>Reads the picture's present origin into <see cref="Anchor"/>.</summary>
    public void ChangeViewAnchor()
    {
        if (Image is { } image)
            Anchor = Upended(image, image.Origin);
    }

    public void ChangeSpriteData()
    {
        if (Image is not { } image)
            return;

        if (_untouched?.Name != image.Name)
            _untouched = image;
        if (AnchorType != AnchorE.Custom)
            Anchor = Vector2.Round(image.Size / 2 * new Vector2((int)AnchorType % 3, (int)AnchorType / 3));
        Replace(image, image with { Origin = Upended(image, Anchor) });
    }

    public void ResetSpriteDef()
    {
        if (Image is not { } image || _untouched?.Name != image.Name)
            return;

        Replace(image, _untouched);
        Log.Info("Reset");
    }

    private static Vector2 Upended(SpriteImage image, Vector2 point) => point with { Y = image.Size.Y - point.Y };

    private static void Replace(SpriteImage image, SpriteImage replacement)
    {
        foreach (var sprite in Scene.FindComponents<Sprite>().Where(sprite => sprite.Image == image))
            sprite.Image = replacement;
    }
}
