using Quillmoot.Engine.Storage;

namespace Quillmoot.Services;

/// <summary>Reads and copies files that a stranger has laid out: no link is followed, and no size is unbounded.</summary>
internal static class UntrustedFiles
{
    private const int MaxFolderBytes = 16 << 20;
    private const int MaxFolderEntries = 256;

    public static bool IsPlain(FileSystemInfo entry) => entry is { Exists: true, LinkTarget: null };

    /// <summary>Whether the text can name a file at all; the file system's classes refuse others with an exception.</summary>
    public static bool IsPath(string path) => !string.IsNullOrWhiteSpace(path) && !path.Contains('\0');

    /// <summary>A plain file of at most <paramref name="maxBytes"/>, read from what was opened: nothing swapped in after a look is reached.</summary>
    public static byte[] Read(string path, int maxBytes)
    {
        try
        {
            return ForeignFile.ReadAll(path, maxBytes, followLinks: false, mayBeEmpty: true);
        }
        catch (FileNotFoundException)
        {
            throw new UserContentException(UserContentResult.FileNotFound);
        }
        catch (FileTooLargeException)
        {
            throw new UserContentException(UserContentResult.LimitExceeded);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new UserContentException(UserContentResult.AccessDenied);
        }
    }

    /// <summary>Replaces a folder by a copy of another. When the source is refused, the old one stays whole.</summary>
    public static void ReplaceFolder(string source, string target)
    {
        var staging = target + AtomicFile.TemporarySuffix;
        var (bytesLeft, entriesLeft) = (MaxFolderBytes, MaxFolderEntries);
        try
        {
            DeleteFolder(staging);
            Copy(new DirectoryInfo(Path.TrimEndingDirectorySeparator(source)), staging);
            DeleteFolder(target);
            Directory.Move(staging, target);
        }
        finally
        {
            DeleteFolder(staging);
        }

        void Copy(DirectoryInfo from, string to)
        {
            Require(from);
            Directory.CreateDirectory(to);
            foreach (var entry in from.EnumerateFileSystemInfos())
            {
                if (--entriesLeft < 0)
                    throw new UserContentException(UserContentResult.LimitExceeded);

                if (entry is DirectoryInfo folder)
                {
                    Copy(folder, Path.Combine(to, entry.Name));
                    continue;
                }

                var content = Read(entry.FullName, bytesLeft);
                bytesLeft -= content.Length;
                File.WriteAllBytes(Path.Combine(to, entry.Name), content);
            }
        }
    }

    /// <summary>Replaces a file; a link left where its temporary copy goes is removed, not written through.</summary>
    public static void Write(string path, byte[] content) => AtomicFile.Write(path, content, flush: false);

    /// <summary>Removes a folder, or whatever stands in its place: a link goes, not what it leads to.</summary>
    public static void DeleteFolder(string path)
    {
        // Nor is anything removed that a link in the place of a folder above leads to.
        OwnFolder.Make(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Delete(path, recursive: true);
        else if (ForeignFile.IsThere(path))
            File.Delete(path);
    }

    private static void Require(FileSystemInfo entry)
    {
        if (!IsPlain(entry))
            throw new UserContentException(entry.Exists ? UserContentResult.AccessDenied : UserContentResult.FileNotFound);
    }
}
