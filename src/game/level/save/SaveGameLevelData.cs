namespace Quillmoot.Game.Level;

/// <summary>One level's entry in the save: whether it is unlocked, and its best results.</summary>
public sealed class SaveGameLevelData(int levelNumber, LevelManager.Levels level, string flyerName, int score = 0, int time = 0)
{
    /// <summary>The campaign number, or a workshop item's id.</summary>
    public int LevelNumber => levelNumber;

    public LevelManager.Levels Level => level;

    public string FlyerName => flyerName;

    /// <summary>Unlocked: true of a level that was won, and of the one after it.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>The best score; a lower one is ignored.</summary>
    public int Score { get; set => field = Math.Max(field, value); } = score;

    /// <summary>The best time in seconds, 0 until the level is won; a slower one is ignored.</summary>
    public int Time { get; set => field = field == 0 || (value >= 1 && value < field) ? value : field; } = time;

    /// <summary>The characters, other than the first, that have won the level.</summary>
    public List<NpcStatusData.PlayerTypeE> CompletedWithCharacter { get; init; } = [];

    /// <summary>A list of the file format that the game only carries along.</summary>
    public List<NpcStatusData.PlayerTypeE> LegacyCompletedWithCharacter { get; init; } = [];

    /// <summary>An empty entry that belongs to no save.</summary>
    public static SaveGameLevelData NullSaveGameLevelData() => new(0, LevelManager.Levels.Lvl01, "");

    public void CompleteLevel() => IsCompleted = true;

    public void AddCompletedCharacter(NpcStatusData.PlayerTypeE character)
    {
        if (character != NpcStatusData.PlayerTypeE.Common && !CompletedWithCharacter.Contains(character))
            CompletedWithCharacter.Add(character);
    }

    public List<NpcStatusData.PlayerTypeE> GetUniqueCompletedWithCharacterList() => [.. CompletedWithCharacter.Distinct()];
}
