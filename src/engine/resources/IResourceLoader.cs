namespace Quillmoot.Engine.Content;

/// <summary>Makes resources of one type from content files. What it makes is cached and shared between threads.</summary>
public interface IResourceLoader<out T> where T : class
{
    /// <summary>
    /// None when the path is not one of this loader's; throws a <see cref="ContentException"/> when the content is wrong.
    /// </summary>
    T? Load(ContentLibrary content, string path);

    /// <summary>Every path that <see cref="Load"/> answers.</summary>
    IEnumerable<string> Paths(ContentLibrary content);
}
