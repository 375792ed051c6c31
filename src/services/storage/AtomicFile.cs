using Quillmoot.Engine.Storage;

namespace Quillmoot.Services;

/// <summary>Replaces files so that a reader, or a process killed halfway, finds either the old content or the new.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    /// <param name="flush">Waits for the disk, so that the new content also survives a power cut. Too slow for every frame.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool flush = true)
    {
        OwnFolder.Make(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + TemporarySuffix;

        // Whatever was left in the temporary's place goes first: a link there would be written through, a pipe hold the write,
        // and a folder every write for good.
        if (ForeignFile.ClearForDraft(temporary, temporary + ".unreadable.") is { } aside)
            Log.Warning($"A folder stood where {path} is written. It is kept as {aside}.");
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: flush);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            ForeignFile.RemoveDraft(temporary);
            throw;
        }
    }

    /// <summary>Renames a file, or a folder in its place, to the prefix and the first number, from <paramref name="firstNumber"/> up, that is free.</summary>
    public static string MoveAside(string path, string prefix, int firstNumber = 0)
    {
        var number = firstNumber;
        while (ForeignFile.IsThere(prefix + number))
            number++;

        // A link to a folder is renamed as a folder is: the link itself moves, and the system's file move finds no file there.
        if (Directory.Exists(path))
            Directory.Move(path, prefix + number);
        else
            File.Move(path, prefix + number, overwrite: false);
        return prefix + number;
    }

    /// <summary>Whether an exception is the file system refusing, rather than a fault in the program.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;
}
