/*
 * Sends achievement events to the game and reads back the characters they unlock or the
 * percentages the reporter holds. Answers of the services wait in ServiceCallbacks until RunAll or
 * a frame of the game delivers them, so a test must let one of these happen before it looks at a
 * result. The restart test is a plain fact that runs several programs over one data folder; the
 * others each play in a single copy of the game.
 */
using static Quillmoot.Game.Level.SteamStatsAndAchievements.EClientGameState;
using Character = Quillmoot.Game.Npc.NpcStatusData.PlayerTypeE;

namespace Quillmoot.Game.Tests;

public sealed class AchievementTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quillmoot-").FullName;

    private static AchievementController Achievements => AchievementController.Instance;

    /// <summary>
    /// Lists the characters in the order of the enumeration's values and not in that of their
    /// unlocking: Woodman is opened first below, yet stands last.
    /// </summary>
    private static Character[] Unlocked =>
        [.. Enum.GetValues<Character>().Where(EnterPointMainMenu.DeviceAchievementController.IsOpenCharacter)];

    /// <summary>
    /// The folder has to outlive each program of the restart test, so it goes only with the test's
    /// instance.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheFourUnlocksSurviveARestartAndComeBackFromTheService()
    {
        FreshProgram.Run(static (string folder) =>
        {
            var game = TestGame.Create(dataFolder: folder).Enter("TwoGuests", campaign: CampaignLevel.Finale);
            // One event short of both goals: the 20th single kill opens Woodman and the 5th escape
            // opens Girl.
            Repeat(19, () => GameController.Instance.ComboController.UpdateCombo(ComboBase.ComboTypeE.SingleKill));
            Repeat(4, () => Achievements.ProcessAchievement(EscapeCop5Times));
            Assert.Empty(Unlocked);

            GameController.Instance.ComboController.UpdateCombo(ComboBase.ComboTypeE.SingleKill);
            Assert.Equal([Character.Woodman], Unlocked);
            Achievements.ProcessAchievement(EscapeCop5Times);
            Assert.Equal([Character.Girl, Character.Woodman], Unlocked);
            game.Crowd.ForEach(guest => guest.Kill());
            Assert.Equal([Character.Ninja, Character.Girl, Character.Woodman], Unlocked);
            // The fourth character does not open at once with the deaths, so frames must pass
            // first.
            game.RunUntil(() => Unlocked.Length == 4);
        }, _folder);

        static void StartsWithAllFour(string folder, bool online)
        {
            var game = TestGame.Create(dataFolder: folder);
            game.Host.IsOnline = online;
            Playthrough.Launch();
            game.Run(5);
            Assert.Equal(4, Unlocked.Length);
        }

        // Offline, the four can come only from what the first program left in the folder.
        FreshProgram.Run(StartsWithAllFour, _folder, false);
        foreach (var settings in (string[])["{}", """{ "DeviceAchievementInit": 1 }"""])
        {
            // Overwrites the whole file before each start, so nothing an earlier program wrote to
            // it can supply the characters.
            File.WriteAllText(Path.Combine(_folder, "settings.json"), settings);
            FreshProgram.Run(StartsWithAllFour, _folder, true);
        }
    }

    [GameFact]
    public void EachAttemptCountsAfreshAndReportsThroughANewReporter()
    {
        var game = TestGame.Start("TwoGuests");
        Achievements.ProcessAchievement(CompleteLevelWithoutAlarm, -1);
        Repeat(4, () => Achievements.ProcessAchievement(KillVegasThieves));
        game.Restart();
        // No frame runs after this check, so the next event goes to a reporter that is not yet
        // initialised.
        Assert.False(EnterPointMainMenu.DeviceAchievementController.IsInit);

        Achievements.ProcessAchievement(GetAssKickingForDance);
        Achievements.ProcessAchievement(KillVegasThieves);
        Achievements.ProcessAchievement(PassLevelWithoutTraps, -1);
        Repeat(5, () => Achievements.ProcessAchievement(UseTrap));
        Achievements.ProcessAchievementFinishLevel();
        SaveGameController.Instance.GetSaveGameData().PlayedLevelNum = CampaignLevel.Bus;
        Achievements.ProcessAchievement(UseTrap);

        var reporter = EnterPointMainMenu.DeviceAchievementController;
        // KillVegasThieves had 4 events before the restart and 1 after it. Together they would
        // meet its goal of 5, so 0 shows that the count began again. CompleteLevelWithoutAlarm got
        // its -1 before the restart and still reaches 100, while PassLevelWithoutTraps got its -1
        // afterwards and stays at 0.
        Assert.Equal(
            [100, 0, 0, 10, 100],
            new[] { GetAssKickingForDance, KillVegasThieves, PassLevelWithoutTraps, UseTrap, CompleteLevelWithoutAlarm }
                .Select(id => Percent(reporter, id)));
    }

    [GameTheory]
    [InlineData(KillWithoutAlarm, 30)]
    [InlineData(KillVegasThieves, 5)]
    [InlineData(EscapeCop5Times, 5)]
    public void AnAchievementWithAGoalIsEarnedAtItsGoalAndNotOneEventBefore(SteamStatsAndAchievements.EClientGameState id, int goal)
    {
        TestGame.Start("TwoGuests");
        var reporter = EnterPointMainMenu.DeviceAchievementController;
        // With a goal of 5, four events must still read 0, not 80: nothing partial is reported.
        Repeat(goal - 1, () => Achievements.ProcessAchievement(id));
        Assert.Equal(0, Percent(reporter, id));

        Achievements.ProcessAchievement(id);
        Assert.Equal(100, Percent(reporter, id));
    }

    [GameFact]
    public void AnUnlockedCharacterIsReportedWithItsNameAsAParameterAndInTheEventsName()
    {
        var game = TestGame.Create();
        SaveGameController.Instance.GetSaveGameData().OpenCharacter(Character.Ninja);

        var events = File.ReadAllLines(Path.Combine(game.DataFolder, "services", "analytics.jsonl"));
        // Start-up may have logged events of its own, so only the last two lines count.
        Assert.Equal(
            ["""{"name":"openCharacter","parameters":{"character":"Ninja"}}""", """{"name":"openCharacter_Ninja","parameters":{"":""}}"""],
            events.TakeLast(2));
    }

    [GameFact]
    public void AppleIncrementsAddToTheProgressThatTheServiceHolds()
    {
        TestGame.Create();
        var reporter = new IOSAchievementsController();
        reporter.Init();
        // Completes what Init has queued before the first progress is reported.
        Application.Service<ServiceCallbacks>().RunAll();
        reporter.ProcessAchievement(Kill, 40);

        Repeat(3, () => reporter.ProcessAchievementIncremental(Kill, 1));
        Application.Service<ServiceCallbacks>().RunAll();

        // Each increment of 1 is worth 0.1 percent here: 40 + 3 × 0.1 = 40.3.
        Assert.Equal(40.3, Percent(reporter, Kill), precision: 6);
    }

    [GameFact]
    public void SteamCountersUnlockAchievementsAndARecountDoesNotInflateThem()
    {
        var game = TestGame.Create();
        var client = Application.Service<IUserStats>();
        client.SetStat("NumKills", 998);
        client.SetAchievement("ACH_ESCAPE_COP_5_TIMES");
        SaveGameController.Instance.CreateNewSaveGameData();
        Playthrough.Launch();
        game.RunUntil(() => CutsceneController.IsCutscenePlaying);
        game.Press(Key.Escape);
        game.RunUntil(() => Achievements.IsInitAchievements);
        // The save was created after the service got the escape achievement, so Girl can be open
        // in it only through the service.
        Assert.True(SaveFixtures.OnDisk().IsOpenCharacter(Character.Girl));

        var finder = new SceneObject("Finder").Add<SteamScript>();
        game.Run();
        var reporter = finder.SteamStatsAndAchievements!;
        // The counter starts at 998, so the first kill makes 999 and earns nothing, and the second
        // makes 1000. Stats are requested again after each kill; if that added to the count, the
        // achievement would come a pass too early.
        foreach (var isEarned in (bool[])[false, true])
        {
            reporter.OnGameStateChange(Kill);
            game.Run(2);
            client.RequestCurrentStats();
            game.Run(2);
            Assert.Equal(isEarned, client.GetAchievement("ACH_KILL_1K_PEOPLE"));
        }

        // The two are the escape achievement set at the start and the kill achievement just
        // earned, still 2 after repeated requests.
        Assert.Equal(2, client.GetStat("NumCompleteAllAchievements"));
    }

    private static void Repeat(int times, Action action) => Enumerable.Range(0, times).ToList().ForEach(_ => action());

    private static double Percent(DeviceAchievements reporter, SteamStatsAndAchievements.EClientGameState id)
    {
        // NaN equals none of the expected numbers, so a callback that never comes fails the test
        // instead of passing for 0 percent.
        var percent = double.NaN;
        reporter.GetAchievementProgress(reporter.GetAchievementId(id), progress => percent = progress.Percent);
        Application.Service<ServiceCallbacks>().RunAll();
        return percent;
    }
}
