using System.Text.Json;
using Quillmoot.Engine.Storage;

namespace Quillmoot.Services;

/// <summary>The published items: a folder for each, named by its id and nothing else, with "item.json", "preview.png" and "content".</summary>
internal sealed class ItemShelf(string folder)
{
    public const string PreviewName = "preview.png";

    // The game takes an id's low 32 bits for a level number, and the numbers up to 600 are its own.
    private const ulong FirstId = 601;
    private const ulong LastId = uint.MaxValue;
    private const int MaxRecordBytes = 256 << 10;

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true, RespectNullableAnnotations = true };

    /// <summary>The highest first.</summary>
    public IEnumerable<ulong> Ids => (Directory.Exists(folder) ? Directory.EnumerateDirectories(folder) : [])
        .Select(path => Path.GetFileName(path) is var name && ulong.TryParse(name, out var id) && name == $"{id}" ? id : 0)
        .Where(id => id is >= FirstId and <= LastId)
        .OrderDescending();

    public string ContentOf(ulong id) => Path.Combine(FolderOf(id), "content");

    public string PreviewOf(ulong id) => Path.Combine(FolderOf(id), PreviewName);

    public ulong Add(Item item)
    {
        var id = Ids.FirstOrDefault(taken => taken < int.MaxValue, FirstId - 1) + 1;
        while (Path.Exists(FolderOf(id)))
            id++;

        OwnFolder.Make(FolderOf(id));
        Write(id, item);
        return id;
    }

    public Item Read(ulong id)
    {
        if (id is < FirstId or > LastId || !UntrustedFiles.IsPlain(new DirectoryInfo(FolderOf(id))))
            throw new UserContentException(UserContentResult.FileNotFound);
        var record = ForeignFile.WithoutByteOrderMark(UntrustedFiles.Read(RecordOf(id), MaxRecordBytes)).Span;
        return JsonSerializer.Deserialize<Item>(record, Format) ?? throw new JsonException("It is null.");
    }

    public void Write(ulong id, Item item)
    {
        var record = JsonSerializer.SerializeToUtf8Bytes(item, Format);
        if (record.Length > MaxRecordBytes)
            throw new UserContentException(UserContentResult.LimitExceeded);
        UntrustedFiles.Write(RecordOf(id), record);
    }

    private string FolderOf(ulong id) => Path.Combine(folder, $"{id}");

    private string RecordOf(ulong id) => Path.Combine(FolderOf(id), "item.json");

    public sealed record Item
    {
        public ulong Owner { get; init; }

        /// <summary>Counts the uploads; until the first the item is not published.</summary>
        public int Revision { get; init; }

        public string Title { get; init; } = "";
        public string Description { get; init; } = "";
        public string Language { get; init; } = "";
        public IReadOnlyList<string> Tags { get; init; } = [];
        public IReadOnlyDictionary<string, string> KeyValueTags { get; init; } = new Dictionary<string, string>();

        /// <summary>By user; true is a vote for it.</summary>
        public Dictionary<ulong, bool> Votes { get; init; } = [];
    }
}
