/*
 * Runs the development tool as a separate process and checks what a caller sees of it: the exit
 * code, the JSON report on standard output and the complaints on standard error. Several tests go
 * through RunTool, which starts the tool by way of Run under a time limit and keeps only the last
 * line of output, where the report is read from. Tests that need files work in a temporary folder
 * of their own and delete it in a finally block, so it goes even when an assertion fails. The last
 * test starts no process and reads the docs instead.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quillmoot.Game.Tests;

public sealed class DevToolTests
{
    /// <summary>
    /// The /proc cases lean on Linux, where /proc is a folder in which no program can create files
    /// and /proc/version is a file.
    /// </summary>
    [Theory]
    [InlineData("play --fast", "--fast")]
    [InlineData("play --data-dir ", "empty")]
    [InlineData("play --frames 5 --shot 9:late.png", "frame 9")]
    [InlineData("play --script nowhere.txt", "--script takes a file to read, and there is no file 'nowhere.txt'")]
    [InlineData("play --script /proc", "--script takes a file, and '/proc' is a folder")]
    [InlineData("play --wav /proc/x.wav", "--wav cannot write '/proc/x.wav'")]
    [InlineData("play --shot 5:/nowhere/x.png", "--shot writes '/nowhere/x.png', but there is no folder '/nowhere'")]
    [InlineData("play --data-dir /proc/nope", "--data-dir cannot make the folder '/proc/nope'")]
    [InlineData("play --data-dir /proc/version", "--data-dir takes a folder, and '/proc/version' is a file")]
    [InlineData("sheet Props", "--out")]
    [InlineData("bench --level 21", "level 21")]
    [InlineData("play --level abc", "or the name of either (such as Lvl01); there is no level abc.")]
    [InlineData("bench --level x", "--level takes a whole number, not 'x'")]
    [InlineData("play --level 1 --bot clever", "--bot takes Careful, Reckless, Idle, Monkey or Timid, not 'clever'")]
    [InlineData("play --level 1 --character Bob", "--character takes Common, Policeman, Ninja, Girl or Woodman, not 'Bob'")]
    [InlineData("play --level 1 --character 2", "not '2'")]
    [InlineData("play --cutscene Nope", "--cutscene takes Intro, FirstMurder,")]
    [InlineData("play --level 99", "a campaign number, 0 to 20, or the id of a level that the campaign does not play, 31 or 500 to 508")]
    [InlineData("play --language xx", "--language takes en, ru, de, ro, es, fr, uk or ja, not 'xx'. Portuguese (Brazil) and Chinese")]
    [InlineData("play --language ptbr", "write {\"language\": \"ptbr\"} or \"smch\" into settings.json in the --data-dir")]
    [InlineData("sheet Props --only Nope --out a.png", "nothing under 'Props' has 'Nope' in its path or name")]
    [InlineData("sheet Npc --out x.jpg", "--out is written as PNG, so its name ends in .png, not 'x.jpg'")]
    [InlineData("play --shot 5:x.bmp", "ends in .png, not 'x.bmp'")]
    public void ABadCommandSaysWhyInOneLineAndEndsWithJson(string arguments, string reason)
    {
        // This split keeps empty entries, so the trailing space in "play --data-dir " passes an
        // empty string as the option's value. It also means that no single argument in these cases
        // can hold a space.
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Quillmoot.Dev.dll"), .. arguments.Split(' ')])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var tool = Process.Start(start)!;
        var (report, complaint) = (tool.StandardOutput.ReadToEnd(), tool.StandardError.ReadToEnd());
        tool.WaitForExit();

        Assert.Equal(1, tool.ExitCode);
        Assert.Contains(reason, Assert.Single(complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        // The whole of standard output is parsed here, so a refused command may print nothing
        // there besides its one JSON object.
        Assert.Contains(reason, JsonElement.Parse(report).GetProperty("error").GetString());
    }

    /// <summary>
    /// Each refusal names the option and what is wrong with the path, at once: a pipe where a file is to be written is refused
    /// without being opened, which would wait for a reader for ever.
    /// </summary>
    [Fact]
    public void APathThatCannotServeNamesTheOptionAndTheCause()
    {
        var folder = Directory.CreateTempSubdirectory("quillmoot-").FullName;
        try
        {
            var (file, link, pipe) = (Path.Combine(folder, "file"), Path.Combine(folder, "link"), Path.Combine(folder, "pipe"));
            // This plain file serves twice: as a path of the wrong kind, and as a parent that can
            // hold nothing, as in "file/data".
            File.WriteAllText(file, "x");
            // The target "gone" is never created, so the link dangles, and the expected message
            // has to name both the link and its target.
            File.CreateSymbolicLink(link, Path.Combine(folder, "gone"));
            File.CreateSymbolicLink(link + ".wav", Path.Combine(folder, "gone"));
            // One call makes both pipes, one for --wav and one for --shot. If Find gives null, the
            // bare name leaves the search to the system.
            Process.Start(SystemTools.Find("mkfifo") ?? "mkfifo", [pipe + ".wav", pipe + ".png"]).WaitForExit();
            // A name of 300 characters is over the 255 bytes that common Linux file systems allow
            // for one name, so it fails even in a short folder path.
            var tooLong = Path.Combine(folder, new string('x', 300));
            (string[] Arguments, string Reason)[] cases =
            [
                (["--data-dir", ""], "--data-dir is given an empty value"),
                (["--language", ""], "--language is given an empty value"),
                (["--data-dir", link], $"--data-dir takes a folder, and '{link}' is a link to '{folder}/gone', which is not there"),
                (["--data-dir", file], $"--data-dir takes a folder, and '{file}' is a file"),
                (["--data-dir", $"{file}/data"], $"--data-dir cannot make the folder '{file}/data': '{file}' is a file, and holds no folders"),
                (["--data-dir", tooLong], $"--data-dir cannot make the folder '{tooLong}': the path is too long"),
                (["--script", "/dev/zero"], "--script cannot read '/dev/zero': /dev/zero is not a regular file"),
                (["--wav", pipe + ".wav"], $"--wav takes a file to write, and '{pipe}.wav' is not a regular file"),
                (["--shot", $"5:{pipe}.png"], $"--shot takes a file to write, and '{pipe}.png' is not a regular file"),
                (["--wav", link + ".wav"], $"--wav takes a file to write, and '{link}.wav' is a link to '{folder}/gone', which is not there"),
                (["--wav", $"{file}/x.wav"], $"--wav writes '{file}/x.wav', but '{file}' is a file, and holds no folders"),
                (["--shot", $"5:{tooLong}.png"], $"--shot cannot write '{tooLong}.png': the path is too long"),
            ];
            foreach (var (arguments, reason) in cases)
            {
                // Five frames keep a run short if a path is wrongly accepted, and the limit turns
                // a wait on a pipe into a failed test.
                var (exitCode, report, complaint) = RunTool(["play", "--frames", "5", .. arguments], TimeSpan.FromSeconds(60));
                // The reason stands on both sides only so that a failure shows which case it was.
                Assert.Equal((reason, 1), (reason, exitCode));
                // Compared as a whole and not by a part, so a changed word or an added prefix in
                // the message fails here.
                Assert.Equal(reason, Assert.Single(complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
                Assert.Equal(reason, JsonElement.Parse(report).GetProperty("error").GetString());
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A script is read as the game's own files are: a pipe or gigabytes are refused at once, not waited on or read.</summary>
    [Fact]
    public void PlayRefusesAScriptThatIsNoPlainFileWithinItsBound()
    {
        var folder = Directory.CreateTempSubdirectory("quillmoot-");
        try
        {
            // Each kind maps to the action that makes it at a given path. The kind also names the
            // file and labels a failure.
            var scripts = new Dictionary<string, Action<string>>
            {
                ["pipe"] = path => Process.Start(SystemTools.Find("mkfifo") ?? "mkfifo", path).WaitForExit(),
                ["large file"] = path =>
                {
                    using var file = File.Create(path);
                    // 64L << 20 is 67,108,864 bytes, or 64 MiB. Setting the length gives the file
                    // that size without writing any content to it.
                    file.SetLength(64L << 20);
                },
                ["folder"] = path => Directory.CreateDirectory(path),
            };
            foreach (var (kind, make) in scripts)
            {
                // The kind "large file" becomes "large-file.txt", so the path holds no space from
                // it.
                var script = Path.Combine(folder.FullName, kind.Replace(' ', '-') + ".txt");
                make(script);
                var (exitCode, report, complaint) = RunTool(["play", "--frames", "5", "--script", script], TimeSpan.FromSeconds(60));

                Assert.Equal((kind, 1), (kind, exitCode));
                // Only the path is looked for, because the wording may differ between a pipe, a
                // large file and a folder.
                Assert.Contains(script, Assert.Single(complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
                Assert.Contains(script, JsonElement.Parse(report).GetProperty("error").GetString());
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A second copy on a data folder in use says so and writes nothing, and the folder is free again once the first has
    /// ended, even killed.
    /// </summary>
    [Fact]
    public void PlayHasTheDataFolderToItselfUntilItEndsHoweverItEnds()
    {
        var folder = Directory.CreateTempSubdirectory("quillmoot-");
        try
        {
            // Ten million frames keep this copy running while the second one is tried. It is
            // started directly because RunTool returns only once the tool has ended.
            var start = new ProcessStartInfo("dotnet", [DevTool, "play", "--level", "1", "--frames", "10000000", "--data-dir", folder.FullName])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var first = Process.Start(start)!;
            try
            {
                // The first has the folder once it has written its settings.
                var settings = Path.Combine(folder.FullName, "settings.json");
                var waited = Stopwatch.StartNew();
                // The wait also stops when the first copy exits, so an early crash fails at the
                // next check instead of after the full minute.
                while (!File.Exists(settings) && waited.Elapsed < TimeSpan.FromSeconds(60) && !first.HasExited)
                    Thread.Sleep(50);
                Assert.True(File.Exists(settings), "the first copy never started");

                var (exitCode, report, complaint) = RunTool(["play", "--level", "4", "--frames", "5", "--data-dir", folder.FullName], TimeSpan.FromSeconds(60));
                Assert.Equal(1, exitCode);
                Assert.Contains($"Another copy of the game is using {folder.FullName}", Assert.Single(complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
                Assert.Contains("Another copy", JsonElement.Parse(report).GetProperty("error").GetString());
            }
            finally
            {
                // Killed as a crash would end it: the system lets go of the folder.
                first.Kill();
                // Kill does not wait for the process to end, so without this the next run could
                // still find the folder taken.
                first.WaitForExit();
            }

            // Exit code 0 here shows that nothing the killed copy left in the folder keeps a later
            // one out.
            var (again, _, _) = RunTool(["play", "--frames", "5", "--data-dir", folder.FullName], TimeSpan.FromSeconds(60));
            Assert.Equal(0, again);

            // Held by this process, whose files stand still: the refused copy changes none of them.
            using (DataFolderLock.Take(folder.FullName))
            {
                // The snapshot is taken only once the lock is held and no other copy runs, so a
                // difference afterwards can only come from the refused copy.
                var before = Listing(folder.FullName);
                Assert.Equal(1, RunTool(["play", "--level", "1", "--frames", "600", "--data-dir", folder.FullName], TimeSpan.FromSeconds(60)).ExitCode);
                Assert.Equal(before, Listing(folder.FullName));
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        // Describes each entry by path, length and last write time, with -1 as the length of a
        // folder. Sorting makes two listings comparable whatever order the system gives, and the
        // time reveals a file rewritten at the same length.
        static string[] Listing(string folder) =>
            [.. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order().Select(entry => $"{entry} {(File.Exists(entry) ? new FileInfo(entry).Length : -1)} {File.GetLastWriteTimeUtc(entry):O}")];
    }

    /// <summary>
    /// A level won on a full disk: the run fails, saying that the progress was not saved, and every file that the game could
    /// not write leaves nothing behind, neither a draft nor an empty file taken for a damaged one at the next write.
    /// </summary>
    [SmallDiskFact]
    public void PlayOnAFullDiskFailsAndLeavesNoDraftBehind()
    {
        var disk = Directory.CreateTempSubdirectory("quillmoot-");
        try
        {
            // The data folder is made before the filler, as there would be no room for it later.
            // cat writes zeros until the disk is full, and its complaint about that is dropped.
            // The tool's exit code is kept in a variable because the commands after it would
            // replace it, and the line LEFT parts the tool's output from the list of what remains.
            var script = $"""
                mkdir '{disk.FullName}/data'; cat /dev/zero > '{disk.FullName}/filler' 2>/dev/null
                dotnet '{DevTool}' play --data-dir '{disk.FullName}/data' --level 1 --bot careful --seed 3; code=$?
                echo LEFT; cd '{disk.FullName}/data' && find . -mindepth 1 | sort; exit $code
                """;
            // unshare runs a command in namespaces of its own, where a mount need not be visible
            // to this process, so the script itself lists what is left.
            var (exitCode, output, complaint) = Run(SystemTools.Find("unshare")!, SmallDiskFactAttribute.Mounted(disk.FullName, 256, script), TimeSpan.FromSeconds(120));
            // Cuts the output at the marker: the 5 skips "LEFT" and its line break. With no marker
            // in the output IndexOf gives -1 and the slice throws, which fails the test.
            var (report, left) = (output[..output.IndexOf("LEFT\n", StringComparison.Ordinal)], output[(output.IndexOf("LEFT\n", StringComparison.Ordinal) + 5)..]);

            Assert.Equal(1, exitCode);
            // The report is the last line that is not empty, so other output may come before it.
            var figures = JsonElement.Parse(report.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
            // The level is won and yet the run exits with 1: the progress that could not be saved
            // counts as exactly one error.
            Assert.Equal(("won", 1), (figures.GetProperty("outcome").GetString(), figures.GetProperty("errors").GetInt32()));
            Assert.Contains(complaint.Split('\n'), line => line.StartsWith("The progress could not be saved: No space left on device", StringComparison.Ordinal));
            // This entry proves that the listing is not empty, in which case the check for
            // leftovers below would pass without having looked at anything.
            Assert.Contains("./services/cloud", left.Split('\n'));
            // The \b keeps the first pattern to names where ".tmp" ends a word, so "a.tmp" matches
            // and "a.tmpl" does not.
            Assert.DoesNotMatch(@"\.tmp\b|\.unreadable|\.damaged", left);
        }
        finally
        {
            disk.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The tool's assembly is looked for beside the tests' own and is run through dotnet, so it has
    /// to be built into the same folder.
    /// </summary>
    private static string DevTool => Path.Combine(AppContext.BaseDirectory, "Quillmoot.Dev.dll");

    /// <summary>The tool's exit code, its last line of output and what it complained of; a tool still running at the limit is ended, and fails.</summary>
    private static (int ExitCode, string Report, string Complaint) RunTool(string[] arguments, TimeSpan limit)
    {
        var (exitCode, output, complaint) = Run("dotnet", [DevTool, .. arguments], limit);
        // A tool that prints nothing gives an empty report, which then fails when a test parses it
        // as JSON.
        return (exitCode, output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? "", complaint);
    }

    /// <summary>
    /// Runs a program to its end and gives everything it wrote. RunTool uses it for the tool, and
    /// the full disk test for a shell script whose whole output it needs.
    /// </summary>
    private static (int ExitCode, string Output, string Complaint) Run(string program, string[] arguments, TimeSpan limit)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var tool = Process.Start(start)!;
        // Both streams are read at the same time and without blocking: a child stops once a pipe
        // that nobody reads is full, and a blocking read would last until the child ends, so the
        // limit would never be applied.
        var (output, complaint) = (tool.StandardOutput.ReadToEndAsync(), tool.StandardError.ReadToEndAsync());
        if (!tool.WaitForExit(limit))
        {
            // The whole tree is ended because the program may have started others, as the full
            // disk script starts dotnet.
            tool.Kill(entireProcessTree: true);
            tool.WaitForExit();
            Assert.Fail($"{string.Join(' ', arguments)} was still running after {limit.TotalSeconds} s");
        }

        // Result waits until each stream has been read to its end, which may be a little after the
        // process has exited.
        return (tool.ExitCode, output.Result, complaint.Result);
    }

    /// <summary>The code loads the people's marker by name, so a content folder without it plays on without the marker.</summary>
    [Fact]
    public void PlayFailsWhenTheGameAskedForSomethingMissing()
    {
        var checkout = Directory.CreateTempSubdirectory("quillmoot-");
        try
        {
            var content = Path.Combine(checkout.FullName, "content");
            // The content is copied so that a file can be taken out without touching the real
            // folder, which other tests read.
            foreach (var file in Directory.EnumerateFiles(TestContent.GameContent, "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(content, Path.GetRelativePath(TestContent.GameContent, file));
                // File.Copy does not create folders, so the parent is made first; making one that
                // exists already does nothing.
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }

            File.Delete(Path.Combine(content, "Stuff", "NpcSpot.yaml"));
            // The working folder is the one that holds the trimmed copy, which is how the tool
            // comes to read it. RunTool sets no working folder, so the process is started here.
            var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Quillmoot.Dev.dll"), "play", "--level", "1", "--frames", "120"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = checkout.FullName,
            };
            using var tool = Process.Start(start)!;
            var (report, complaint) = (tool.StandardOutput.ReadToEnd(), tool.StandardError.ReadToEnd());
            tool.WaitForExit();

            Assert.Equal(1, tool.ExitCode);
            Assert.Contains("Stuff/NpcSpot", complaint);
            // The list must hold this one path and nothing else, so any other content that level 1
            // asks for and lacks within its 120 frames fails the test too.
            Assert.Equal(["Stuff/NpcSpot"], JsonElement.Parse(report.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1])
                .GetProperty("missing").EnumerateArray().Select(path => path.GetString()));
        }
        finally
        {
            checkout.Delete(recursive: true);
        }
    }
    // A newcomer runs the docs' commands as written: what they write goes to the folder that git ignores, not into the clone.
    [Fact]
    public void TheDocsCommandsWriteWhereGitIgnoresIt()
    {
        // The root of the repository is taken to be the folder above the game's content.
        var root = Path.GetFullPath(Path.Combine(TestContent.GameContent, ".."));
        // The line has to be exactly "artifacts/"; a longer pattern that covers the same folder
        // would not do.
        Assert.Contains("artifacts/", File.ReadAllLines(Path.Combine(root, ".gitignore")));
        var docs = Directory.GetFiles(Path.Combine(root, "docs"), "*.md").Append(Path.Combine(root, "README.md"));

        // Only one group is filled per match: "--out artifacts/a.png" fills the first, and "--shot
        // 5:artifacts/b.png" the second, without its frame number. Only Markdown files directly in
        // docs are read, and the README.
        var written = docs.SelectMany(doc => Regex.Matches(File.ReadAllText(doc), @"--(?:out|wav) (\S+)|--shot \d+:(\S+)")
            .Select(match => (Doc: Path.GetFileName(doc), File: match.Groups[1].Success ? match.Groups[1].Value : match.Groups[2].Value)))
            .ToList();

        // Assert.All passes on an empty list, so without this a pattern that no longer matched the
        // docs would go unnoticed.
        Assert.NotEmpty(written);
        Assert.All(written, example => Assert.StartsWith("artifacts/", example.File));
    }
}
