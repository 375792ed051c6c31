namespace Quillmoot.Engine.Content;

/// <summary>A loader for the usual case: one YAML file, named by the resource path and an extension, is one resource.</summary>
public abstract class FileLoader<T>(string extension) : IResourceLoader<T> where T : class
{
    public T? Load(ContentLibrary content, string path) =>
        content.ReadYaml(path + extension) is { } root ? Load(content, path, root) : null;

    public virtual IEnumerable<string> Paths(ContentLibrary content) => content.PathsWithExtension(extension);

    protected abstract T Load(ContentLibrary content, string path, ContentNode root);
}
