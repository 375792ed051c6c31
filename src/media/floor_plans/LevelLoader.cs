namespace Quillmoot.Media.FloorPlans;

/// <summary>Makes a template and a sheet, both under the file's own path, of each level file.</summary>
public sealed class LevelLoader : IResourceLoader<TemplateSource>, IResourceLoader<SpriteSheet>
{
    /// <summary>The lines left out are told once, as the level is first built.</summary>
    TemplateSource? IResourceLoader<TemplateSource>.Load(ContentLibrary content, string path)
    {
        if (LevelFile.Open(content, path) is not { } level)
            return null;

        foreach (var mistake in level.LeftOut)
            Log.Warning($"{mistake.Message} (so {path} is built without this line)");
        return level.ToTemplate();
    }

    SpriteSheet? IResourceLoader<SpriteSheet>.Load(ContentLibrary content, string path) =>
        LevelFile.Open(content, path)?.ToSheet();

    public IEnumerable<string> Paths(ContentLibrary content) =>
        content.PathsWithExtension(LevelFile.Extension).Where(path => !ContentLibrary.IsPartial(path));
}
