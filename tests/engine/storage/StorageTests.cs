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
        Assert.Equal(
            (3, 3f, "3 \"ü\"", -1),
            (Settings.GetInt("whole"), Settings.GetFloat("real"), Settings.GetString("text"), Settings.GetInt("real", -1)));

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
        foreach (var round in (int[])[1, 2])
        {
            // The last case is only damaged by its size.
            File.WriteAllText(SettingsFile, damaged.Length > 60 ? damaged + new string(' ', 1 << 20) : damaged);
            Restart();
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
                File.WriteAllText(SettingsFile, "{");
                System.Diagnostics.Process.Start(mkfifo, SettingsFile + ".tmp").WaitForExit();
            };
        }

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
            Restart();
            Assert.True(Path.Exists($"{SettingsFile}.damaged{round + 1}"), place);
            Assert.Equal((place, 1), (place, Settings.GetInt("c")));
            File.Delete(SettingsFile);
        }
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
        Directory.CreateDirectory(SettingsFile + ".tmp");
        Settings.Set("a", 1);
        Settings.Set("a", 2);

        Assert.Equal(2, Settings.GetInt("a"));
        Assert.Single(Warnings);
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

        Assert.InRange(new DirectoryInfo(DataFolder).GetFiles().Sum(log => log.Length), 1000, 2000);
        Assert.EndsWith("line 499\n", File.ReadAllText(file));
    }
}
