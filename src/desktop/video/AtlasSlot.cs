using SDL;

namespace Quillmoot.Desktop;

/// <summary>Where a bitmap lies in a texture.</summary>
internal readonly unsafe struct AtlasSlot(SDL_Texture* texture, Vector2 bottomLeft)
{
    private readonly Vector2 _textureSize = texture == null ? Vector2.One : new Vector2(texture->w, texture->h);

    public SDL_Texture* Texture { get; } = texture;

    /// <summary>From the bitmap's pixels, y up, to texture coordinates.</summary>
    public Vector2 ToTexture(Vector2 pixel) => (bottomLeft + new Vector2(pixel.X, -pixel.Y)) / _textureSize;
}
