namespace Quillmoot.Services;

/// <summary>The signed-in player's saved games in the cloud. Answers arrive through <see cref="ServiceCallbacks"/>.</summary>
public interface ISavedGames
{
    /// <summary>Opens a slot. Where two devices disagree, the service keeps the longer-played version.</summary>
    void Open(string name, Action<SavedGameStatus, SavedGameSlot> onOpened);

    void Commit(SavedGameSlot slot, byte[] content, Action<SavedGameStatus, SavedGameSlot> onWritten);

    /// <summary>Reads a slot; one that was never written is empty.</summary>
    void Read(SavedGameSlot slot, Action<SavedGameStatus, byte[]> onRead);
}
