/*
 * Checks that game options survive a restart, that stored values outside their range are put
 * right, and that a full-screen change made elsewhere reaches the settings. The private Load
 * helper launches the game and lets it run two steps before handing back the options controller,
 * so the stored values have been applied by then. The persistence test runs two programs one after
 * the other and hands both the same data folder; the other tests stay within one game.
 */
namespace Quillmoot.Game.Tests;

public sealed class OptionsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each gets its own folder and Dispose removes
    /// it.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("quillmoot-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void OptionsPersistAndLaterStartsOpenTheStoredMode()
    {
        FreshProgram.Run(static (string folder) =>
        {
            var options = Load(TestGame.Create(dataFolder: folder));
            Assert.Equal((1280, 720, "off"),
                (Settings.GetInt("screen_width", 0), Settings.GetInt("screen_height", 0), Settings.GetString("fullscreen", "")));

            (options.Resolution, options.Fullscreen, options.Language) = ("1600x900", "on", "fr");
            options.SetMusicVolume("30");
            options.SetTwitchVoteDuration("1:30");
            // These three are refused: the second program finds 1600x900, 30 and 01:30, the values
            // accepted before them.
            options.Resolution = "wide";
            options.SetMusicVolume("loud");
            options.SetTwitchVoteDuration("90");
            options.SaveGameOptions();
        }, _folder);

        FreshProgram.Run(static (string folder) =>
        {
            var options = Load(TestGame.Create(dataFolder: folder));
            Assert.Equal(new DisplayMode(1600, 900, true), Screen.Mode);
            Assert.Equal((30, "01:30", Localisator.LocalisationE.French),
                (options.GetMusicVolume(), options.GetTwitchVoteDuration(), Localisator.Localisation));
        }, _folder);
    }

    [GameTheory]
    [InlineData("uk", "ua")]
    [InlineData("ja", "jp")]
    [InlineData("de", "de")]
    [InlineData("pt", "en")]
    public void TheLanguageFollowsTheSystemUntilOneIsChosen(string system, string code)
    {
        // uk and ja map to the game's own codes ua and jp, de stays as it is, and pt falls back to
        // en.
        TestGame.Create(language: system);
        Assert.Equal(code, GameOptionsController.Instance.Language);
    }

    [GameFact]
    public void BadSettingsAreReplacedAndAPlainTokenMovesToTheCredentialStore()
    {
        var game = TestGame.Create();
        Settings.Set("fullscreen", "ON");
        Settings.Set("screen_width", -4);
        Settings.Set("screen_height", 100000);
        // Out-of-range volumes go to 100 and not to the nearest limit: -5 also becomes 100, while
        // 40 is in range and stays.
        Settings.Set("musicVolume", -5);
        Settings.Set("soundVolume", 101);
        Settings.Set("voiceoverVolume", 40);
        Settings.Set("twitch_pause_duration", int.MaxValue);
        Settings.Set("twitch_oauth", "oauth:hunter2");
        Settings.Set("microStatus", 2);
        GameOptionsController.Instance.SaveGameOptions();

        var options = Load(game);

        Assert.Equal((true, false), (ReplayStatusController.GetStatus(), ReplayStatusController.GetStatusMicro()));
        Assert.Equal(1, Settings.GetInt("replayStatus"));
        Assert.Equal(("off", "1280x720"), (Settings.GetString("fullscreen", ""), options.Resolution));
        Assert.Equal((100, 100, 40, 60),
            (Settings.GetInt("musicVolume"), Settings.GetInt("soundVolume"), Settings.GetInt("voiceoverVolume"),
                Settings.GetInt("twitch_pause_duration")));
        Assert.Equal("oauth:hunter2", options.TwitchOauth);
        Assert.Equal("oauth:hunter2", Application.Service<ICredentialStore>().Read("twitch_oauth"));
        // The lock file is left out of the search; the others are read lazily, when the assertion
        // walks the sequence.
        var written = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != DataFolderLock.FileName).Select(File.ReadAllText);
        Assert.DoesNotContain(written.Concat(game.LogLines), text => text.Contains("hunter2"));
    }

    [GameFact]
    public void ALevelStartStoresAFullScreenThatWasSwitchedOnOutsideTheOptions()
    {
        var game = TestGame.Create();
        Load(game);
        // Changes the screen directly, so the stored setting still says off until the level start
        // copies the screen's state into it.
        Screen.SetMode(Screen.Mode with { FullScreen = true });
        Assert.Equal("off", Settings.GetString("fullscreen", ""));

        Playthrough.LaunchAtLevel(1, NpcStatusData.PlayerTypeE.Common);
        game.RunUntil(() => Playthrough.IsInLevel);
        Assert.Equal("on", Settings.GetString("fullscreen", ""));
    }

    private static GameOptionsController Load(TestGame game)
    {
        Playthrough.Launch();
        game.Run(2);
        return GameOptionsController.Instance;
    }
}
