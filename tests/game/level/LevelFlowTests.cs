/*
 * Drives levels from start to end and checks how a win, a death, an arrest, a countdown or a pause
 * moves the game between levels, results, cutscenes and the board. A typical test starts a level
 * through TestGame, causes the ending, steps frames until a condition holds, then reads the live
 * controller, the save on disk or the analytics file. Game state is reached through static
 * instances, so a test has to start its game before it touches them. Objects that a restart
 * replaces are captured beforehand, so that the new level can be told from the old.
 */
using static Quillmoot.Game.Level.GameController.ShowMessageE;

namespace Quillmoot.Game.Tests;

public sealed class LevelFlowTests
{
    /// <summary>
    /// Running out of time wins this level and loses the next one, so the two cover both ends of a
    /// countdown.
    /// </summary>
    private const int SurvivalLevel = 19;
    private const int RaceLevel = 18;

    /// <summary>
    /// Looked up at each use, so that after a restart the tests read whichever controller is
    /// current.
    /// </summary>
    private static GameController Level => GameController.Instance;

    [GameFact]
    public void AWinIsRecordedOnceAndLeadsThroughTheResultsToTheBoard()
    {
        var game = TestGame.Start("TwoGuests", campaign: 3, character: NpcStatusData.PlayerTypeE.Ninja);
        game.RunSeconds(2);
        // The 2000 points here and the time bonus of 2998 checked below make up the recorded score
        // of 4998.
        Level.AddScoreTraps(2000, "");
        KillGuests(game);
        // Killing the guests has already won the level, so this is a second win, which must not
        // add to the record: the character is still listed once.
        Level.WinGame();

        var save = SaveFixtures.OnDisk();
        var record = save.FindLevelData(3);
        Assert.Equal((3, 4, true), (save.PlayedLevelNum, save.CurrentLevelNum, save.IsLevelOpen(4)));
        Assert.Equal((2, 4998, NpcStatusData.PlayerTypeE.Ninja), (record.Time, record.Score, Assert.Single(record.CompletedWithCharacter)));

        game.RunUntil(() => Gui.WinScrn.IsShow);
        Assert.Equal(2998, Level.ScoreTimeBonus);
        PressUntil(game, Key.Return, () => Scene.Name == SceneNames.Cutscene);
        Assert.Equal(CutsceneController.CutscenesEn.PavementWalk, EnterPointCutscene.Cutscene);
        Assert.Equal(AppLoaderMainMenu.AppLoaderAction.OpenBoardScreen, AppLoaderMainMenu.PendingAction);
        Assert.Empty(NpcController.All);
    }

    /// <summary>
    /// Each case gives the level won, the level the save then points to, and the scene that
    /// follows. Winning 13 wraps round to 1 and goes to the menu instead of a cutscene.
    /// </summary>
    [GameTheory]
    [InlineData(0, 1, SceneNames.Cutscene)]
    [InlineData(12, 13, SceneNames.Cutscene)]
    [InlineData(13, 1, SceneNames.MainMenu)]
    public void TheStorysFirstAndLastLevelsSkipTheResults(int won, int next, string scene)
    {
        var game = TestGame.Start("TwoGuests", campaign: won);
        // Taken before the win, since the end of this root is what shows that the level has been
        // left.
        var root = Level.AssetRoot;
        KillGuests(game);

        // The story's first and last chapters go on to their cutscenes when the dance ends; the epilogue is left at once.
        game.RunUntil(() => !root.IsAlive(), withinSeconds: 30);

        Assert.Equal((scene, next, next), (Scene.Name, SaveFixtures.OnDisk().CurrentLevelNum, SaveFixtures.OnDisk().PlayedLevelNum));
        // Only the win of level 12 opens the policeman; the other two cases check that he stays
        // closed.
        Assert.Equal(won == 12, EnterPointMainMenu.DeviceAchievementController.IsOpenCharacter(NpcStatusData.PlayerTypeE.Policeman));
        if (scene == SceneNames.MainMenu)
            game.RunUntil(() => Gui.BoardScrn.IsShow);
        else
            Assert.Equal(AppLoaderMainMenu.AppLoaderAction.OpenGame, AppLoaderMainMenu.PendingAction);
    }

    [GameFact]
    public void DeathRestartsWithANewSeedAndThePauseMenuWithTheSame()
    {
        var game = TestGame.Start("TwoGuests");
        var firstSeed = Level.CurrentGameSeed;
        Level.AddScore(40, "");
        game.Npc("Jock").Kill();
        game.Player.Kill();
        game.RunUntil(() => Level.CurrentMessage == Dead);
        // A second ending after the death must change nothing: one message stays on screen and one
        // gameOver event is written. One guest killed out of two gives the 50 percent.
        Level.ShowMessage(Busted);
        Assert.Single(Scene.FindComponents<WordsGuiManager>());
        Assert.Contains("\"cause\":\"death\",\"persentComplete\":50", Analytics(game, "gameOver").Single());

        PressUntil(game, Key.X, () => Playthrough.IsInLevel);
        var secondSeed = Level.CurrentGameSeed;
        Assert.NotEqual(firstSeed, secondSeed);
        Assert.Equal((0, 0, 2, No), (Level.Score, Level.Killed, ScoreGui.TotalNpcCount, Level.CurrentMessage));

        game.Press(Key.Escape);
        // While paused, the clock and the time bonus must stand still for a whole second of
        // frames.
        var (clock, bonus, player) = (Level.TimeCounter, Level.TimeScore, game.Player);
        game.RunSeconds(1);
        Assert.Equal((true, clock, bonus), (Level.Paused, Level.TimeCounter, Level.TimeScore));
        game.Click(Scene.FindComponents<TextMesh>().First(label => label.Text == "RESTART").Owner);
        // Being in a level is not enough to show a restart, as the old level may still count; a
        // different player object proves that the new one is built.
        game.RunUntil(() => Playthrough.IsInLevel && game.Player != player);
        Assert.Equal(secondSeed, Level.CurrentGameSeed);

        Level.QuitLevel(AppLoaderMainMenu.AppLoaderAction.OpenBoardScreen, SceneNames.MainMenu);
        // A reload asked for after quitting must not win over the quit: the board still opens, and
        // the saved level stays at 1.
        Level.ReloadLevel(randomizeSeed: true);
        game.RunUntil(() => Gui.BoardScrn.IsShow);
        Assert.Equal(1, SaveFixtures.OnDisk().CurrentLevelNum);
    }

    [GameTheory]
    [InlineData(SurvivalLevel, 300, Outcome.Won)]
    [InlineData(RaceLevel, 180, Outcome.Dead)]
    public void ACountdownEndsItsLevelOnce(int campaign, int seconds, Outcome outcome)
    {
        var game = TestGame.Start("TwoGuests", campaign: campaign);
        game.RunUntil(() => game.Outcome != default, withinSeconds: seconds);

        Assert.Equal(outcome, game.Outcome);
        // The level ends about a second before the full time: for 300 seconds, the clock must read
        // between 298.8 and 299.2.
        Assert.InRange(Level.TimeCounter, seconds - 1.2f, seconds - 0.8f);
        // A win moves the save on, from 19 to 20, while a loss leaves it at 18.
        Assert.Equal(outcome == Outcome.Won ? campaign + 1 : campaign, SaveFixtures.OnDisk().CurrentLevelNum);
    }

    [GameTheory]
    [InlineData(SurvivalLevel, Dead)]
    [InlineData(SurvivalLevel, No)]
    [InlineData(RaceLevel, Score)]
    public void ACountdownStopsAtADeathAnArrestOrAWin(int campaign, GameController.ShowMessageE end)
    {
        var game = TestGame.Start("TwoGuests", campaign: campaign);
        var countdown = LevelTimerController.Instance!;
        // Stops with just over a second left, so that a countdown that kept running would end the
        // level well within the 8 seconds below.
        game.RunUntil(() => countdown.TimeRemaining < 1.1f, withinSeconds: 300);
        if (end == Dead)
            game.Player.Kill();
        else if (end == Score)
            KillGuests(game);
        else
            game.Player.Status.IsArrested = true;

        game.RunSeconds(8);

        Assert.Equal((end, end == Score), (Level.CurrentMessage, Level.IsWinGame));
        // Still between 1 and 1.1, so the countdown froze where the ending found it. An arrest
        // shows no message of its own by then, hence the No case.
        Assert.InRange(countdown.TimeRemaining, 1, 1.1f);
    }

    [GameFact]
    public void AWinnerWhoIsKilledStillReachesTheResults()
    {
        var game = TestGame.Start("TwoGuests");
        KillGuests(game);
        game.Player.Kill();

        game.RunUntil(() => Gui.WinScrn.IsShow);
        Assert.False(Level.IsLoosedGame);
    }

    [GameFact]
    public void OnePressRestartsWhileACopCarriesThePlayerOff()
    {
        var game = TestGame.Start("TwoGuests");
        var (seed, player) = (Level.CurrentGameSeed, game.Player);
        // The cop starts 30 units to the player's side and gets two frames before he is given his
        // target. The test then waits for the carrying, and for the player's animation to end,
        // before the single press.
        var cop = NpcController.CreateNpc(
            player.Clip.Position.XY() + new Vector2(30, 0), Resources.Load<Template>("Npc/Cop")!, NpcAiController.NpcAiTypeE.Cop,
            startBeh: null, Resources.Load<TreeAsset>("BehaviorScripts/CopInvestigateBeh"));
        game.Run(2);
        NpcController.ChangeCopCurrTarget(player);
        game.RunUntil(() => player.Status.CarryingNpc == cop, withinSeconds: 30);
        game.RunUntil(() => !player.Animator.Playing);
        game.Run(2);

        game.Press(Key.R);

        game.RunUntil(() => Playthrough.IsInLevel && game.Player != player, withinSeconds: 3);
        Assert.Equal(seed, Level.CurrentGameSeed);
        // The spelling is the one the game writes to its analytics, so it has to match letter for
        // letter.
        Assert.Contains("\"cause\":\"arest\"", Analytics(game, "gameOver").Single());
    }

    [Fact]
    public void TheSmallStoryLevelsAndWorkshopLevelsHaveRulesOfTheirOwn()
    {
        int[] numbers = [.. Enumerable.Range(0, 21), CampaignLevel.FirstWorkshop];
        // Lists the levels for which a rule gives the answer. Asking for false names the
        // exceptions: Twitch integration holds for all the tested numbers but 0, 7 and 13.
        int[] Where(LevelManager.LevelStatusE status, bool answer) =>
            [.. numbers.Where(number => LevelManager.CompareToStatus(number, status) == answer)];

        Assert.Equal([7], Where(LevelManager.LevelStatusE.ZoomFactor2x, true));
        Assert.Equal([0, 7, 13], Where(LevelManager.LevelStatusE.TwitchIntegration, false));
        Assert.Equal([0, 7, 13, 600], Where(LevelManager.LevelStatusE.CanProcessFinishLevelAchievements, false));
    }

    // The clock is fixed by the seed, so a seeded run still picks what it picked before.
    [GameFact]
    public void ARandomLevelIsPickedByTheClockAndLeavesTheRunsNumbersAlone()
    {
        const int RunSeed = 7;
        var game = TestGame.Create();
        List<LevelManager.Levels> picks = [];
        for (var frame = 0; frame < 120; frame++, game.Run())
        {
            // Seeding before the pick and again after it makes the two draws equal only if picking
            // took no number from the shared generator. The second pick in the same frame must
            // also match the first, as the clock has not moved.
            Rng.Seed(RunSeed);
            var pick = LevelManager.SetLevel(LevelManager.Levels.Random);
            Assert.Equal(pick, LevelManager.SetLevel(LevelManager.Levels.Random));
            var drawn = Rng.Value;
            Rng.Seed(RunSeed);
            Assert.Equal(Rng.Value, drawn);
            picks.Add(pick);
        }

        Assert.DoesNotContain(picks, pick => pick == LevelManager.Levels.Random || $"{pick}".Contains("Dev"));
        Assert.True(picks.Distinct().Count() > 10, $"only {string.Join(", ", picks.Distinct())}");
    }

    [GameFact]
    public void AMissingLevelShowsTheErrorWindowAndThenTheBoard()
    {
        var game = TestGame.Create();
        game.UseLevel(2, "Nowhere");
        Playthrough.LaunchAtLevel(2, default);
        // Read after the launch, so that only what the failed level does to the save is compared.
        var before = File.ReadAllBytes(SaveGameController.FilePath);

        game.RunUntil(() => Gui.ErrorWindow is { IsShow: true } && !Gui.Shadow.IsShow);
        game.Click(Scene.Find("OKButton")!);
        game.RunUntil(() => Gui.BoardScrn.IsShow);

        Assert.Equal(before, File.ReadAllBytes(SaveGameController.FilePath));
        Assert.Equal(["Levels/LevelRancho"], game.TakeMissing());
    }

    [GameFact]
    public void OnlyLosingTheFocusPausesTheLevel()
    {
        var game = TestGame.Create();
        // The level begins without focus and must not pause, since nothing was lost. Focus is then
        // given for a frame, so that taking it away is a real change.
        game.Devices.HasFocus = false;
        game.Enter("TwoGuests").RunSeconds(1);
        Assert.False(Level.Paused);

        game.Devices.HasFocus = true;
        game.Run();
        game.Devices.HasFocus = false;
        game.Run(2);
        Assert.True(Level.Paused);
    }

    [GameFact]
    public void TheDeveloperSceneBuildsAndRestartsALevelWithoutTouchingTheSave()
    {
        var game = TestGame.Create();
        game.UseLevel(1, "TwoGuests");
        File.WriteAllBytes(SaveGameController.FilePath, SaveFixtures.Bytes("mid-campaign"));
        Scene.Load(SceneNames.DeveloperLevel);
        game.RunUntil(() => Level.LevelIsPlayable);
        var root = Level.AssetRoot;
        var bar = Level.StatusBarController!;
        // Joins the text of the active labels only, so a sign that is hidden, or shown beside
        // another, changes the result.
        string Hints() => string.Concat(bar.Owner.GetAllInChildren<TextMesh>(includeInactive: false).Select(hint => hint.Text));
        game.Run();
        bar.ShowReloadLevelSign("AGAIN");
        bar.ShowItemSign("SPARE");
        // Hiding the item sign must bring back the reload sign that it covered, and leave no other
        // text.
        bar.HideItemSign();
        game.Run();
        Assert.Equal("AGAIN", Hints());

        Level.ReloadLevel(randomizeSeed: false);
        game.RunUntil(() => !root.IsAlive() && Level.LevelIsPlayable);

        Assert.Equal((SceneNames.DeveloperLevel, false), (Scene.Name, TouchController.TouchMobileMode));
        Assert.Equal(SaveFixtures.Bytes("mid-campaign"), File.ReadAllBytes(SaveGameController.FilePath));
    }

    /// <summary>
    /// In the TwoGuests level this is also how the tests win, as the level is won once the whole
    /// crowd is dead.
    /// </summary>
    private static void KillGuests(TestGame game) => game.Crowd.ForEach(guest => guest.Kill());

    /// <summary>
    /// Matches the name with its quotes, so that a longer name that begins the same is not counted.
    /// Callers use Single, which fails on no event as well as on two.
    /// </summary>
    private static IEnumerable<string> Analytics(TestGame game, string name) =>
        File.ReadLines(Path.Combine(game.DataFolder, "services", "analytics.jsonl")).Where(line => line.Contains($"\"{name}\""));

    /// <summary>
    /// Holds the key down only on frames divisible by 20 and releases it between, so that the game
    /// sees separate presses and one that comes too early is repeated. Once the condition holds the
    /// key is up, and nothing carries over into the next step.
    /// </summary>
    private static void PressUntil(TestGame game, Key key, Func<bool> condition) => game.RunUntil(() =>
    {
        game.Devices.Keys[key] = !condition() && Time.Frame % 20 == 0;
        return condition();
    }, withinSeconds: 30);
}
