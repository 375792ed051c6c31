using System.Formats.Nrbf;

namespace Quillmoot.Game.Level;

/// <summary>Reads a save from an MS-NRBF stream. It only picks values out of records: no type that the stream names is ever made.</summary>
public static class SaveGameReader
{
    private const int MaxStreamBytes = 1 << 20;
    private const int MaxListCapacity = 4096;

    /// <exception cref="InvalidDataException">The stream is not a save of this build.</exception>
    public static SaveGameData Read(Stream stream)
    {
        if (stream.Length > MaxStreamBytes)
            throw new InvalidDataException("The file is too large to be a save.");

        SaveGameData data;
        try
        {
            data = ReadRoot(As(NrbfDecoder.Decode(stream, leaveOpen: true), SaveTypeNames.Root));
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder has half a dozen ways of saying that a stream is malformed.
            throw new InvalidDataException(error.Message, error);
        }

        return data.NeedRewriteSavegameAndLoosAllProgress()
            ? throw new InvalidDataException($"The save was written by build {data.CurrentAssembleVesion}.")
            : data;
    }

    private static SaveGameData ReadRoot(ClassRecord root) => new()
    {
        CurrentLevelNum = root.GetInt32("currentLevelNum"),
        PlayedLevelNum = root.GetInt32("playedLevelNum"),
        CompletedLevels = ReadOptionalList(root, "completedLevels", ReadNumber),
        LevelPool = ReadList(root, "levelPool", ReadLevel),
        ItemPool = ReadList(root, "itemPool", ReadItem),
        CharacterPool = ReadList(root, "characterPool", ReadCharacterEntry),
        CurrentVersion = (SaveGameData.SaveVersionList)ReadNumber(root.GetRawValue("currentVersion")),
        CurrentAssembleVesion = root.GetInt32("currentAssembleVesion"),
    };

    private static SaveGameLevelData ReadLevel(object? value)
    {
        var record = As(value, SaveTypeNames.LevelEntry);
        var level = (LevelManager.Levels)ReadNumber(record.GetRawValue("level"));
        var entry = new SaveGameLevelData(
            record.GetInt32("levelNumber"), level, record.GetString("flyerName") ?? "", record.GetInt32("score"), record.GetInt32("time"))
        {
            LegacyCompletedWithCharacter = ReadOptionalList(record, "completedWithCharacter", ReadCharacter),
            CompletedWithCharacter = ReadOptionalList(record, "completedWithCharacterNew", ReadCharacter),
        };
        if (record.GetBoolean("completed"))
            entry.CompleteLevel();
        return entry;
    }

    private static SaveGameItemData ReadItem(object? value)
    {
        var record = As(value, SaveTypeNames.ItemEntry);
        return new SaveGameItemData((ItemTemplate.ItemTidE)ReadNumber(record.GetRawValue("item_tid")), record.GetBoolean("open"));
    }

    private static SaveGameCharacterData ReadCharacterEntry(object? value)
    {
        var record = As(value, SaveTypeNames.CharacterEntry);
        return new SaveGameCharacterData(ReadCharacter(record.GetRawValue("characterType")), record.GetBoolean("open"));
    }

    private static NpcStatusData.PlayerTypeE ReadCharacter(object? value) => (NpcStatusData.PlayerTypeE)ReadNumber(value);

    /// <summary>A plain integer, or the one inside an enumeration's record.</summary>
    private static int ReadNumber(object? value) => value switch
    {
        int number => number,
        PrimitiveTypeRecord<int> boxed => boxed.Value,
        ClassRecord record => record.GetInt32("value__"),
        _ => throw new InvalidDataException("A number is missing."),
    };

    private static List<T> ReadOptionalList<T>(ClassRecord owner, string member, Func<object?, T> readItem) =>
        owner.HasMember(member) && owner.GetRawValue(member) is not null ? ReadList(owner, member, readItem) : [];

    private static List<T> ReadList<T>(ClassRecord owner, string member, Func<object?, T> readItem)
    {
        var list = owner.GetClassRecord(member) ?? throw new InvalidDataException($"The list {member} is missing.");

        // A few bytes can claim two thousand million empty slots, so the length is checked before the array is made.
        object?[] slots = list.GetArrayRecord("_items") switch
        {
            SZArrayRecord<int> { Length: <= MaxListCapacity } numbers => [.. numbers.GetArray()],
            SZArrayRecord<SerializationRecord> { Length: <= MaxListCapacity } records => records.GetArray(),
            _ => throw new InvalidDataException($"The list {member} has no usable array."),
        };
        var count = list.GetInt32("_size");
        return count >= 0 && count <= slots.Length
            ? [.. slots.Take(count).Select(readItem)]
            : throw new InvalidDataException($"The list {member} counts {count} items in {slots.Length} slots.");
    }

    private static ClassRecord As(object? value, string typeName) =>
        value is ClassRecord record && record.TypeName.FullName == typeName
            ? record
            : throw new InvalidDataException($"A record is not a {typeName}.");
}
