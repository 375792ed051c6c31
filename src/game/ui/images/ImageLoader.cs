namespace Quillmoot.Game.Ui;

/// <summary>Makes sprite objects of the game's own pictures.</summary>
public static class ImageLoader
{
    private static readonly Dictionary<string, SpriteImage?> _cache = [];

    /// <summary>None when the picture is missing. With <paramref name="cashe"/> that answer is remembered too.</summary>
    public static SceneObject? LoadImage(string path, string name, bool cashe)
    {
        if (!cashe || !_cache.TryGetValue(path, out var image))
            image = Resources.Load<SpriteImage>(path);
        if (cashe)
            _cache[path] = image;
        return image is null ? null : CreateSprite(image, name.Length > 0 ? name : path, null);
    }

    public static void RemoveFromCashe(string path) => _cache.Remove(path);

    public static void CleanCache() => _cache.Clear();

    public static SceneObject CreateSprite(SpriteImage image, string name, SceneObject? parent)
    {
        var sprite = new SceneObject(name, parent).Add<Sprite>();
        sprite.Image = image;
        sprite.Anchor = Anchor.UpperLeft;
        return sprite.Owner;
    }
}
