namespace Quillmoot.Services;

/// <summary>Everything that an upload says about an item.</summary>
public sealed record UserContentUpdate(string Title, string Description, string ContentFolder, string PreviewFile)
{
    public string Language { get; init; } = "";

    public IReadOnlyList<string> Tags { get; init; } = [];

    public IReadOnlyDictionary<string, string> KeyValueTags { get; init; } = new Dictionary<string, string>();
}
