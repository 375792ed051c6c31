/*
 * Turns a freshly loaded scene into a playable level. Init runs StartLevel on the one controller
 * that outlives the scenes, so state left from the level before must be cleared first. The level
 * number and the scene roots are then in place for what depends on them: depth sorting, HUD,
 * music, frame callbacks, camera, chat and the start report. The flags that let the player act and
 * pause go up last.
 */
namespace Quillmoot.Game.Level;

public sealed partial class GameController
{
    private const float AssetRootDepth = 100;
    private const float ObjectsDepth = 95;
    private const float WallDepthOffset = -0.01f;
    private const float UObjectDepthOffset = 0.55f;

    /// <summary>
    /// Body is in its own list, so bodies pass through each other too.
    /// </summary>
    private static readonly int[] LayersThatBodiesPassThrough = [Layers.Body, 12, 8, 14];

    public SceneObject? AssetRoot { get; private set; }

    public SceneObject? LevelContainer { get; private set; }

    public SceneObject? GuiContainer { get; private set; }

    /// <summary>
    /// This and the containers below are looked up by name on each read. A missing parent makes
    /// everything under it null.
    /// </summary>
    public SceneObject? AstarContainer => LevelContainer?.Child("Astar");

    public SceneObject? RoomNodesContainer => AstarContainer?.Child("RoomNodesParent");

    public SceneObject? ObjectsContainer => LevelContainer?.Child("Objects");

    public SceneObject? DynamicObjectsContainer => ObjectsContainer?.Child("DynamicZ");

    public SceneObject? WallsContainer => LevelContainer?.Child("Walls");

    public SceneObject? UObjectsContainer => LevelContainer?.Child("UObjectsContainer");

    public SceneObject? UObjectsDynamicContainer => UObjectsContainer?.Child("DynamicZ");

    public SceneObject? AudioTriggerContainers => LevelContainer?.Child("AudioTriggerContainers");

    public SceneObject? NpcContainer => LevelContainer?.Child("NpcContainer");

    /// <summary>The chat client; none in touch mode.</summary>
    public TwitchIRC? TwitchIRC { get; private set; }

    /// <summary>Binds the level that has just been loaded and makes it playable.</summary>
    public static void Init() => Instance.StartLevel();

    private void StartLevel()
    {
        foreach (var layer in LayersThatBodiesPassThrough)
            Physics.IgnoreLayers(Layers.Body, layer, true);
        // Zero counts as no seed yet. Any other seed is kept, which is how a reload that does not
        // randomize brings the same guests back.
        if (CurrentGameSeed == 0)
            RandomizeGameSeed();

        LevelIsPlayable = false;
        // LevelHas tests this number, so it must be set before the zoom, the audience and the
        // start report.
        CurrentLevelNum = SaveGame.CurrentLevelNum;
        AssetRoot = Scene.Find("AssetRoot");
        LevelContainer = AssetRoot?.Child("Level");
        GuiContainer = AssetRoot?.Child("Gui");
        // Comes before the frame callbacks are added, so the clock starts at 0 and the bonus at
        // its full 3000.
        ResetLevelState();
        SortLevelByDepth();
        BindHud();
        PlayLevel1Music();

        FrameCreator.AddFixed(DecreseTimeScore);
        FrameCreator.AddNormal(CheckPause);
        TargetController.NeedRescanAstar();
        TriggerController.Instance.CreateTriggerListenersAccordinglyToLevel();
        if (Gui.GameScrn is { } gameScreen)
            _tasks.AddInstantTask(gameScreen.LevelIsInit);

        // Sets the zoom either way, so a level without the 2x status goes back to 1.
        if (Scene.Find("GameCamera")?.Get<Camera>() is { } camera)
            camera.Zoom = LevelHas(LevelManager.LevelStatusE.ZoomFactor2x) ? 2 : 1;
        if (!TouchController.TouchMobileMode)
            StartAudience();
        GameOptionsController.Instance.CheckFullscreen();
        ReportLevelStart();
        // CheckPause is already registered, but it opens no pause until _canTriggerPause is raised
        // here.
        PlayerCanControll = _canTriggerPause = LevelIsPlayable = true;
    }

    private void StartAudience()
    {
        TwitchIRC = Scene.Find("TwitchController")?.Get<TwitchIRC>();
        TwitchIRC?.Init();
        TwitchInteractionController.Instance.Init();
        if (!LevelHas(LevelManager.LevelStatusE.TwitchIntegration))
            TwitchInteractionController.Instance.Disable();
    }

    private void ResetLevelState()
    {
        // Were _isLeaving left set, BeginLeaving would refuse each later quit or reload; were
        // GameMessageTriggered left set, the level would count as ended from its start.
        Paused = GameMessageTriggered = IsWinGame = IsLoosedGame = _isLeaving = false;
        TimeCounter = FinishTime = 0;
        TimeScore = StartingTimeScore;
        CopMaxChaseTimer = StartingCopChaseSteps;
        ResetAllScore();
    }

    private void SortLevelByDepth()
    {
        GOManager.SetZ(AssetRoot, AssetRootDepth, false);
        GOManager.SetZ(ObjectsContainer, ObjectsDepth, false);
        // Walls and dynamic objects keep their own local Z as an offset, walls 0.01 less: a wall
        // at 0.2 gets its FixZIndex value plus 0.19. UObjects get a flat 0.55 instead, whatever
        // their own Z.
        SortChildren(WallsContainer, child => child.LocalPosition.Z + WallDepthOffset);
        SortChildren(UObjectsDynamicContainer, _ => UObjectDepthOffset);
        SortChildren(DynamicObjectsContainer, child => child.LocalPosition.Z);
    }

    private static void SortChildren(SceneObject? container, Func<SceneObject, float> depthOffset)
    {
        // A missing container counts as empty, so a level may lack any of them.
        foreach (var child in container?.Children ?? [])
            GOManager.SetZ(child, GOManager.FixZIndex(child) + depthOffset(child), false);
    }

    private static void PlayLevel1Music()
    {
        var audio = AudioController.Instance;
        // The track follows the played level's number, not level 1 as the method's name suggests.
        audio.PlayAudio(audio.GetMusicAcordingLevel(SaveGame.PlayedLevelNum), AudioController.ChannelTypeE.Music, true, false);
        audio.PlayAudio(audio.GetAmbientAcordingLevel(), AudioController.ChannelTypeE.Ambients, true, false);
        audio.StopAudio(Sounds.S_POLICERADIO);
        audio.StopAudio(Sounds.M_PSYCHO);
        audio.StopAudio(Sounds.M_MAIN_MENU);
    }

    private void ReportLevelStart()
    {
        GameAnalyticsController.StartLevelEvent(CurrentLevelNum, CurrentPlayerType, ScoreGui.TotalNpcCount);
        if (!LevelHas(LevelManager.LevelStatusE.TutorialLevel))
            return;

        GameAnalyticsController.StartTutorialEvent();
        // Step 0 opens the tutorial's progress; ReportWin sends the later step and the completion.
        GameAnalyticsController.PlayTutorialEvent(0);
    }
}
