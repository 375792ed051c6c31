/*
 * Answers each request from the callback queue, and touches the folder only then. Open, Commit and
 * Read all go through Access, which checks the sign-in, then the name, then runs the file work and
 * turns a file system refusal into a status.
 */
using Quillmoot.Engine.Storage;

namespace Quillmoot.Services;

/// <summary>A cloud that is a folder, with a file for each slot. Anything in a slot's place that is not one is set aside.</summary>
public sealed class LocalSavedGames(string folder, ISocialService account, ServiceCallbacks callbacks, Action<string> warn) : ISavedGames
{
    private const int MaxSlotBytes = 3 << 20;

    public void Open(string name, Action<SavedGameStatus, SavedGameSlot> onOpened)
    {
        var slot = new SavedGameSlot(name);
        // Touches no file, so a slot that was never written opens with Success.
        callbacks.Post(() => onOpened(Access(slot, _ => { }), slot));
    }

    /// <summary>
    /// The array is held, not copied, until the callbacks run, so the caller must leave it
    /// unchanged until the answer.
    /// </summary>
    public void Commit(SavedGameSlot slot, byte[] content, Action<SavedGameStatus, SavedGameSlot> onWritten) =>
        callbacks.Post(() => onWritten(Access(slot, path => AtomicFile.Write(path, content)), slot));

    public void Read(SavedGameSlot slot, Action<SavedGameStatus, byte[]> onRead) => callbacks.Post(() =>
    {
        byte[] content = [];
        var status = Access(slot, path => content = ReadSlot(path));
        onRead(status, content);
    });

    private byte[] ReadSlot(string path)
    {
        if (!ForeignFile.IsThere(path))
            return [];

        try
        {
            return ForeignFile.ReadAll(path, MaxSlotBytes);
        }
        catch (IOException error)
        {
            warn($"Could not read the cloud slot {path}: {error.Message} It is kept as {AtomicFile.MoveAside(path, path + ".unreadable.")}.");
            // Access turns this into InternalError. With the file moved aside, the next read finds
            // nothing and gives an empty slot.
            throw;
        }
    }

    private SavedGameStatus Access(SavedGameSlot slot, Action<string> useFile)
    {
        if (!account.IsSignedIn)
            return SavedGameStatus.AuthenticationError;
        // Without dots or separators a name stays one entry in the folder: "slot_1" passes, "../x"
        // does not.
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
