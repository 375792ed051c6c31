namespace Quillmoot.Game.Player;

/// <summary>Touch mode: the control scheme, the set-up of a level's touch pieces, and their step.</summary>
public static class TouchController
{
    public const string WalkTreePath = "BehaviorScripts/KillerTargetMoveBeh";

    private static TouchHandler? _handler;

    public enum TouchControllerType
    {
        /// <summary>A gamepad; in force whenever one is attached.</summary>
        Physical = -1,

        /// <summary>Taps and swipes on the level.</summary>
        Touch,

        /// <summary>A stick and buttons on the screen.</summary>
        Virtual,
    }

    /// <summary>On in the main-menu scene, and so in every level but the developer's. With a mouse, the pointer is the finger.</summary>
    public static bool TouchMobileMode { get; set; }

    /// <summary>Whether gestures may move the player.</summary>
    public static bool TouchEnabled { get; set; } = true;

    public static TouchControllerType ControllType { get; set; }

    public static void Init()
    {
        if (!TouchMobileMode)
            return;

        Application.KeepsScreenAwake = true;
        TouchGuiController.Init();
        TouchCamerasValue.Init();
        TouchCameraController.Init();
        PoliceLightsController.Init();
        BorderSignController.Init();
    }

    /// <summary>Gives the player the tree that walks to tapped points. The scheme may change in mid-level, so every scheme has it.</summary>
    public static void SetBehOnPlayerSpawner()
    {
        if (Scene.Find("AssetRoot/Level/Spawners/Player")?.Get<SpawnerNpc>() is { } spawner)
            spawner.DefaultBehaviour = spawner.StartBehaviour = Resources.Load<TreeAsset>(WalkTreePath);
        TouchEnabled = true;
    }

    public static void InitTouchHandler() => _handler = new TouchHandler();

    public static void TouchUpdate()
    {
        if (NpcController.GetPlayer() is not { } player)
            return;

        if (ControllType == TouchControllerType.Touch)
        {
            _handler?.TouchUpdate(player);
            return;
        }

        _handler?.PadUpdate(player);
        if (Input.Pad is { } pad)
            TouchCameraController.ZoomByBumpers(pad);
    }
}
