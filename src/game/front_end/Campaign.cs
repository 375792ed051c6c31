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
    /// Picks the campaign up where the save stands. The epilogue is never a board slot, so a save left in it (the game was closed
    /// after the win of the last story level and before the credits had ended) plays it, as the story would have; any other opens
    /// the board.
    /// </summary>
    public static void Continue()
    {
        if (Save is { CurrentLevelNum: CampaignLevel.Credits } save && save.IsLevelOpen(CampaignLevel.Credits))
            GameController.ResumeEpilogue();
        else
            OpenBoard();
    }

    /// <summary>Asks first when there is progress to lose.</summary>
    public static void StartNew() => GameStartController.Instance.CheckSavegameAndStartNewGame();
}
