namespace Quillmoot.Engine.Storage;

/// <summary>Tells the refusals of the file system apart, which .NET reports as one kind of exception with the system's code.</summary>
public static class DiskTroubles
{
    // On Linux and macOS the code is the errno; on Windows it is the error wrapped in an HRESULT.
    private static readonly int[] FullCodes = OperatingSystem.IsWindows()
        ? [unchecked((int)0x80070070), unchecked((int)0x80070027)]
        : [28, OperatingSystem.IsMacOS() ? 69 : 122];
    private static readonly int[] ReadOnlyCodes = OperatingSystem.IsWindows() ? [unchecked((int)0x80070013)] : [30];

    public static DiskTrouble Of(Exception error) => error switch
    {
        UnauthorizedAccessException => DiskTrouble.Unwritable,
        IOException when FullCodes.Contains(error.HResult) => DiskTrouble.Full,
        IOException when ReadOnlyCodes.Contains(error.HResult) => DiskTrouble.Unwritable,
        _ => DiskTrouble.Other,
    };

    /// <summary>Why a file or folder could not be made or written at the path, in a few words that follow a colon.</summary>
    public static string Describe(Exception error, string path)
    {
        if (error is PathTooLongException)
            return "the path is too long";
        if (FileAbove(path) is { } file)
            return $"'{file}' is a file, and holds no folders";
        return error switch
        {
            UnauthorizedAccessException => $"'{NearestThere(path)}' may not be written to",
            IOException when ReadOnlyCodes.Contains(error.HResult) => "its disk may only be read",
            IOException when FullCodes.Contains(error.HResult) => "the disk is full",
            _ => error.Message,
        };
    }

    /// <summary>A file that stands where the path needs a folder; none when every folder above the path is one, or is not there.</summary>
    public static string? FileAbove(string path)
    {
        var above = Path.GetDirectoryName(Path.GetFullPath(path));
        while (above is not null && !Path.Exists(above))
            above = Path.GetDirectoryName(above);
        return above is not null && File.Exists(above) ? above : null;
    }

    private static string NearestThere(string path)
    {
        var there = Path.GetFullPath(path);
        while (!Path.Exists(there) && Path.GetDirectoryName(there) is { } above)
            there = above;
        return there;
    }
}
