/*
 * Decodes a save and rebuilds the game's objects from it. Read bounds the size, has the stream
 * decoded and hands the root to ReadRoot, which descends through List into the entries; As checks
 * the name and members of the root and of each entry before values are taken. The instance carries
 * what is left of the shared list limits, so each stream gets a new one. Whether decoding, reading
 * or the build check fails, the caller sees InvalidDataException, which SaveGameController takes
 * as the sign of an unusable file.
 */
using System.Formats.Nrbf;

namespace Quillmoot.Game.Level;

/// <summary>Reads a save from an MS-NRBF stream. It only picks values out of records: no type that the stream names is made.</summary>
public sealed class SaveGameReader
{
    public const int MaxStreamBytes = 4 << 20;
    private const string NewestMember = "completedWithCharacterNew";

    /// <summary>
    /// Must match the names that SaveGameWriter writes. Renamed on one side only, a member would be
    /// both missing and unknown, and As would refuse the file.
    /// </summary>
    private static readonly string[] RootMembers =
    [
        "playedLevelNum", "currentLevelNum", "completedLevels", "levelPool", "itemPool", "characterPool", "currentVersion",
        "currentAssembleVesion",
    ];

    private static readonly string[] LevelMembers =
        ["levelNumber", "level", "completed", "flyerName", "score", "time", "completedWithCharacter", NewestMember];

    // Limits for all the lists together: a few bytes can claim millions of empty slots, or share one long list among every entry.
    private int _slotsLeft = 1 << 20;
    /// <summary>
    /// 21 levels with two characters each take 21 + 42 = 63 of these.
    /// </summary>
    private int _itemsLeft = 10_000;

    private SaveGameReader()
    {
    }

    /// <exception cref="InvalidDataException">The stream is not a save of this build.</exception>
    public static SaveGameData Read(Stream stream)
    {
        if (stream.Length > MaxStreamBytes)
            throw new InvalidDataException("The file is too large to be a save.");

        SaveGameData data;
        // Reading the values is inside the try too, since asking a record for a member of another
        // type throws as well.
        try
        {
            data = new SaveGameReader().ReadRoot(NrbfDecoder.Decode(stream, leaveOpen: true));
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder has half a dozen ways of saying that a stream is malformed.
            throw new InvalidDataException(error.Message, error);
        }

        // A file without a build number reads as 0, which differs from 10 and is refused.
        return data.NeedRewriteSavegameAndLoosAllProgress()
            ? throw new InvalidDataException($"The save was written by build {data.CurrentAssembleVesion}.")
            : data;
    }

    private SaveGameData ReadRoot(object value)
    {
        var root = As(value, SaveTypeNames.Root, RootMembers);
        // List would take null as an empty list, and the save would load without a single level.
        if (root.GetRawValue("levelPool") is null)
            throw new InvalidDataException("The save has no list of levels.");

        // The order matters: setting CurrentLevelNum also sets PlayedLevelNum. With 5 current and
        // 4 played, the reverse order would leave both at 5.
        return new SaveGameData
        {
            CurrentLevelNum = Number(root, "currentLevelNum"),
            PlayedLevelNum = Number(root, "playedLevelNum"),
            CompletedLevels = List(root, "completedLevels", ReadNumber),
            LevelPool = List(root, "levelPool", ReadLevel),
            ItemPool = List(root, "itemPool", ReadItem),
            CharacterPool = List(root, "characterPool", ReadCharacterEntry),
            CurrentVersion = (SaveGameData.SaveVersionList)Number(root, "currentVersion"),
            CurrentAssembleVesion = Number(root, "currentAssembleVesion"),
        };
    }

    private SaveGameLevelData ReadLevel(object value)
    {
        var record = As(value, SaveTypeNames.LevelEntry, LevelMembers);
        var (number, level) = (Number(record, "levelNumber"), (LevelManager.Levels)Number(record, "level"));
        var flyer = record.HasMember("flyerName") ? record.GetString("flyerName") : null;
        var entry = new SaveGameLevelData(number, level, flyer ?? "", Number(record, "score"), Number(record, "time"))
        {
            LegacyCompletedWithCharacter = List(record, "completedWithCharacter", ReadCharacter),
            CompletedWithCharacter = List(record, NewestMember, ReadCharacter),
        };
        if (Flag(record, "completed"))
            entry.CompleteLevel();
        return entry;
    }

    private static SaveGameItemData ReadItem(object value)
    {
        var record = As(value, SaveTypeNames.ItemEntry, "item_tid", "open");
        return new SaveGameItemData((ItemTemplate.ItemTidE)Number(record, "item_tid"), Flag(record, "open"));
    }

    private static SaveGameCharacterData ReadCharacterEntry(object value)
    {
        var record = As(value, SaveTypeNames.CharacterEntry, "characterType", "open");
        return new SaveGameCharacterData((NpcStatusData.PlayerTypeE)Number(record, "characterType"), Flag(record, "open"));
    }

    private static NpcStatusData.PlayerTypeE ReadCharacter(object value) => (NpcStatusData.PlayerTypeE)ReadNumber(value);

    /// <summary>A plain integer, or the one inside an enumeration's record.</summary>
    private static int ReadNumber(object? value) => value switch
    {
        int number => number,
        PrimitiveTypeRecord<int> boxed => boxed.Value,
        ClassRecord record => record.GetInt32("value__"),
        _ => throw new InvalidDataException("A number is missing."),
    };

    /// <summary>
    /// An absent member gives 0, as an older layout needs, but one that is present and null throws.
    /// </summary>
    private static int Number(ClassRecord owner, string member) => owner.HasMember(member) ? ReadNumber(owner.GetRawValue(member)) : 0;

    private static bool Flag(ClassRecord owner, string member) => owner.HasMember(member) && owner.GetBoolean(member);

    private List<T> List<T>(ClassRecord owner, string member, Func<object, T> readItem)
    {
        if (!owner.HasMember(member) || owner.GetClassRecord(member) is not { } list)
            return [];

        // The length is compared before GetArray, which would allocate all the slots that the
        // stream claims.
        object?[] slots = list.GetArrayRecord("_items") switch
        {
            SZArrayRecord<int> numbers when numbers.Length <= _slotsLeft => [.. numbers.GetArray()],
            SZArrayRecord<SerializationRecord> records when records.Length <= _slotsLeft => records.GetArray(),
            _ => throw new InvalidDataException($"The list {member} has no usable array."),
        };
        // The array is the capacity and _size the part in use: 21 levels in 32 slots take 32 from
        // one limit and 21 from the other.
        var count = list.GetInt32("_size");
        if (count < 0 || count > Math.Min(slots.Length, _itemsLeft))
            throw new InvalidDataException($"The list {member} counts {count} items in {slots.Length} slots.");

        // Taken off before the items are read, because reading a level calls List again for its
        // characters.
        _slotsLeft -= slots.Length;
        _itemsLeft -= count;
        // Take cuts off the spare slots; an empty slot within the count is dropped, so the result
        // can be shorter than _size.
        return [.. slots.Take(count).OfType<object>().Select(readItem)];
    }

    /// <summary>
    /// An older layout lacks members, which read as their defaults, and a newer one has more. Both at once is a damaged name,
    /// and reading on would wipe that member in every entry.
    /// </summary>
    private static ClassRecord As(object value, string typeName, params string[] members)
    {
        if (value is not ClassRecord record || record.TypeName.FullName != typeName)
            throw new InvalidDataException($"A record is not a {typeName}.");
        // A level that only lacks score passes, and one that has scorr in its place is refused.
        if (members.Any(member => member != NewestMember && !record.HasMember(member)) && !record.MemberNames.All(members.Contains))
            throw new InvalidDataException($"The members of {typeName} are misnamed.");
        return record;
    }
}
