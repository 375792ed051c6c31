using static Quillmoot.Game.Cutscene.CutsceneController.CutscenesEn;

namespace Quillmoot.Game.Level;

public sealed partial class GameController
{
    private const float QuickWinSeconds = 320;
    private const int AutosaveLogoFrames = 250;
    private const int TutorialWonStep = 3;

    /// <summary>The cutscene that follows each campaign level, by level number.</summary>
    private static readonly CutsceneController.CutscenesEn[] CutsceneAfterLevel =
    [
        FirstMurder, BikersRide, BusToVegas, PavementWalk, CutsceneController.CutscenesEn.RoadAccident, SinkingYacht,
        PartyBus, ForestCrash, AmbulanceTrip, Halloween, Drugged, Campus, Underground,
    ];

    public bool IsWinGame { get; private set; }

    /// <summary>The level clock at the moment of the win.</summary>
    public float FinishTime { get; private set; }

    /// <summary>Wins the level, unless it has already ended: records and saves the result, and sets the player dancing.</summary>
    public void WinGame()
    {
        if (HasEnded)
            return;

        Log.Info($"GameController::WinGame {CurrentLevelNum} {CurrentPlayerType}");
        IsWinGame = true;
        TouchController.TouchEnabled = false;
        KillerTargetController.ResetPoint();
        TouchCameraController.UnzoomCamera();
        FrameCreator.RemoveNormal(ReadRawInputToRestart);

        ReportWin();
        RecordWin();
        SaveGame.NextLevel();
        SaveGameController.Instance.Save(withReload: false, withCloud: true);
        ShowAutoSaveLogo(true);
        TwitchInteractionController.Instance.Destruct();
        if (SaveGame.PlayedLevelNum == CampaignLevel.Credits)
        {
            // The story is over: the campaign starts again at its first level, and the board opens as the dance begins.
            MoveCampaignTo(CampaignLevel.First);
            QuitLevel(AppLoaderMainMenu.AppLoaderAction.OpenBoardScreen, SceneNames.MainMenu);
        }

        NpcController.CanPlayerControll(false);
        StartWinDance();
        LevelIsPlayable = false;
    }

    /// <summary>The countdown of the survival level has run out.</summary>
    public void WinTimerGame()
    {
        if (HasEnded)
            return;

        TouchController.TouchEnabled = false;
        foreach (var npc in NpcController.GetNpcList().Where(npc => !npc.Status.IsPlayer))
            npc.Kill();
        WinGame();
    }

    /// <summary>Chooses the cutscene that follows the played level; false when none does.</summary>
    public bool GetCutSceneFromLevel()
    {
        var level = SaveGame.PlayedLevelNum;
        var playCutscene = level >= 0 && level < CutsceneAfterLevel.Length;
        if (playCutscene)
            EnterPointCutscene.Cutscene = CutsceneAfterLevel[level];

        Log.Info($"GetCutSceneFromLevel={level}");
        Log.Info($"EnterPointCutscene.Cutscene={EnterPointCutscene.Cutscene} playCutscene={playCutscene}");
        return playCutscene;
    }

    private void ReportWin()
    {
        GameAnalyticsController.WinLevelEvent(SaveGame.PlayedLevelNum, CurrentPlayerType, (int)TimeCounter, Score, ScoreGui.TotalNpcCount);
        if (!LevelHas(LevelManager.LevelStatusE.TutorialLevel))
            return;

        GameAnalyticsController.PlayTutorialEvent(TutorialWonStep);
        GameAnalyticsController.CompleteTutorialEvent();
    }

    private void RecordWin()
    {
        if (SaveGame.GetCurrentLevelData() is not { } record)
            return;

        FinishTime = TimeCounter;
        record.AddCompletedCharacter(CurrentPlayerType);
        record.Time = (int)FinishTime;
        record.Score = Score + (int)MathF.Floor(TimeScore);
        if (FinishTime < QuickWinSeconds && LevelHas(LevelManager.LevelStatusE.CanBeCompletedIn3Min))
            AchievementController.Instance.ProcessAchievement(SteamStatsAndAchievements.EClientGameState.CompleteLevelIn3Min);
        if (LevelHas(LevelManager.LevelStatusE.CanProcessFinishLevelAchievements))
            AchievementController.Instance.ProcessAchievementFinishLevel();
    }

    // The dance's tree ends by asking for the score message.
    private void StartWinDance()
    {
        if (NpcController.GetPlayer() is not { Ai: { } ai } player)
        {
            Log.Info("GameController::WinGame player is null");
            ShowMessage(ShowMessageE.Score);
            return;
        }

        player.Status.IsStunable = false;
        player.Status.IsKillable = false;
        ai.PlayWinGameBeh();
        FrameCreator.AddDelayedTask(AutosaveLogoFrames, "AutoSaveLogo", () => ShowAutoSaveLogo(false));
    }

    private void ShowResults()
    {
        TimeScore = MathF.Max(TimeScore, 0);
        ScoreGui.ResetCounter();

        var nextScene = GetCutSceneFromLevel() ? SceneNames.Cutscene : SceneNames.MainMenu;
        switch (SaveGame.PlayedLevelNum)
        {
            case CampaignLevel.Tutorial:
                PlayOnInto(CampaignLevel.First);
                break;
            case CampaignLevel.Finale:
                AchievementController.Instance.ProcessAchievement(SteamStatsAndAchievements.EClientGameState.CompleteGame);
                PlayOnInto(CampaignLevel.Credits);
                break;
            default:
                Gui.ShowScreen(Gui.ScreenType.WinScreen, null, shadow: true);
                Gui.WinScrn.OnContinue = () => QuitLevel(AppLoaderMainMenu.AppLoaderAction.OpenBoardScreen, nextScene);
                break;
        }
    }

    /// <summary>The credits have rolled to their end: the board opens.</summary>
    public void LeaveCredits() => QuitLevel(AppLoaderMainMenu.AppLoaderAction.OpenBoardScreen, SceneNames.MainMenu);

    /// <summary>
    /// Plays the epilogue from the front end. A save stands at it only when the game was closed between the win of the last story
    /// level and the epilogue's end; closed before that win had reached its cutscene, the win's last reward is still due. The
    /// story's ending is told again from its start, as the win would have told it, and the epilogue follows it.
    /// </summary>
    public static void ResumeEpilogue()
    {
        if (SaveGame.PlayedLevelNum == CampaignLevel.Finale)
            AchievementController.Instance.ProcessAchievement(SteamStatsAndAchievements.EClientGameState.CompleteGame);

        // Played as the epilogue, so that its win or its roll ends the story and the next start opens the board.
        MoveCampaignTo(CampaignLevel.Credits);
        RandomizeGameSeed();
        MenuInputManager.Instance.SetMenuContext(null);
        AudioController.Instance.ResetController();
        EnterPointCutscene.Cutscene = CutsceneAfterLevel[CampaignLevel.Finale];
        AppLoaderMainMenu.LoadScene(SceneNames.Cutscene, AppLoaderMainMenu.AppLoaderAction.OpenGame);
    }

    /// <summary>Goes through the cutscene straight into another level, with no results screen and no board.</summary>
    private void PlayOnInto(int levelNum)
    {
        MoveCampaignTo(levelNum);
        QuitLevel(AppLoaderMainMenu.AppLoaderAction.OpenGame, SceneNames.Cutscene);
    }

    private static void MoveCampaignTo(int levelNum)
    {
        SaveGame.CurrentLevelNum = levelNum;
        AppLoaderMainMenu.ChangeLevelenterPoint(SaveGame.GetLevel());
        SaveGameController.Instance.Save(withReload: false, withCloud: true);
    }
}
