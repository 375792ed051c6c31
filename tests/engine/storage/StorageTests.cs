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
    [InlineData("{ \"a\": 1, \"b\": {} }")]
    [InlineData("{ \"a\": 1, \"b\": 1e999 }")]
    public void ADamagedSettingsFileIsSetAsideAndNeverOverwritten(string damaged)
    {
        foreach (var round in (int[])[1, 2])
        {
            File.WriteAllText(SettingsFile, damaged);
            Restart();
            Assert.False(Settings.Has("a"));
            Settings.Set("c", 1);
            Assert.Equal(damaged, File.ReadAllText($"{SettingsFile}.damaged{round}"));
        }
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
