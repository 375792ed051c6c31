namespace Quillmoot.Engine.Storage;

/// <summary>
/// Reads a file that anything may have been put in the place of: a folder, a pipe, a device, a link to one, or gigabytes.
/// </summary>
public static class ForeignFile
{
    /// <summary>The content of a regular file of 1 to <paramref name="maxBytes"/> bytes, links followed.</summary>
    /// <exception cref="IOException">The path holds anything else, or cannot be read.</exception>
    public static byte[] ReadAll(string path, int maxBytes)
    {
        var file = Inspect(path, maxBytes);
        using var stream = file.OpenRead();
        var content = new byte[file.Length + 1];
        var length = stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        return length < content.Length
            ? content[..length]
            : throw new IOException($"{path} grew while it was read.");
    }

    /// <summary>
    /// The regular file of 1 to <paramref name="maxBytes"/> bytes that the path leads to, links followed. Only such a file may
    /// be opened, for reading or for appending.
    /// </summary>
    /// <exception cref="FileNotFoundException">There is nothing at the path, or a link there leads to nothing.</exception>
    /// <exception cref="IOException">The path holds anything else.</exception>
    public static FileInfo Inspect(string path, long maxBytes)
    {
        FileSystemInfo found = new FileInfo(path);
        if (found.LinkTarget is not null)
            found = File.ResolveLinkTarget(path, returnFinalTarget: true) ?? found;
        if (Directory.Exists(found.FullName))
            throw new IOException($"{path} is a folder.");
        if (found is not FileInfo { Exists: true } file)
            throw new FileNotFoundException($"{path} leads to nothing.", path);

        // Pipes and devices report no length, and opening a pipe would wait for a writer. No regular file of ours is empty.
        if (file.Length == 0)
            throw new IOException($"{path} is empty, or not a regular file.");
        if (file.Length > maxBytes)
            throw new IOException($"{path} has {file.Length} bytes, more than the {maxBytes} it may have.");
        return file;
    }

    /// <summary>Whether the path holds anything at all, a link that leads nowhere included.</summary>
    public static bool IsThere(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>Renames a file or a folder. Neither replaces what is already at <paramref name="destination"/>.</summary>
    public static void MoveAside(string path, string destination)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Move(path, destination);
        else
            File.Move(path, destination, overwrite: false);
    }
}
