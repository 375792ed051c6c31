namespace Quillmoot.Tests;

/// <summary>Programs that some tests need, and that the test script installs when it may.</summary>
public static class SystemTools
{
    public static string? Find(string program) =>
        $"{Environment.GetEnvironmentVariable("PATH")}{Path.PathSeparator}/usr/sbin".Split(Path.PathSeparator)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);

    /// <summary>A test's reason to be skipped; none when all the programs are there.</summary>
    public static string? SkipWithout(params string[] programs) =>
        Array.Find(programs, program => Find(program) is null) is { } missing ? $"{missing} is not installed" : null;

    /// <summary>Swaps two names in one step, so that there is never nothing at either; false once either is gone.</summary>
    public static bool SwapNames(string one, string other) => renameat2(AtFolderOfTheProcess, one, AtFolderOfTheProcess, other, RenameExchange) == 0;

    private const int AtFolderOfTheProcess = -100;
    private const uint RenameExchange = 2;

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int renameat2(
        int fromFolder,
        [System.Runtime.InteropServices.MarshalAs(System.Runtime.InteropServices.UnmanagedType.LPUTF8Str)] string from,
        int toFolder,
        [System.Runtime.InteropServices.MarshalAs(System.Runtime.InteropServices.UnmanagedType.LPUTF8Str)] string to,
        uint flags);
}
