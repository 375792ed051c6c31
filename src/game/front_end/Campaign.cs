namespace Quillmoot.Game.FrontEnd;

/// <summary>What the front end asks about the player's progress.</summary>
public static class Campaign
{
    /// <summary>The tutorial has been won, so the board has a level to choose.</summary>
    public static bool IsUnderWay => Save?.IsLevelOpen(LevelManager.Levels.Lvl01) ?? false;

    private static SaveGameData? Save =>
        SaveGameController.Instance.SaveGameDataExists() ? SaveGameController.Instance.GetSaveGameData() : null;

    public static bool IsLevelOpen(int number) => Save?.IsLevelOpen(number) ?? false;

    public static void OpenBoard()
    {
        Gui.ShowScreen(Gui.ScreenType.BoardSceeen);
        MenuInputManager.Instance.SetMenuContext(null);
    }

    /// <summary>
    /// Picks the campaign up where the save stands. The morning after is never a board slot, so a save left in it (the game was
    /// closed during the last cutscene or under the credits) plays on into it, as the story would have; any other opens the board.
    /// </summary>
    public static void Continue()
    {
        if (Save is not { CurrentLevelNum: CampaignLevel.Credits } save || !save.IsLevelOpen(CampaignLevel.Credits))
        {
            OpenBoard();
            return;
        }

        // The game screen builds the save's current level.
        GameController.RandomizeGameSeed();
        AppLoaderMainMenu.LoadScene(SceneNames.MainMenu, AppLoaderMainMenu.AppLoaderAction.OpenGame);
    }

    /// <summary>Asks first when there is progress to lose.</summary>
    public static void StartNew() => GameStartController.Instance.CheckSavegameAndStartNewGame();
}
