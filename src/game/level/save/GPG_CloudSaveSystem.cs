using Quillmoot.Services;

namespace Quillmoot.Game.Level;

/// <summary>The copy of the save in the game services' cloud. Each request carries its own kind, so they may overlap.</summary>
public class GPG_CloudSaveSystem
{
    private const string SlotName = "quill_moot_save";

    public static GPG_CloudSaveSystem Instance { get; } = new();

    public bool Authenticated => Application.Service<IGameServices>().IsSignedIn;

    private static ISavedGames Cloud => Application.Service<ISavedGames>();

    /// <summary>Reads the slot and, if it holds a save, asks the player whether to use it.</summary>
    public virtual void LoadFromCloud()
    {
        if (Authenticated)
            Cloud.Open(SlotName, (status, slot) => SavedGameOpened(status, slot, isSaving: false));
    }

    /// <summary>Commits the progress that is held at the moment the slot opens.</summary>
    public virtual void SaveToCloud()
    {
        if (!Authenticated)
        {
            Log.Info("Not authenticated!");
            return;
        }

        Log.Info($"Saving progress to the cloud... filename: {SlotName}");
        Cloud.Open(SlotName, (status, slot) => SavedGameOpened(status, slot, isSaving: true));
    }

    private static void SavedGameOpened(SavedGameStatus status, SavedGameSlot slot, bool isSaving)
    {
        if (status != SavedGameStatus.Success)
            Log.Warning($"Error opening game: {status}");
        else if (isSaving)
            Cloud.Commit(slot, SaveGameWriter.Write(SaveGameController.Instance.GetSaveGameData()), SavedGameWritten);
        else
            Cloud.Read(slot, SavedGameLoaded);
    }

    private static void SavedGameWritten(SavedGameStatus status, SavedGameSlot slot)
    {
        if (status == SavedGameStatus.Success)
            Log.Info($"Game {slot.Name} written");
        else
            Log.Warning($"Error saving game: {status}");
    }

    private static void SavedGameLoaded(SavedGameStatus status, byte[] content)
    {
        if (status != SavedGameStatus.Success)
        {
            Log.Warning($"Error loading game: {status}");
            return;
        }

        if (content.Length == 0)
            return;

        try
        {
            SaveGameController.Instance.SetTempSaveGameData(SaveGameReader.Read(new MemoryStream(content)));
            Gui.CloudSynchronizePopUp.Show();
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"Error loading game: {error.Message}");
        }
    }
}
