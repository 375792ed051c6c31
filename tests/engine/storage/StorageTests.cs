/*
 * Checks what the engine keeps on disk: the settings file, the lock on the data folder and the
 * log. The tests put real files, folders, links and pipes into DataFolder, act through Settings,
 * DataFolderLock or LogFile, and then look at what lies there. A value asserted after Restart has
 * come from the file. What cannot be used is expected under its old name with ".damaged" and a
 * number added, counted from 1.
 */
using System.Runtime.Versioning;

namespace Quillmoot.Engine.Tests;

public sealed class StorageTests : TestWorld
{
    private string SettingsFile => Path.Combine(DataFolder, "settings.json");

    [Fact]
    public void SettingsKeepTheirTypesAcrossARestartAndAreWrittenOnlyOnChange()
    {
        Settings.Set("whole", 3);
        Settings.Set("real", 3f);
        Settings.Set("text", "3 \"ü\"");
        Restart();
        // Asking for "real" as a whole number gives the default -1: a 3f comes back as a real
        // number and not as the 3 it equals.
        Assert.Equal(
            (3, 3f, "3 \"ü\"", -1),
            (Settings.GetInt("whole"), Settings.GetFloat("real"), Settings.GetString("text"), Settings.GetInt("real", -1)));

        // With the file gone, a write would bring it back; setting "whole" to the 3 it already
        // holds must not.
        File.Delete(SettingsFile);
        Settings.Set("whole", 3);
        Assert.False(File.Exists(SettingsFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"a\": 1, \"b\": ")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"a\": 1, \"b\": 1 }                                                                            ")]
    public void ADamagedSettingsFileIsSetAsideAndNeverOverwritten(string damaged)
    {
        // Two rounds, because the second damaged file has to become .damaged2 and leave .damaged1
        // as it is.
        foreach (var round in (int[])[1, 2])
        {
            // The last case is only damaged by its size.
            File.WriteAllText(SettingsFile, damaged.Length > 60 ? damaged + new string(' ', 1 << 20) : damaged);
            Restart();
            // Two of the cases hold a readable "a": 1 ahead of the damage, so this also shows that
            // nothing is taken from a file that is damaged further on.
            Assert.False(Settings.Has("a"));
            Settings.Set("c", 1);
            Assert.StartsWith(damaged, File.ReadAllText($"{SettingsFile}.damaged{round}"));
        }
    }

    [Fact]
    public void AFolderAPipeOrALinkToADeviceInPlaceOfTheSettingsIsSetAsideAtOnceAndAPipeInPlaceOfTheirDraftIsRemoved()
    {
        var places = new Dictionary<string, Action>
        {
            ["folder"] = () => Directory.CreateDirectory(SettingsFile),
            ["link to /dev/zero"] = () => File.CreateSymbolicLink(SettingsFile, "/dev/zero"),
            ["link to nothing"] = () => File.CreateSymbolicLink(SettingsFile, SettingsFile + ".gone"),
        };
        if (SystemTools.Find("mkfifo") is { } mkfifo)
        {
            places["pipe"] = () => System.Diagnostics.Process.Start(mkfifo, SettingsFile).WaitForExit();
            places["pipe where the new settings are drafted"] = () =>
            {
                // A broken settings file goes with the pipe, because the loop below expects each
                // place to leave one more .damaged file, and a pipe at the draft's path is removed
                // without leaving any.
                File.WriteAllText(SettingsFile, "{");
                System.Diagnostics.Process.Start(mkfifo, SettingsFile + ".tmp").WaitForExit();
            };
        }

        // Index counts from 0 and the damaged files stay between rounds, so the first place gives
        // .damaged1, the second .damaged2. A place that set nothing aside would put the later
        // numbers out of step.
        foreach (var (round, (place, make)) in places.Index())
        {
            make();
            // On a thread of its own, so that a start or a write held for ever fails the test instead of the run.
            var start = new Thread(() =>
            {
                Restart();
                Settings.Set("c", 1);
            })
            { IsBackground = true };
            start.Start();
            Assert.True(start.Join(TimeSpan.FromSeconds(10)), $"a {place} held the start or the write");
            // This second start has to find "c" in the file, which shows that the write reached a
            // plain file in the cleared place.
            Restart();
            Assert.True(Path.Exists($"{SettingsFile}.damaged{round + 1}"), place);
            Assert.Equal((place, 1), (place, Settings.GetInt("c")));
            // Frees the path for the next place, which cannot be made where a file already stands.
            File.Delete(SettingsFile);
        }
    }

    /// <summary>As some editors save it.</summary>
    [Fact]
    public void SettingsThatBeginWithAByteOrderMarkAreRead()
    {
        File.WriteAllBytes(SettingsFile, [0xEF, 0xBB, 0xBF, .. "{ \"a\": 2, \"b\": \"x\" }"u8]);
        Restart();

        Assert.Equal((2, "x"), (Settings.GetInt("a"), Settings.GetString("b")));
        Assert.Empty(Warnings);
        Assert.False(File.Exists($"{SettingsFile}.damaged1"));
    }

    [Fact]
    public void AValueOfNoStoredTypeTakesItsDefaultAndTheOthersStand()
    {
        File.WriteAllText(SettingsFile, """{ "a": 1, "b": null, "c": [1], "d": {}, "e": true, "f": 1e999, "g": "x", "h": 0.5 }""");
        Restart();

        Assert.Equal((1, "x", 0.5f, -1), (Settings.GetInt("a"), Settings.GetString("g"), Settings.GetFloat("h"), Settings.GetInt("b", -1)));
        Assert.All("bcdef", key => Assert.False(Settings.Has($"{key}")));
        Assert.Single(Warnings);
        Assert.False(File.Exists($"{SettingsFile}.damaged1"));
    }

    [Fact]
    public void SettingsThatCannotBeStoredStillHoldAndItIsSaidOnce()
    {
        // Without its folder the file cannot be written. Both calls change the value, so both have
        // something to store, yet one warning is expected.
        Directory.Delete(DataFolder, recursive: true);
        try
        {
            Settings.Set("a", 1);
            Settings.Set("a", 2);
        }
        finally
        {
            Directory.CreateDirectory(DataFolder);
        }

        Assert.Equal(2, Settings.GetInt("a"));
        Assert.Single(Warnings);
    }

    [Fact]
    public void AFolderWhereTheSettingsAreDraftedIsSetAsideAndTheyAreStored()
    {
        Directory.CreateDirectory(SettingsFile + ".tmp");
        File.WriteAllText(Path.Combine(SettingsFile + ".tmp", "someone's"), "kept");
        Settings.Set("a", 1);
        Restart();

        Assert.Equal(1, Settings.GetInt("a"));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(SettingsFile + ".tmp.damaged1", "someone's")));
        Assert.Contains(Warnings, warning => warning.Contains("settings.json.tmp.damaged1"));
    }

    /// <summary>
    /// A file of nearly the bound is read; rewritten laid out, it would be over it, and with escapes even unspaced. What the
    /// game writes it reads back, and the settings that matter stand.
    /// </summary>
    [Theory]
    [InlineData("many settings", false)]
    [InlineData("a text of characters that are written as escapes", true)]
    public void SettingsAreWrittenSoThatTheyAreReadBack(string filler, bool isFillerLetGo)
    {
        // Each of the 90,000 settings takes 11 bytes, about 990,000 together, and one line break
        // apiece would already pass the bound of 1,048,576. The text is 1,000,000 '<' signs; JSON
        // escapes such a sign as six characters, which makes about 6,000,000.
        var padding = filler == "many settings"
            ? string.Concat(Enumerable.Range(0, 90_000).Select(i => $",\"p{i:D5}\":{i % 10}"))
            : $",\"p\":\"{new string('<', 1_000_000)}\"";
        File.WriteAllText(SettingsFile, $$"""{"language":"de","musicVolume":7{{padding}}}""");
        Assert.InRange(new FileInfo(SettingsFile).Length, 980_000, 1 << 20);

        // Each Set changes "round" and so has the whole file written; the second round starts from
        // what the first one wrote.
        foreach (var round in (int[])[1, 2])
        {
            Restart();
            Settings.Set("round", round);
        }

        Restart();
        Assert.Equal((7, "de", 2), (Settings.GetInt("musicVolume"), Settings.GetString("language"), Settings.GetInt("round")));
        Assert.False(File.Exists($"{SettingsFile}.damaged1"));
        Assert.InRange(new FileInfo(SettingsFile).Length, 1, 1 << 20);
        // p89999 is the last of the many, so a file cut short at its end would lack it. In the
        // other case the long text is let go, with a warning that names its key.
        Assert.Equal(!isFillerLetGo, Settings.Has(filler == "many settings" ? "p89999" : "p"));
        Assert.Equal(isFillerLetGo, Warnings.Any(warning => warning.Contains("take their defaults: p")));
    }

    [Fact]
    public void TheDataFolderIsHeldByOneAtATime()
    {
        using (DataFolderLock.Take(DataFolder))
        {
            var second = Assert.Throws<DataFolderHeldException>(() => DataFolderLock.Take(DataFolder));
            Assert.Contains(DataFolder, second.Message);
        }

        DataFolderLock.Take(DataFolder).Dispose();
    }

    /// <summary>
    /// A lock file that this user may not write, as one made read-only or left by a start as root, is held all the same: a
    /// second copy is refused. One that he may not even open refuses the start, in one line that says what to do. Where the
    /// tests run as root, who may open anything, these take the files as another user.
    /// </summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void AReadOnlyLockFileStillHoldsTheFolder() => ALockFileThatMayNotBeWrittenStillHoldsTheFolder("r--r--r--", false, false);

    /// <inheritdoc cref="AReadOnlyLockFileStillHoldsTheFolder"/>
    [RootTheory]
    [InlineData("rw-r--r--", false)]
    [InlineData("rw-------", true)]
    [UnsupportedOSPlatform("windows")]
    public void AnotherUsersLockFileStillHoldsTheFolderOrRefusesTheStart(string mode, bool isRefused) =>
        ALockFileThatMayNotBeWrittenStillHoldsTheFolder(mode, true, isRefused);

    /// <summary>
    /// Makes a lock file with the given mode and takes the folder twice as the other user, the
    /// second time while the first still holds it. Under root the folder is given to that user in
    /// each case, so that only the lock file stands in his way.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private void ALockFileThatMayNotBeWrittenStillHoldsTheFolder(string mode, bool isAnotherUsers, bool isRefused)
    {
        var path = Path.Combine(DataFolder, DataFolderLock.FileName);
        File.Create(path).Dispose();
        Chown(DataFolder, SystemTools.OtherUser);
        if (!isAnotherUsers)
            Chown(path, SystemTools.OtherUser);
        File.SetUnixFileMode(path, Mode(mode));

        // Both outcomes are returned and judged outside. If the first Take throws, the second is
        // not tried and its refusal stays null.
        var (first, second) = SystemTools.AsAnotherUser(() =>
        {
            Exception? firstRefusal = null;
            Exception? secondRefusal = null;
            try
            {
                using (DataFolderLock.Take(DataFolder))
                    secondRefusal = Record.Exception(() => DataFolderLock.Take(DataFolder).Dispose());
            }
            catch (Exception e)
            {
                firstRefusal = e;
            }

            return (firstRefusal, secondRefusal);
        });

        if (isRefused)
        {
            var refusal = Assert.IsType<LockFileUnusableException>(first);
            Assert.Equal((path, false), (refusal.Message[..path.Length], refusal.Message.Contains('\n')));
            Assert.Contains("delete that file", refusal.Message);
        }
        else
        {
            Assert.Null(first);
            Assert.IsType<DataFolderHeldException>(second);
        }

        // The first of the nine letters is bit 8 and the last is bit 0: "r--r--r--" gives 256 + 32
        // + 4 = 292, octal 444. Every letter but '-' sets its bit.
        static UnixFileMode Mode(string text) => (UnixFileMode)text.Select((letter, i) => letter == '-' ? 0 : 1 << (8 - i)).Sum();
    }

    /// <summary>
    /// Does nothing unless run as root, since others may not give files away; the files then stay
    /// with the user who runs the tests.
    /// </summary>
    private static void Chown(string path, int user)
    {
        if (SystemTools.IsRoot)
            System.Diagnostics.Process.Start("chown", [$"{user}:{user}", path]).WaitForExit();
    }

    /// <summary>A log in a link's place would add to a file anywhere; an older log in a folder's place would end the log.</summary>
    [Fact]
    public void TheLogAddsOnlyToAFileOfItsOwnInTheFolder()
    {
        var file = Path.Combine(DataFolder, "game.log");
        var elsewhere = Path.Combine(DataFolder, "elsewhere", "notes.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(elsewhere)!);
        File.WriteAllText(elsewhere, "someone's notes\n");
        File.CreateSymbolicLink(file, elsewhere);
        Directory.CreateDirectory(Path.Combine(DataFolder, "game.old.log"));
        // 100 lines outgrow 1000 bytes, so the log also has to make an older log, where the folder
        // stands.
        using (var log = new LogFile(file, maxBytes: 1000))
        {
            for (var i = 0; i < 100; i++)
                log.Write(LogLevel.Info, $"line {i}");
        }

        Assert.Equal("someone's notes\n", File.ReadAllText(elsewhere));
        Assert.Equal(elsewhere, new FileInfo(file + ".damaged1").LinkTarget);
        Assert.True(Directory.Exists(Path.Combine(DataFolder, "game.old.log.damaged1")));
        Assert.EndsWith("line 99\n", File.ReadAllText(file));
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r")]
    [InlineData("\r\n")]
    [InlineData("\u0085")]
    [InlineData("\u2028")]
    [InlineData("\u001b[2K\r")]
    public void AValueInAMessageNeverBeginsALineOfTheLog(string lineBreak)
    {
        var file = Path.Combine(DataFolder, "game.log");
        using (var log = new LogFile(file))
            log.Write(LogLevel.Warning, $"The setting name is \"x{lineBreak}2026-01-01 00:00:00 Error: forged line\"");
        Log.Warning($"a{lineBreak}b");

        // Splits at each character that some reader may take for a line break, so a break that got
        // through would give two pieces. The log's own final one leaves an empty piece, which is
        // dropped.
        var line = Assert.Single(File.ReadAllText(file).Split(['\n', '\r', '\u0085', '\u2028'], StringSplitOptions.RemoveEmptyEntries));
        Assert.EndsWith("forged line\"", line);
        Assert.DoesNotContain(line, char.IsControl);
        Assert.DoesNotContain(Assert.Single(Warnings), char.IsControl);
    }

    [Fact]
    public void TheLogIsBoundedAndKeepsTheNewestLines()
    {
        var file = Path.Combine(DataFolder, "game.log");
        using (var log = new LogFile(file, maxBytes: 1000))
        {
            for (var i = 0; i < 500; i++)
                log.Write(LogLevel.Info, $"line {i}");
        }

        // The current and the older log may have 1000 bytes each, hence 2000. The lower bound
        // shows that turning over does not throw all earlier lines away.
        Assert.InRange(new DirectoryInfo(DataFolder).GetFiles().Sum(log => log.Length), 1000, 2000);
        Assert.EndsWith("line 499\n", File.ReadAllText(file));
    }
}
