using Quillmoot.Media;

namespace Quillmoot.Dev;

public static class DevContent
{
    /// <summary>The content of the checkout that the command was run in.</summary>
    public static ContentLibrary Open()
    {
        var folder = ContentFolder.Find(Environment.CurrentDirectory) ?? ContentFolder.Find()
            ?? throw new UsageException("no content folder found");
        return new ContentLibrary().AddFolder(folder).AddMediaLoaders();
    }
}
