namespace Quillmoot.Game.Level;

/// <summary>Starts a new game from the title screen: prepares the save and leaves for the intro.</summary>
public sealed class GameStartController
{
    private GameStartController()
    {
    }

    public static GameStartController Instance { get; } = new();

    private static SaveGameController Saves => SaveGameController.Instance;

    /// <summary>Starts a new game, or asks first when there is progress to lose.</summary>
    public void CheckSavegameAndStartNewGame()
    {
        if (Saves.SaveGameDataExists() && Saves.GetSaveGameData().IsLevelOpen(LevelManager.Levels.Lvl01))
        {
            Gui.TitleScrn.RewriteSaveGamePopUp.Show();
            return;
        }

        Saves.CreateNewSaveGameData();
        StartNewGame();
    }

    /// <summary>Starts over once the player has confirmed it. The old campaign is backed up; items and characters stay.</summary>
    public void CreateSaveGameAndStartNewGame()
    {
        if (Saves.SaveGameDataExists())
        {
            Saves.CreateCopy();
            Saves.GetSaveGameData().ResetSaveGameToDefault();
        }
        else
        {
            Saves.CreateNewSaveGameData();
        }

        StartNewGame();
    }

    public void StartNewGame()
    {
        MenuInputManager.Instance.SetMenuContext(null);
        AudioController.Instance.FadeOutChannel(Sounds.M_MAIN_MENU);
        GameController.RandomizeGameSeed();
        GameController.CurrentPlayerType = NpcStatusData.PlayerTypeE.Common;

        var save = Saves.GetSaveGameData();
        save.CurrentLevelNum = CampaignLevel.Tutorial;
        Saves.Save(withReload: false, withCloud: false);

        EnterPointCutscene.Cutscene = CutsceneController.CutscenesEn.Intro;
        Log.Info($"start game GetCutSceneFromLevel={save.PlayedLevelNum}");
        AudioController.Instance.ResetController();
        AppLoaderMainMenu.LoadScene(SceneNames.Cutscene, AppLoaderMainMenu.AppLoaderAction.OpenGame);
    }
}
