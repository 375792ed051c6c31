namespace Quillmoot.Media.Painter;

/// <summary>Makes a sheet of each sprites file.</summary>
public sealed class SpriteSheetLoader : IResourceLoader<SpriteSheet>
{
    public SpriteSheet? Load(ContentLibrary content, string path) => PictureBook.Open(content, path)?.ToSheet();

    /// <summary>A file named _X is only for inheriting, and may lean on pictures that it lacks.</summary>
    public IEnumerable<string> Paths(ContentLibrary content) =>
        content.PathsWithExtension(PictureBook.Extension).Where(path => !ContentLibrary.IsPartial(path));
}
