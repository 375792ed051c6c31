namespace Quillmoot.Game.Level;

/// <summary>Whether a character is unlocked, as far as the save knows. The board goes by <see cref="DeviceAchievements"/>.</summary>
public sealed class SaveGameCharacterData(NpcStatusData.PlayerTypeE characterType, bool isOpen = false)
{
    public NpcStatusData.PlayerTypeE CharacterType => characterType;

    public bool IsOpen { get; private set; } = isOpen;

    public void OpenCharacter()
    {
        Log.Info($"OpenCharacter={characterType}");
        IsOpen = true;
    }
}
