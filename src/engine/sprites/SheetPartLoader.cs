namespace Quillmoot.Engine.Sprites;

/// <summary>Gives a sheet's pictures and clips paths of their own: the sheet's, a slash and the name.</summary>
internal sealed class SheetPartLoader<T>(Func<SpriteSheet, string, T?> take) : IResourceLoader<T> where T : class
{
    public T? Load(ContentLibrary content, string path) =>
        path.LastIndexOf('/') is > 0 and var slash && content.Load<SpriteSheet>(path[..slash]) is { } sheet
            ? take(sheet, path[(slash + 1)..])
            : null;

    public IEnumerable<string> Paths(ContentLibrary content) => [];
}
