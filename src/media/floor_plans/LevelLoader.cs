namespace Quillmoot.Media.FloorPlans;

/// <summary>Makes a template and a sheet, both under the file's own path, of each level file.</summary>
public sealed class LevelLoader : IResourceLoader<TemplateSource>, IResourceLoader<SpriteSheet>
{
    TemplateSource? IResourceLoader<TemplateSource>.Load(ContentLibrary content, string path) =>
        LevelFile.Open(content, path)?.ToTemplate();

    SpriteSheet? IResourceLoader<SpriteSheet>.Load(ContentLibrary content, string path) =>
        LevelFile.Open(content, path)?.ToSheet();

    public IEnumerable<string> Paths(ContentLibrary content) =>
        content.PathsWithExtension(LevelFile.Extension).Where(path => !ContentLibrary.IsPartial(path));
}
