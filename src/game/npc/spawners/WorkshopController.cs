namespace Quillmoot.Game.Npc;

/// <summary>What the game shares with the level editor: the counts that number node labels.</summary>
public sealed class WorkshopController
{
    public static WorkshopController Instance { get; } = new();

    public Dictionary<string, int> NodeCacheDict { get; } = [];

    /// <summary>Counts one more node of a family and returns how many there have been.</summary>
    public int CountNode(string nameType) => NodeCacheDict[nameType] = NodeCacheDict.GetValueOrDefault(nameType) + 1;
}
