namespace Quillmoot.Game.Level;

/// <summary>The start-up of the developer level scene: no sound, translation, options, save, screens or automatic spawning.</summary>
public static class AppLoader
{
    public static void Init()
    {
        var entry = Scene.FindComponent<EnterPoint>() ?? throw new InvalidOperationException("The scene has no entry point.");

        // This scene never reads the save file, so what it holds must not replace the player's progress.
        SaveGameController.Instance.IsReadOnly = true;
        GOManager.Init();
        FrameCreator.Init();
        DisplayController.Init(entry.Override, (int)entry.ScreenOverride.X, (int)entry.ScreenOverride.Y, 1);
        ItemTemplateList.Instance.Create();
        if (!LevelManager.LoadLevel(entry.Level))
            return;

        AlignerController.Instance.UpdateEditorScene();
        AreaManager.Init();
        TargetController.Init();
        AlignerController.Instance.Init();
        InitLevelContent();
        CollectBuildingWaste();
    }

    /// <summary>The last steps of building a level, the same in both scenes.</summary>
    internal static void InitLevelContent()
    {
        NpcController.Init();
        UObjectsController.Init();
        NpcVehicleController.Instance.Init();
        SpawnerController.Init();
        GameController.Init();
    }

    /// <summary>
    /// Building a level and its crowd leaves much garbage, and young: collected in play, it would cost a frame a long pause.
    /// Behind the loading screen nobody sees it. The young generations are enough, and take a fifth of the time of a full
    /// collection, which would walk all the content too; the level before, long old, is left to the background collector.
    /// </summary>
    internal static void CollectBuildingWaste() => GC.Collect(1, GCCollectionMode.Forced, blocking: true);
}
