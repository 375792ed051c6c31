namespace Quillmoot.Engine.Content;

public static class ContentFolder
{
    /// <summary>The nearest "content" folder at or above a folder; by default, above the program.</summary>
    public static string? Find(string? from = null)
    {
        for (var folder = new DirectoryInfo(from ?? AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(content, ContentLibrary.PaletteFile)))
                return content;
        }

        return null;
    }
}
