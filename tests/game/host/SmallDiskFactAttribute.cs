using System.Diagnostics;

namespace Quillmoot.Game.Tests;

/// <summary>
/// A test that mounts a disk of its own, a few kilobytes in memory, in a namespace where the test's user is root: no
/// privilege is needed where the system lets users have namespaces.
/// </summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SystemTools.SkipWithout("unshare") ?? (CanMount() ? null : "this system lets no user mount a disk of his own");

    /// <summary>The arguments that run a shell's script with the disk mounted at the folder.</summary>
    public static string[] Mounted(string folder, int kilobytes, string script) =>
        ["--user", "--map-root-user", "--mount", "sh", "-c", $"mount -t tmpfs -o size={kilobytes}k tmpfs '{folder}' && {script}"];

    private static bool CanMount()
    {
        var folder = Directory.CreateTempSubdirectory("quillmoot-");
        try
        {
            using var trial = Process.Start(new ProcessStartInfo(SystemTools.Find("unshare")!, Mounted(folder.FullName, 64, "true"))
            {
                RedirectStandardError = true,
            })!;
            trial.StandardError.ReadToEnd();
            trial.WaitForExit();
            return trial.ExitCode == 0;
        }
        finally
        {
            folder.Delete();
        }
    }
}
