#pragma warning disable SYSLIB0011 // The format's own serialiser: only ever given bytes that the test has just made.
#pragma warning disable CS0649 // The stand-ins' fields are filled by the serialiser alone.
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Quillmoot.Game.Tests;

/// <summary>
/// The serialiser that defined the save format, with plain classes standing in for the ones that wrote the files. It shows
/// that what the game writes is a save that other programs read, and that what they write back the game reads.
/// </summary>
internal static class ReferenceSerialiser
{
    private const string Folder = "Assets.Scripts.Controllers.Game.SaveGame.";
    private const string Library = "Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>
    /// Keys are full type names as the stream spells them; a plus sign marks a type nested in
    /// another.
    /// </summary>
    private static readonly Dictionary<string, Type> ByName = new()
    {
        [Folder + "SaveGameData"] = typeof(Save),
        [Folder + "SaveGameLevelData"] = typeof(Level),
        [Folder + "SaveGameItemData"] = typeof(Item),
        [Folder + "SaveGameCharacterData"] = typeof(Character),
        [Folder + "SaveGameData+SaveVersionList"] = typeof(Version),
        ["Assets.Scripts.Controllers.Game.LevelManager+Levels"] = typeof(LevelId),
        ["Assets.Scripts.Item.ItemTemplate+ItemTidE"] = typeof(ItemId),
        ["Assets.Scripts.Npc.NpcStatusData+PlayerTypeE"] = typeof(CharacterType),
    };

    private static readonly Dictionary<Type, string> ByType = ByName.ToDictionary(pair => pair.Value, pair => pair.Key);

    /// <summary>
    /// No members are needed: an enum variable can hold any number of its underlying type, so
    /// values pass through unnamed.
    /// </summary>
    public enum Version
    {
    }

    public enum LevelId
    {
    }

    public enum ItemId
    {
    }

    public enum CharacterType
    {
    }

    public static object Deserialize(byte[] bytes) => Formatter().Deserialize(new MemoryStream(bytes));

    public static byte[] Serialize(object graph)
    {
        var stream = new MemoryStream();
        Formatter().Serialize(stream, graph);
        return stream.ToArray();
    }

    private static BinaryFormatter Formatter() => new() { Binder = new Names() };

    /// <summary>
    /// BinaryFormatter stores fields under their names, so the spelling here, currentAssembleVesion
    /// included, is part of the format.
    /// </summary>
    [Serializable]
    public sealed class Save
    {
        public int playedLevelNum;
        public int currentLevelNum;
        public List<int> completedLevels = [];
        public List<Level> levelPool = [];
        public List<Item> itemPool = [];
        public List<Character> characterPool = [];
        public Version currentVersion;
        public int currentAssembleVesion;
    }

    [Serializable]
    public sealed class Level
    {
        public int levelNumber;
        public LevelId level;
        public bool completed;
        public string flyerName = "";
        public int score;
        public int time;
        public List<CharacterType> completedWithCharacter = [];
        public List<CharacterType> completedWithCharacterNew = [];
    }

    [Serializable]
    public sealed class Item
    {
        public ItemId item_tid;
        public bool open;
    }

    [Serializable]
    public sealed class Character
    {
        public CharacterType characterType;
        public bool open;
    }

    /// <summary>Gives the stand-ins the names that the files hold, lists of them included.</summary>
    private sealed class Names : SerializationBinder
    {
        private const string ListName = "System.Collections.Generic.List`1[[";

        public override Type? BindToType(string assemblyName, string typeName)
        {
            if (ByName.TryGetValue(typeName, out var type))
                return type;
            // Returning null leaves the name to the formatter's own lookup, which is enough for a
            // list of int.
            if (!typeName.StartsWith(ListName, StringComparison.Ordinal) || typeName.Contains("System.Int32"))
                return null;

            // Cuts out the element's name between the double bracket and the first comma, so a
            // list of SaveGameLevelData gives the key for Level. An element missing from the table
            // throws KeyNotFoundException.
            var element = typeName[ListName.Length..typeName.IndexOf(',', StringComparison.Ordinal)];
            return typeof(List<>).MakeGenericType(ByName[element]);
        }

        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            (assemblyName, typeName) = (null, null);
            // Names left null make the formatter write its own, as happens for a list of int.
            // Other lists are put in the system library, while the element inside the brackets
            // keeps the Game library.
            if (ByType.TryGetValue(serializedType, out var name))
                (assemblyName, typeName) = (Library, name);
            else if (serializedType.IsGenericType && ByType.TryGetValue(serializedType.GenericTypeArguments[0], out var element))
                (assemblyName, typeName) = (SystemLibrary, $"{ListName}{element}, {Library}]]");
        }
    }
}
