/*
 * Turns the progress into a tree of named members and has NrbfWriter make the bytes; touching no
 * file, it leaves storing them to SaveGameController. Lists take the shape of the system library's
 * List, with an array, a size and a version, and enumerations become value types holding one
 * number. SaveGameReader looks members up by the same names, so a name changes in both or in
 * neither.
 */
namespace Quillmoot.Game.Level;

/// <summary>Lays a save out as the records of its file. The members' names and order are the file format.</summary>
public static class SaveGameWriter
{
    private const int SmallestListCapacity = 4;
    private const string Int32TypeName = "System.Int32, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public static byte[] Write(SaveGameData data) => NrbfWriter.Write(SaveTypeNames.Library, new NrbfObject(SaveTypeNames.Root,
    [
        ("playedLevelNum", data.PlayedLevelNum),
        ("currentLevelNum", data.CurrentLevelNum),
        ("completedLevels", NumberList(data.CompletedLevels)),
        ("levelPool", ObjectList(SaveTypeNames.LevelEntry, data.LevelPool.ConvertAll(LevelEntry))),
        ("itemPool", ObjectList(SaveTypeNames.ItemEntry, data.ItemPool.ConvertAll(ItemEntry))),
        ("characterPool", ObjectList(SaveTypeNames.CharacterEntry, data.CharacterPool.ConvertAll(CharacterEntry))),
        ("currentVersion", EnumValue(SaveTypeNames.VersionEnum, (int)data.CurrentVersion)),
        ("currentAssembleVesion", data.CurrentAssembleVesion),
    ]));

    /// <summary>
    /// Each value must be non-null, since NrbfWriter picks a member's form from the value itself.
    /// </summary>
    private static NrbfObject LevelEntry(SaveGameLevelData entry) => new(SaveTypeNames.LevelEntry,
    [
        ("levelNumber", entry.LevelNumber),
        ("level", EnumValue(SaveTypeNames.LevelEnum, (int)entry.Level)),
        ("completed", entry.IsCompleted),
        ("flyerName", entry.FlyerName),
        ("score", entry.Score),
        ("time", entry.Time),
        ("completedWithCharacter", CharacterList(entry.LegacyCompletedWithCharacter)),
        ("completedWithCharacterNew", CharacterList(entry.CompletedWithCharacter)),
    ]);

    private static NrbfObject ItemEntry(SaveGameItemData entry) =>
        new(SaveTypeNames.ItemEntry, [("item_tid", EnumValue(SaveTypeNames.ItemEnum, (int)entry.ItemTid)), ("open", entry.IsOpen)]);

    private static NrbfObject CharacterEntry(SaveGameCharacterData entry) =>
        new(SaveTypeNames.CharacterEntry, [("characterType", Character(entry.CharacterType)), ("open", entry.IsOpen)]);

    private static NrbfObject Character(NpcStatusData.PlayerTypeE type) => EnumValue(SaveTypeNames.CharacterEnum, (int)type);

    private static NrbfObject EnumValue(string typeName, int value) => new(typeName, [("value__", value)]) { IsValueType = true };

    private static NrbfObject NumberList(List<int> numbers) => ListOf(Int32TypeName, Slots(numbers, 0), numbers.Count);

    /// <summary>
    /// Enumerations are value types and cannot leave a slot null, so spare slots hold the value 0.
    /// Three characters fill four slots, the last one spare.
    /// </summary>
    private static NrbfObject CharacterList(List<NpcStatusData.PlayerTypeE> characters) =>
        ObjectList(SaveTypeNames.CharacterEnum, characters.ConvertAll(Character), spare: Character(default));

    /// <summary>
    /// Inside the list's type name the element needs its library, while the array takes the bare
    /// name because NrbfWriter puts the library id after it.
    /// </summary>
    private static NrbfObject ObjectList(string typeName, List<NrbfObject> items, NrbfObject? spare = null) =>
        ListOf($"{typeName}, {SaveTypeNames.Library}", new NrbfArray(typeName, Slots<NrbfObject?>(items, spare)), items.Count);

    /// <summary>
    /// The version is set to the count, as after that many calls of Add; SaveGameReader does not
    /// read it.
    /// </summary>
    private static NrbfObject ListOf(string elementType, object slots, int count) =>
        new($"System.Collections.Generic.List`1[[{elementType}]]", [("_items", slots), ("_size", count), ("_version", count)])
        {
            IsSystemType = true,
        };

    /// <summary>A list's backing array, as long as the list would have grown it by doubling.</summary>
    private static T[] Slots<T>(IReadOnlyList<T> items, T spare)
    {
        // An empty list has no slots, 3 items get 4, 5 get 8 and 21 get 32.
        var capacity = items.Count == 0 ? 0 : Math.Max(SmallestListCapacity, (int)BitOperations.RoundUpToPowerOf2((uint)items.Count));
        return [.. items, .. Enumerable.Repeat(spare, capacity - items.Count)];
    }
}
