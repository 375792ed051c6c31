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

    /// <summary>Someone who is neither root nor the user who runs the tests.</summary>
    public const int OtherUser = 65534;

    /// <summary>Root, whom no file's mode refuses anything.</summary>
    public static bool IsRoot => Environment.IsPrivilegedProcess && !OperatingSystem.IsWindows();

    /// <summary>
    /// Runs work that meets the file system as <see cref="OtherUser"/> would where the tests run as root, and as the user who
    /// runs them otherwise. Only the file system's view of one thread of its own changes, and only for the work: the
    /// system checks what that thread opens as it would that user's, and grants it nothing that only root may do.
    /// </summary>
    public static T AsAnotherUser<T>(Func<T> work)
    {
        if (!IsRoot)
            return work();

        T result = default!;
        System.Runtime.ExceptionServices.ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            // These change the calling thread alone, unlike the library's setuid, which changes every thread of the process.
            setfsgid(OtherUser);
            setfsuid(OtherUser);
            try
            {
                if (setfsuid(OtherUser) != OtherUser)
                    throw new InvalidOperationException("The thread could not take another user's view of the files.");
                result = work();
            }
            catch (Exception e)
            {
                failure = System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e);
            }
            finally
            {
                setfsuid(0);
                setfsgid(0);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
        return result;
    }

    private const int AtFolderOfTheProcess = -100;
    private const uint RenameExchange = 2;

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int renameat2(
        int fromFolder,
        [System.Runtime.InteropServices.MarshalAs(System.Runtime.InteropServices.UnmanagedType.LPUTF8Str)] string from,
        int toFolder,
        [System.Runtime.InteropServices.MarshalAs(System.Runtime.InteropServices.UnmanagedType.LPUTF8Str)] string to,
        uint flags);

    // Each returns the id it replaced.
    [System.Runtime.InteropServices.DllImport("libc")]
    private static extern int setfsuid(int user);

    [System.Runtime.InteropServices.DllImport("libc")]
    private static extern int setfsgid(int group);
}
