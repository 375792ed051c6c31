/*
 * Starts the built game as a child process without a display and checks its exit code, standard
 * output and complaint. The tests go through Run, whose string form splits at spaces and calls the
 * array form, which does the work. They share no state: those that need files make a temporary
 * folder and delete it at the end, even after a failed assertion.
 */
using System.Diagnostics;

namespace Quillmoot.Desktop.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// The second text must appear in the complaint; with 'elsewhere' that means the refused value
    /// itself has to be named.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--scene elsewhere --level 10", "elsewhere")]
    [InlineData("--scene test2", "go together")]
    [InlineData("--scene test2 --level Moon", "there is no level Moon.")]
    [InlineData("--scene test2 --level 130", "takes a campaign number, 0 to 20, or the id of a level that the campaign does not play")]
    [InlineData("--scene test2 --level Random", "there is no level Random.")]
    public void WhatCannotStartSaysWhyInOneLine(string arguments, string reason)
    {
        var (exitCode, _, complaint) = Run(arguments);

        Assert.NotEqual(0, exitCode);
        var line = Assert.Single(complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(reason, line);
        // A hint to --help must follow a full stop: 'x. Try --help' passes, 'x Try --help' does
        // not, and a line without the hint passes too.
        Assert.DoesNotMatch(@"[^.] Try --help", line);
    }

    /// <summary>Before it looks for a display, the game names the option and what is wrong with what it was given.</summary>
    [Fact]
    public void AnEmptyValueOrAPathThatCanHoldNoFolderNamesTheOptionAndTheCause()
    {
        var folder = Directory.CreateTempSubdirectory("quillmoot-").FullName;
        try
        {
            var (file, link) = (Path.Combine(folder, "file"), Path.Combine(folder, "link"));
            File.WriteAllText(file, "x");
            // The target is not made, so the link leads nowhere.
            File.CreateSymbolicLink(link, Path.Combine(folder, "gone"));
            // Common Linux file systems allow 255 bytes in one name.
            var tooLong = Path.Combine(folder, new string('x', 300));
            (string[] Arguments, string Reason)[] cases =
            [
                (["--data-dir", ""], "--data-dir is given an empty value, and needs a folder."),
                (["--scene", "test2", "--level", ""], "--level is given an empty value, and needs a level."),
                (["--data-dir", link], $"--data-dir takes a folder, and '{link}' is a link to '{folder}/gone', which is not there."),
                (["--data-dir", file], $"--data-dir takes a folder, and '{file}' is a file."),
                (["--data-dir", $"{file}/data"], $"--data-dir takes a folder, and '{file}/data' cannot be made: '{file}' is a file, and holds no folders."),
                (["--data-dir", tooLong], $"--data-dir takes a folder, and '{tooLong}' cannot be made: the path is too long."),
            ];
            // The array form keeps the empty value, which the string form would drop.
            foreach (var (arguments, reason) in cases)
                Assert.Equal((2, "", $"quillmoot: {reason}\n"), Run(arguments));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [WindowFact]
    public void WithNoDisplayTheGameSaysSoInOneLine() =>
        Assert.Equal((2, "", "quillmoot: There is no display to open a window on.\n"), Run(""));

    /// <summary>Before it looks for a display: a second copy writes nothing at all, not even a log.</summary>
    [Fact]
    public void ASecondCopyOnTheSameDataFolderSaysSoInOneLineAndWritesNothing()
    {
        var folder = Directory.CreateTempSubdirectory("quillmoot-");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), "{}");
            // The test itself plays the first copy, and holds the lock while the second runs.
            using (DataFolderLock.Take(folder.FullName))
            {
                // ToList takes the names and times now; left lazy, the query would run after the
                // game and compare the folder with itself. Taken under the lock, it includes
                // whatever the lock leaves there. Sorted, because the order of entries is not
                // guaranteed.
                var before = Directory.GetFileSystemEntries(folder.FullName).Order().Select(entry => (entry, File.GetLastWriteTimeUtc(entry))).ToList();
                Assert.Equal(
                    (2, "", $"quillmoot: Another copy of the game is using {folder.FullName}. Close it first, or give this one a folder of its own.\n"),
                    Run($"--data-dir {folder.FullName}"));
                Assert.Equal(before, Directory.GetFileSystemEntries(folder.FullName).Order().Select(entry => (entry, File.GetLastWriteTimeUtc(entry))));
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void HelpAndVersionNeedNoDisplay()
    {
        Assert.Contains("--data-dir", Run("--help").Output);
        // Only the start is matched, so text after the three numbers is allowed.
        Assert.Matches(@"^\d+\.\d+\.\d+", Run("--version").Output);
    }

    private static (int ExitCode, string Output, string Complaint) Run(string arguments) =>
        Run(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    private static (int ExitCode, string Output, string Complaint) Run(string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Quillmoot.dll");
        // Each element reaches the game as one argument, with no quoting needed for empty values.
        var start = new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Only the child's copy of the environment loses these; a desktop running the tests would
        // otherwise offer it a display.
        foreach (var variable in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER"])
            start.Environment.Remove(variable);
        using var game = Process.Start(start)!;
        var (output, complaint) = (game.StandardOutput.ReadToEnd(), game.StandardError.ReadToEnd());
        game.WaitForExit();
        return (game.ExitCode, output, complaint);
    }
}
