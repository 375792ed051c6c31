/*
 * Starts the services of the main-menu scene in a fixed order, reads the options and the save,
 * builds the screens and opens the one that PendingAction asks for. The scene's entry component
 * calls Init, and LoadScene sets the action that the next Init takes. A level is built later,
 * inside the same scene, when the game screen calls StartGame. The entry component found by Init
 * holds the chosen level, so Init has to run before a level is chosen or built.
 */
namespace Quillmoot.Game.Level;

/// <summary>The start-up of the main-menu scene, and the building of a level inside it.</summary>
public static class AppLoaderMainMenu
{
    private static readonly TaskExecutor Tasks = new();
    private static EnterPointMainMenu? _enterPoint;

    /// <summary>What the main-menu scene shows when it starts.</summary>
    public enum AppLoaderAction { No, OpenTitleMenu, OpenGame, ShowSplash, OpenBoardScreen, WinScreen, CutsceneMenu }

    /// <summary>The only hand-over between scene loads: set it before loading the main-menu or the cutscene scene.</summary>
    public static AppLoaderAction PendingAction { get; set; } = AppLoaderAction.ShowSplash;

    public static EnterPointMainMenu EnterPoint => _enterPoint ?? throw new InvalidOperationException("The main menu has not started.");

    public static void Init()
    {
        _enterPoint = Scene.FindComponent<EnterPointMainMenu>();
        Localisator.Init();
        FrameCreator.Init();
        // Only queued here: the PlayGame achievement waits until the achievements report that they
        // are initialised, and start-up goes on meanwhile.
        QueueAchievementStart();
        GOManager.Init();
        AudioController.Instance.Init();
        DisplayController.Init(EnterPoint.Override, (int)EnterPoint.ScreenOverride.X, (int)EnterPoint.ScreenOverride.Y, 1);
        GameOptionsController.Instance.LoadGameOptions();
        // Comes after the options are read and before the screens are built, because a label that
        // translates its text once would keep the earlier language.
        EnterPoint.SetLanguage(GameOptionsController.Instance.Language);
        ItemTemplateList.Instance.Create();
        AlignerController.Instance.Init();
        AlignerController.Instance.UpdateEditorScene();
        SaveGameController.Instance.Load();
        SaveGameController.Instance.CheckOpenAfterPartyLevels();
        Gestures.Reset();
        Gui.Init();
        Gui.InitMainScreens();
        Application.CursorVisible = true;

        // Taken and cleared before a screen opens, so an action set while it opens is kept. A
        // later load that sets none gets No, which has no case in ShowFirstScreen and opens
        // nothing.
        var action = PendingAction;
        PendingAction = AppLoaderAction.No;
        TellOfTheSaveFile();
        ShowFirstScreen(action);
    }

    /// <summary>Loads a scene; the main-menu scene then opens with <paramref name="action"/>, at once or after the cutscene.</summary>
    public static void LoadScene(string sceneName, AppLoaderAction action)
    {
        PendingAction = action;
        Scene.Load(sceneName);
    }

    /// <summary>Builds the level. The game screen calls this as it is shown.</summary>
    public static void StartGame()
    {
        AudioController.Instance.ResetController();
        var chosen = EnterPoint.Level is LevelManager.Levels.Random
            ? SaveGameController.Instance.GetSaveGameData().GetLevel()
            : EnterPoint.Level;
        var level = LevelManager.SetLevel(chosen);
        // Checked before anything of the level is built, so a missing template leaves no half-made
        // level behind the error window.
        if (!LevelManager.HasTemplate(level))
        {
            ReportMissingLevel(level);
            return;
        }

        TouchController.Init();
        LevelManager.LoadLevel(level);
        AreaManager.Init();
        TargetController.Init();
        AppLoader.InitLevelContent();
        // Needs the spawners that InitLevelContent has just set up. The collection comes last so
        // that it also covers the garbage of this first spawning.
        SpawnerController.LaunchAllAutoSpawn();
        AppLoader.CollectBuildingWaste();
    }

    public static void PlayMusic() =>
        AudioController.Instance.PlayAudio(Sounds.M_MAIN_MENU, AudioController.ChannelTypeE.Menu, true, false);

    /// <summary>Chooses the level that the game screen builds next.</summary>
    public static void ChangeLevelenterPoint(LevelManager.Levels level)
    {
        // Before Init has found an entry point the choice is dropped silently, whereas reading
        // EnterPoint would throw.
        if (_enterPoint is not null)
            _enterPoint.Level = level;
    }

    private static void QueueAchievementStart()
    {
        var achievements = AchievementController.Instance;
        Tasks.AddInstantTask(achievements.Init);
        Tasks.AddTask(() => achievements.IsInitAchievements);
        Tasks.AddInstantTask(() => achievements.ProcessAchievement(SteamStatsAndAchievements.EClientGameState.PlayGame));
    }

    private static void ShowFirstScreen(AppLoaderAction action)
    {
        switch (action)
        {
            case AppLoaderAction.ShowSplash:
                Gui.ShowScreen(Gui.ScreenType.SplashScreen, null, shadow: false);
                PlayMusic();
                break;
            case AppLoaderAction.OpenGame:
                // Showing this screen leads to StartGame, which resets the audio for the level, so
                // no menu music is started here.
                Gui.ShowScreen(Gui.ScreenType.GameScreen, null, shadow: true);
                break;
            case AppLoaderAction.OpenTitleMenu:
                Gui.ShowScreen(Gui.ScreenType.TitleScreen, null, shadow: true);
                PlayMusic();
                break;
            case AppLoaderAction.OpenBoardScreen:
                Gui.ShowScreen(Gui.ScreenType.BoardSceeen, null, shadow: true);
                PlayMusic();
                break;
            case AppLoaderAction.WinScreen:
                Gui.ShowScreen(Gui.ScreenType.WinScreen, null, shadow: true);
                break;
            case AppLoaderAction.CutsceneMenu:
                Gui.ShowScreen(Gui.ScreenType.TitleScreen, null, shadow: false);
                Gui.TitleScrn.ShowOptions();
                Gui.TitleScrn.CutsceneMenu.Show();
                break;
        }
    }

    private static void TellOfTheSaveFile()
    {
        // A null notice does not match this pattern, so no window opens. The text is translated,
        // while the detail is added on its own line as it stands.
        if (SaveGameController.Instance.TakeNotice() is var (text, detail))
            Gui.ErrorWindow.ShowError(detail.Length > 0 ? $"{Lang.Transl(text)}\n{detail}" : Lang.Transl(text), goToMain: false);
    }

    private static void ReportMissingLevel(LevelManager.Levels level)
    {
        Log.Warning($"Level template is missing: {LevelManager.GetTemplatePath(level)}");

        // The fade in front of the game screen waits for this, and would otherwise cover the window for good.
        Gui.GameScrn.LevelIsInit();
        Gui.ErrorWindow.ShowError(Lang.Transl("This level is not in the game yet"), goToMain: false);
        // The reload waits for the player to close the window, since loading the scene at once
        // would take the message away. StartGame has returned by then, and the board screen opens
        // for another choice.
        Tasks.AddTask(() => !Gui.ErrorWindow.IsShow);
        Tasks.AddInstantTask(() => LoadScene(SceneNames.MainMenu, AppLoaderAction.OpenBoardScreen));
    }
}
