namespace Quillmoot.Game.FrontEnd;

/// <summary>What the front end asks about the player's progress.</summary>
public static class Campaign
{
    /// <summary>The tutorial has been won, so the board has a level to choose.</summary>
    public static bool IsUnderWay =>
        SaveGameController.Instance.SaveGameDataExists() && SaveGameController.Instance.GetSaveGameData().IsLevelOpen(LevelManager.Levels.Lvl01);

    /// <summary>Where leaving for the main menu leads: the board, or the tutorial again while the board has nothing open.</summary>
    public static AppLoaderMainMenu.AppLoaderAction HomeAction =>
        IsUnderWay ? AppLoaderMainMenu.AppLoaderAction.OpenBoardScreen : AppLoaderMainMenu.AppLoaderAction.OpenGame;

    public static bool IsLevelOpen(int number) =>
        SaveGameController.Instance.SaveGameDataExists() && SaveGameController.Instance.GetSaveGameData().IsLevelOpen(number);

    public static void OpenBoard()
    {
        Gui.ShowScreen(Gui.ScreenType.BoardSceeen);
        MenuInputManager.Instance.SetMenuContext(null);
    }

    /// <summary>Asks first when there is progress to lose.</summary>
    public static void StartNew() => GameStartController.Instance.CheckSavegameAndStartNewGame();
}
