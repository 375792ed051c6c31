using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quillmoot.Engine.Storage;

/// <summary>
/// Reads a file that anything may have been put in the place of: a folder, a pipe, a device, a link to one, or gigabytes.
/// Each file is opened once, without waiting, and what was opened is what is checked and read: something swapped in after
/// a look at the name is never reached.
/// </summary>
public static partial class ForeignFile
{
    private static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

    // The C library by the name that every Linux with glibc has, whether or not its developer files are installed.
    static ForeignFile() => NativeLibrary.SetDllImportResolver(typeof(ForeignFile).Assembly, (name, _, _) =>
        name == "libc" && OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library) ? library : IntPtr.Zero);

    /// <summary>The content of a regular file of 1 to <paramref name="maxBytes"/> bytes, links followed unless told not to.</summary>
    /// <param name="mayBeEmpty">Takes an empty file too, which a pipe or a device is never taken for.</param>
    /// <exception cref="FileNotFoundException">There is nothing at the path, or a link there leads to nothing.</exception>
    /// <exception cref="FileTooLargeException">The file has more than <paramref name="maxBytes"/>.</exception>
    /// <exception cref="IOException">The path holds anything else, or cannot be read.</exception>
    public static byte[] ReadAll(string path, int maxBytes, bool followLinks = true, bool mayBeEmpty = false)
    {
        using var handle = Open(path, FileAccess.Read, followLinks);
        var length = Check(handle, path, maxBytes, mayBeEmpty);
        var content = new byte[length + 1];
        var read = 0;
        try
        {
            while (read < content.Length && RandomAccess.Read(handle, content.AsSpan(read), read) is > 0 and var more)
                read += more;
        }
        catch (NotSupportedException)
        {
            // Reading at a place is what a pipe does not allow.
            throw new IOException($"{path} is not a regular file.");
        }

        return read < content.Length
            ? content[..read]
            : throw new IOException($"{path} grew while it was read.");
    }

    /// <summary>
    /// The regular file of at most <paramref name="maxBytes"/> bytes at the path, opened for adding to its end, or made
    /// anew when there is nothing there. A link is not followed: only a file in the folder itself is added to.
    /// </summary>
    /// <exception cref="IOException">The path holds anything else: a link, a folder, a pipe, a device, or too much.</exception>
    public static FileStream OpenForAppending(string path, long maxBytes)
    {
        if (!IsThere(path))
        {
            try
            {
                // Made only where nothing is, so that neither a link nor a pipe put there meanwhile is opened.
                return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            }
            catch (IOException) when (IsThere(path))
            {
                // Something came first; it is looked at below as if it had been there.
            }
        }

        if (new FileInfo(path).LinkTarget is not null)
            throw new IOException($"{path} is a link.");
        var handle = Open(path, FileAccess.Write, followLinks: false);
        try
        {
            // Empty is how a file of ours is left when its first write found the disk full.
            var length = Check(handle, path, maxBytes, mayBeEmpty: true);
            var stream = new FileStream(handle, FileAccess.Write, bufferSize: 0);
            stream.Seek(length, SeekOrigin.Begin);
            return stream;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Opens what is at the path for reading, without waiting and without following a link, and takes it for this process
    /// alone, as a file opened with <see cref="FileShare.None"/> is. Holding it needs no more than reading it, so a file that
    /// this user may not write, or that another user owns, is held as well as any.
    /// </summary>
    /// <returns>None while another process holds it.</returns>
    /// <exception cref="UnauthorizedAccessException">It may not even be read.</exception>
    public static IDisposable? OpenExclusive(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            try
            {
                return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None, bufferSize: 0);
            }
            catch (IOException e) when ((e.HResult & 0xFFFF) is 32 or 33)
            {
                return null;
            }
        }

        var handle = Open(path, FileAccess.Read, followLinks: false);
        if (flock(handle, Flags.LockExclusive | Flags.LockNoWait) == 0)
            return handle;

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error == Errors.WouldBlock
            ? null
            : throw new IOException($"{path} cannot be locked: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    /// <summary>Whether the path holds anything at all, a link that leads nowhere included.</summary>
    public static bool IsThere(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>Where a link at the path leads, when nothing is there, or it goes round; none when the path is no such link.</summary>
    public static string? LinkToNothing(string path)
    {
        var link = new FileInfo(path);
        if (link.LinkTarget is not { } target)
            return null;
        try
        {
            return link.ResolveLinkTarget(returnFinalTarget: true) is { } end && Path.Exists(end.FullName) ? null : target;
        }
        catch (IOException)
        {
            return target;
        }
    }

    /// <summary>Renames a file or a folder. Neither replaces what is already at <paramref name="destination"/>.</summary>
    public static void MoveAside(string path, string destination)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Move(path, destination);
        else
            File.Move(path, destination, overwrite: false);
    }

    /// <summary>
    /// Clears the place where a file is about to be drafted: a file, a link or a pipe there is removed, and a folder, which
    /// may hold anyone's files, is renamed to the first free name after <paramref name="asidePrefix"/> and a number.
    /// </summary>
    /// <returns>Where a folder was set aside; none when there was none.</returns>
    public static string? ClearForDraft(string path, string asidePrefix, int firstNumber = 0)
    {
        if (!Directory.Exists(path) || new DirectoryInfo(path).LinkTarget is not null)
        {
            File.Delete(path);
            return null;
        }

        var aside = Enumerable.Range(firstNumber, int.MaxValue - firstNumber).Select(n => asidePrefix + n).First(name => !IsThere(name));
        Directory.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// Removes what a failed write left at a draft's name: a partial file would otherwise stay behind, using the room that
    /// was lacking. Whatever stops the removal is left to the next write, which clears the name first.
    /// </summary>
    public static void RemoveDraft(string draft)
    {
        try
        {
            if (!Directory.Exists(draft))
                File.Delete(draft);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The write's own failure is the one to report.
        }
    }

    /// <summary>The text after a UTF-8 byte-order mark, which some editors begin a file with and the JSON reader takes for a wrong first value.</summary>
    public static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] content) =>
        content.AsSpan().StartsWith(Utf8Mark) ? content.AsMemory(Utf8Mark.Length) : content;

    /// <summary>
    /// Whether the path, links followed, holds a regular file, looked at without opening it: a pipe is not waited on. False
    /// when there is nothing there.
    /// </summary>
    public static bool IsRegularFile(string path)
    {
        if (OperatingSystem.IsLinux())
            return Kind(AtFolderOfTheProcess, Path.GetFullPath(path), 0) is { } kind && kind == RegularKind;
        if (!File.Exists(path))
            return false;
        try
        {
            using var handle = Open(path, FileAccess.Read, followLinks: true);
            return IsRegular(handle);
        }
        catch (IOException)
        {
            // A pipe that nobody writes to, a socket, a device that is not there.
            return false;
        }
    }

    /// <summary>Linux says which kind of file a handle holds; elsewhere a regular file is told by being readable at a place in it.</summary>
    private static bool IsRegular(SafeFileHandle handle)
    {
        if (File.GetAttributes(handle).HasFlag(FileAttributes.Directory))
            return false;
        if (OperatingSystem.IsLinux())
            return Kind((int)handle.DangerousGetHandle(), "", AtEmptyPath) is not { } kind || kind == RegularKind;
        try
        {
            RandomAccess.GetLength(handle);
            return true;
        }
        catch (NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>The kind bits of the mode, from the one call whose record is laid out alike on every processor; none if it fails.</summary>
    private static unsafe int? Kind(int folder, string path, int flags)
    {
        var record = stackalloc byte[StatxBytes];
        return statx(folder, path, flags, StatxType, record) == 0 ? *(ushort*)(record + StatxModeOffset) & KindMask : null;
    }

    /// <summary>The length of what the handle holds, when it is a regular file of the right size.</summary>
    private static long Check(SafeFileHandle handle, string path, long maxBytes, bool mayBeEmpty = false)
    {
        if (File.GetAttributes(handle).HasFlag(FileAttributes.Directory))
            throw new IOException($"{path} is a folder.");

        // A device reports a length of nothing and reads for ever, as if it were a file growing while it is read.
        if (!IsRegular(handle))
            throw new IOException($"{path} is not a regular file.");

        // Pipes and devices report no length, and cannot be read at a place in them. No regular file of ours is empty.
        long length;
        try
        {
            length = RandomAccess.GetLength(handle);
        }
        catch (NotSupportedException)
        {
            length = 0;
        }

        if (length == 0 && !mayBeEmpty)
            throw new IOException($"{path} is empty, or not a regular file.");
        if (length > maxBytes)
            throw new FileTooLargeException($"{path} has {length} bytes, more than the {maxBytes} it may have.");
        return length;
    }

    /// <exception cref="FileNotFoundException">There is nothing at the path, or a link there leads to nothing.</exception>
    private static SafeFileHandle Open(string path, FileAccess access, bool followLinks)
    {
        if (OperatingSystem.IsWindows())
        {
            if (!followLinks && new FileInfo(path).LinkTarget is not null)
                throw new IOException($"{path} is a link.");
            return File.OpenHandle(path, FileMode.Open, access, FileShare.ReadWrite);
        }

        ArgumentException.ThrowIfNullOrEmpty(path);
        if (path.Contains('\0'))
            throw new ArgumentException($"A path holds no NUL: {path}", nameof(path));

        // The system's own open waits at a pipe until someone writes to it; this one does not wait.
        var flags = Flags.NoWait | Flags.CloseOnExec | (access == FileAccess.Read ? Flags.ReadOnly : Flags.WriteOnly);
        if (!followLinks)
            flags |= Flags.NoLinks;
        var descriptor = open(Path.GetFullPath(path), flags);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw error switch
            {
                Errors.NoEntry => new FileNotFoundException($"{path} leads to nothing.", path),
                Errors.Access => new UnauthorizedAccessException($"Access to {path} is denied."),
                _ when error == Errors.Loop => new IOException($"{path} is a link."),
                _ => new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}"),
            };
        }

        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int flock(SafeFileHandle file, int operation);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(int folder, string path, int flags, uint mask, byte* record);

    // The record of statx, its mode's place in it and the kind bits of the mode, the same on every Linux.
    private const int AtFolderOfTheProcess = -100;
    private const int AtEmptyPath = 0x1000;
    private const uint StatxType = 1;
    private const int StatxBytes = 256;
    private const int StatxModeOffset = 28;
    private const int KindMask = 0xF000;
    private const int RegularKind = 0x8000;

    /// <summary>The flags of open, which differ between systems and, for one, between processors.</summary>
    private static class Flags
    {
        public const int ReadOnly = 0;
        public const int WriteOnly = 1;
        public const int LockExclusive = 2;
        public const int LockNoWait = 4;

        public static readonly int NoWait = OperatingSystem.IsMacOS() ? 0x4 : 0x800;
        public static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x100_0000 : 0x8_0000;
        public static readonly int NoLinks = OperatingSystem.IsMacOS()
            ? 0x100
            : RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le ? 0x8000 : 0x2_0000;
    }

    private static class Errors
    {
        public const int NoEntry = 2;
        public const int Access = 13;
        public static readonly int WouldBlock = OperatingSystem.IsMacOS() ? 35 : 11;

        // What a link gives where links are not followed.
        public static readonly int Loop = OperatingSystem.IsMacOS() ? 62 : 40;
    }
}

/// <summary>A file that has more than it may.</summary>
public sealed class FileTooLargeException(string message) : IOException(message);
