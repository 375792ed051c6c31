using System.Text.RegularExpressions;
using Quillmoot.Media;

namespace Quillmoot.Dev;

public static partial class DevContent
{
    /// <summary>The content of the checkout that the command was run in.</summary>
    public static ContentLibrary Open()
    {
        var folder = ContentFolder.Find(Environment.CurrentDirectory) ?? ContentFolder.Find()
            ?? throw new UsageException("no content folder found");
        return new ContentLibrary().AddFolder(folder).AddMediaLoaders();
    }

    /// <summary>The file that holds a resource, with its extension: its template if it has one.</summary>
    public static string? FileOf(ContentLibrary content, string path) =>
        content.Files.Contains(path + ".yaml")
            ? path + ".yaml"
            : content.Files.FirstOrDefault(file => file.StartsWith(path + ".", StringComparison.Ordinal) && !file[(path.Length + 1)..].Contains('/'));

    /// <summary>
    /// A message as a newcomer opens what it names: each content file by its path from the top of the checkout, and a resource
    /// that stands as a place (before a colon or a closing bracket) by its file.
    /// </summary>
    public static string AsOpened(ContentLibrary content, string message) => FileName().Replace(message, name =>
    {
        var isPlace = name.Index + name.Length < message.Length && message[name.Index + name.Length] is ':' or ')';
        return content.Files.Contains(name.Value) ? $"content/{name.Value}"
            : isPlace && FileOf(content, name.Value) is { } file ? $"content/{file}"
            : name.Value;
    });

    [GeneratedRegex(@"[\w./-]+")]
    private static partial Regex FileName();
}
