namespace Quillmoot.Game.Level;

/// <summary>The type names in the save file. Every existing file holds them, so they do not follow this code's namespaces.</summary>
internal static class SaveTypeNames
{
    public const string Library = "Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    public const string Root = Folder + "SaveGameData";
    public const string LevelEntry = Folder + "SaveGameLevelData";
    public const string ItemEntry = Folder + "SaveGameItemData";
    public const string CharacterEntry = Folder + "SaveGameCharacterData";

    public const string VersionEnum = Root + "+SaveVersionList";
    public const string LevelEnum = "Assets.Scripts.Controllers.Game.LevelManager+Levels";
    public const string ItemEnum = "Assets.Scripts.Item.ItemTemplate+ItemTidE";
    public const string CharacterEnum = "Assets.Scripts.Npc.NpcStatusData+PlayerTypeE";

    private const string Folder = "Assets.Scripts.Controllers.Game.SaveGame.";
}
