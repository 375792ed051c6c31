namespace Quillmoot.Game.Level;

/// <summary>The player's progress: the root of the save file and of its cloud copy.</summary>
public sealed partial class SaveGameData
{
    public const SaveVersionList Version = SaveVersionList.v2;
    public const int AssembleVersion = 10;

    private int _currentLevelNum;

    public enum SaveVersionList { def, v1, v2 }

    /// <summary>The level that the campaign has reached. Setting it makes it the played level too.</summary>
    public int CurrentLevelNum
    {
        get => _currentLevelNum;
        set => _currentLevelNum = PlayedLevelNum = value;
    }

    /// <summary>The level being played, or last played.</summary>
    public int PlayedLevelNum { get; set; }

    /// <summary>A list of the file format that the game only carries along.</summary>
    public List<int> CompletedLevels { get; init; } = [];

    public List<SaveGameLevelData> LevelPool { get; init; } = [];

    public List<SaveGameItemData> ItemPool { get; init; } = [];

    public List<SaveGameCharacterData> CharacterPool { get; init; } = [];

    public SaveVersionList CurrentVersion { get; set; } = Version;

    public int CurrentAssembleVesion { get; init; } = AssembleVersion;

    /// <summary>The identifier of the current level; <c>Random</c> when no entry has its number.</summary>
    public LevelManager.Levels GetLevel() => GetCurrentLevelData()?.Level ?? LevelManager.Levels.Random;

    public SaveGameLevelData? GetCurrentLevelData() => LevelPool.Find(entry => entry.LevelNumber == CurrentLevelNum);

    public SaveGameLevelData FindLevelData(int number) =>
        LevelPool.Find(entry => entry.LevelNumber == number) ?? SaveGameLevelData.NullSaveGameLevelData();

    public bool IsLevelOpen(LevelManager.Levels level) => LevelPool.Exists(entry => entry.Level == level && entry.IsCompleted);

    public bool IsLevelOpen(int number) => LevelPool.Exists(entry => entry.LevelNumber == number && entry.IsCompleted);

    /// <summary>Unlocks the current level and the next and moves on to that. The played level stays the one just won.</summary>
    public void NextLevel()
    {
        CompleteCurrentLevel();
        _currentLevelNum++;
        CompleteCurrentLevel();
        Log.Info($"NextLevel={CurrentLevelNum}");
    }

    public void CompleteCurrentLevel() => CompleteLevel(CurrentLevelNum);

    public void CompleteLevel(int number) =>
        LevelPool.FindAll(entry => entry.LevelNumber == number).ForEach(entry => entry.CompleteLevel());

    public void AddWorkshopLevel(int publishedFileId)
    {
        if (LevelPool.Exists(entry => entry.LevelNumber == publishedFileId))
            return;

        Log.Info($"Save game AddWorkshopLevel{publishedFileId}");
        LevelPool.Add(new SaveGameLevelData(publishedFileId, LevelManager.Levels.CustomLevel, "Flyer_Bus"));
    }

    public bool IsOpenItem(ItemTemplate.ItemTidE tid) => ItemPool.Find(item => item.ItemTid == tid)?.IsOpen ?? false;

    public void OpenItem(ItemTemplate.ItemTidE tid)
    {
        ItemPool.FindAll(item => item.ItemTid == tid).ForEach(item => item.OpenItem());
        SaveGameController.Instance.Save(withReload: false, withCloud: true);
    }

    public bool IsOpenCharacter(NpcStatusData.PlayerTypeE type) =>
        CharacterPool.Find(entry => entry.CharacterType == type)?.IsOpen ?? false;

    public void OpenCharacter(NpcStatusData.PlayerTypeE type)
    {
        CharacterPool.FindAll(entry => entry.CharacterType == type).ForEach(entry => entry.OpenCharacter());
        GameAnalyticsController.OpenCharacterEvent(type);
        SaveGameController.Instance.Save(withReload: false, withCloud: true);
    }

    public bool NeedRewriteSavegameAndLoosAllProgress() => CurrentAssembleVesion != AssembleVersion;
}
