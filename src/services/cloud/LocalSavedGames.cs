namespace Quillmoot.Services;

/// <summary>A cloud that is a folder, with a file for each slot.</summary>
public sealed class LocalSavedGames(string folder, ISocialService account, ServiceCallbacks callbacks) : ISavedGames
{
    private const int MaxSlotBytes = 3 << 20;

    public void Open(string name, Action<SavedGameStatus, SavedGameSlot> onOpened)
    {
        var slot = new SavedGameSlot(name);
        callbacks.Post(() => onOpened(Access(slot, _ => { }), slot));
    }

    public void Commit(SavedGameSlot slot, byte[] content, Action<SavedGameStatus, SavedGameSlot> onWritten) =>
        callbacks.Post(() => onWritten(Access(slot, path => AtomicFile.Write(path, content)), slot));

    public void Read(SavedGameSlot slot, Action<SavedGameStatus, byte[]> onRead) => callbacks.Post(() =>
    {
        byte[] content = [];
        var status = Access(slot, path => content = ReadSlot(new FileInfo(path)));
        onRead(status, content);
    });

    private static byte[] ReadSlot(FileInfo file)
    {
        if (!file.Exists)
            return [];
        return file.Length <= MaxSlotBytes ? File.ReadAllBytes(file.FullName) : throw new IOException("The slot is too large.");
    }

    private SavedGameStatus Access(SavedGameSlot slot, Action<string> useFile)
    {
        if (!account.IsSignedIn)
            return SavedGameStatus.AuthenticationError;
        if (slot.Name.Length == 0 || !slot.Name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-'))
            return SavedGameStatus.BadInputError;

        try
        {
            useFile(Path.Combine(folder, slot.Name));
            return SavedGameStatus.Success;
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            return SavedGameStatus.InternalError;
        }
    }
}
