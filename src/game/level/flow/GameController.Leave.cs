namespace Quillmoot.Game.Level;

public sealed partial class GameController
{
    private bool _isLeaving;

    /// <summary>Fades the level out and loads a scene; the main menu then opens with <paramref name="destination"/>.</summary>
    public void QuitLevel(AppLoaderMainMenu.AppLoaderAction destination, string sceneName)
    {
        if (!BeginLeaving())
            return;

        // However the epilogue is left, the story is over: a save left standing at it would open it again at the next start.
        if (CurrentLevelNum == CampaignLevel.Credits && SaveGame.CurrentLevelNum == CampaignLevel.Credits)
            MoveCampaignTo(CampaignLevel.First);

        FadeInLogo(() =>
        {
            TearDown();
            SpawnerController.Destruct();
            AppLoaderMainMenu.LoadScene(sceneName, destination);
        });
    }

    /// <summary>Fades the level out and builds it again, with the same guests unless <paramref name="randomizeSeed"/> is set.</summary>
    public void ReloadLevel(bool randomizeSeed)
    {
        if (!BeginLeaving())
            return;

        MoveCampaignTo(CurrentLevelNum);
        FadeInLogo(() =>
        {
            if (randomizeSeed)
                RandomizeGameSeed();
            TearDown();
            if (Gui.GamePauseScrn is { IsInit: true })
                AppLoaderMainMenu.LoadScene(SceneNames.MainMenu, AppLoaderMainMenu.AppLoaderAction.OpenGame);
            else
                Scene.Load(SceneNames.DeveloperLevel);
        });
    }

    /// <summary>Plays the cutscene that the replay menu has chosen, and comes back to that menu.</summary>
    public void CutsceneFromMenu()
    {
        MenuInputManager.Instance.SetMenuContext(null);
        AudioController.Instance.ResetController();
        AppLoaderMainMenu.LoadScene(SceneNames.Cutscene, AppLoaderMainMenu.AppLoaderAction.CutsceneMenu);
    }

    /// <summary>Tears the level down at once, with no fade and no scene load.</summary>
    public void Destruct()
    {
        BeginLeaving();
        TearDown();
    }

    /// <summary>Stops the level. False when it is already on its way out: the first destination stands.</summary>
    private bool BeginLeaving()
    {
        if (_isLeaving)
            return false;

        _isLeaving = true;
        StopPlay();
        ScoreGui.ResetCounter();
        TriggerController.Clear();
        TwitchInteractionController.Instance.Destruct();
        FrameCreator.RemoveNormal(ReadRawInputToRestart);
        return true;
    }

    private void TearDown()
    {
        PlayerCanAttack = PlayerCanUse = PlayerCanControll = true;
        PoliceArrestNpc = null;
        InvisibleItemSpawner = null;
        NpcController.GetPlayer()?.Inventory.Clear();

        NpcController.DestroyAllNpc();
        DamageController.DestroyAllWeaponInst();
        TargetController.DestroyAllTarget();
        UObjectsController.DestroyAllUObject();
        NpcVehicleController.Instance.DestroyAllUObject();
        TargetTweenController.Instance.ResetTargetTweenController();

        NewsTipWindow.Destruct();
        AudioController.Instance.ResetController();
        ScreenInventory.Destruct();
        FindItemController.Destruct();
        ComboController.Destruct();
        ComboTableController.Destruct();
        GuiComboController.Destruct();
        BodiesToInvestigateList.Clear();
        AreaManager.Destruct();
        CurrentMessage = ShowMessageE.No;
    }
}
