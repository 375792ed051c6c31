namespace Quillmoot.Engine.Storage;

/// <summary>
/// Holds a data folder for one process at a time, so that two copies of the game never write over each other's progress.
/// The system lets go of it when the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "quillmoot.lock";

    private readonly IDisposable? _file;

    private DataFolderLock(IDisposable? file) => _file = file;

    /// <summary>
    /// Takes the folder, making it if need be. Where the folder cannot be written to, nothing can be held, and nothing
    /// will be written either: the lock then holds nothing. A folder or a link at the lock's name is set aside, and a file
    /// that this user may not write is held all the same.
    /// </summary>
    /// <exception cref="DataFolderHeldException">Another process holds the folder.</exception>
    /// <exception cref="LockFileUnusableException">The lock file is there and cannot be opened, so nobody can tell.</exception>
    public static DataFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // The lock is a file in the folder itself: a link could lead out of it, and a folder would hold it for good.
            if (Directory.Exists(path) || new FileInfo(path).LinkTarget is not null)
                ForeignFile.ClearForDraft(path, path + ".damaged", 1);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null);
        }

        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0));
        }
        catch (IOException e) when (IsHeld(e))
        {
            throw new DataFolderHeldException(Path.GetFullPath(folder));
        }
        catch (Exception e) when ((e is IOException or UnauthorizedAccessException) && !ForeignFile.IsThere(path))
        {
            // There was none, and none could be made.
            return new DataFolderLock(null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // One that this user may not write: read-only, or left by a start as another user. Dropping it would let a copy
            // that holds it go on beside this one, so it is held as it is.
            return new DataFolderLock(HoldForReading(path, folder));
        }
    }

    public void Dispose() => _file?.Dispose();

    private static IDisposable HoldForReading(string path, string folder)
    {
        try
        {
            return ForeignFile.OpenExclusive(path) ?? throw new DataFolderHeldException(Path.GetFullPath(folder));
        }
        catch (Exception e) when (e is (IOException or UnauthorizedAccessException) and not DataFolderHeldException)
        {
            throw new LockFileUnusableException(Path.GetFullPath(path), e);
        }
    }

    // A file that another process has locked: a sharing violation on Windows, the system's "would wait" elsewhere.
    private static bool IsHeld(IOException e) => OperatingSystem.IsWindows()
        ? (e.HResult & 0xFFFF) is 32 or 33
        : e.HResult == (OperatingSystem.IsMacOS() ? 35 : 11);
}

/// <summary>Another copy of the game, or of a tool, has the data folder.</summary>
public sealed class DataFolderHeldException(string folder)
    : IOException($"Another copy of the game is using {folder}. Close it first, or give this one a folder of its own.");
