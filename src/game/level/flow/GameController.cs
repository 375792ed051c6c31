namespace Quillmoot.Game.Level;

/// <summary>The controller of the running level: its flags, clock and pause. It outlives the scenes; <see cref="Init"/> resets it.</summary>
public sealed partial class GameController
{
    private const float UnmutedMusicVolume = 0.5f;

    private readonly TaskExecutor _tasks = new();
    private bool _canTriggerPause;

    private GameController()
    {
    }

    public static GameController Instance { get; } = new();

    /// <summary>The character that the next level is played with.</summary>
    public static NpcStatusData.PlayerTypeE CurrentPlayerType { get; set; }

    /// <summary>The run's seed, which decides who stands where. It survives a restart from the pause menu.</summary>
    public int CurrentGameSeed { get; set; }

    /// <summary>The campaign number of the running level, or a workshop item's id.</summary>
    public int CurrentLevelNum { get; set; }

    public bool LevelIsPlayable { get; set; }

    public bool Paused { get; set; }

    public bool Muted { get; private set; }

    public bool PlayerCanAttack { get; set; } = true;

    public bool PlayerCanUse { get; set; } = true;

    public bool PlayerCanControll { get; set; } = true;

    /// <summary>Skips one pause check, so that the key that closed the pause does not open it again.</summary>
    public bool IgnorePauseCheck { get; set; }

    /// <summary>Skips one control step of the player, who clears it.</summary>
    public bool IgnoreControllCheck { get; set; }

    /// <summary>The level clock in seconds; paused time does not count.</summary>
    public float TimeCounter { get; private set; }

    /// <summary>The hidden item spawner of the moment.</summary>
    public UObjectBase? InvisibleItemSpawner { get; set; }

    private static SaveGameData SaveGame => SaveGameController.Instance.GetSaveGameData();

    public static void RandomizeGameSeed() => Instance.CurrentGameSeed = unchecked((int)Time.Now.Ticks);

    public static void SwitchMute()
    {
        var muted = Instance.Muted = !Instance.Muted;
        AudioController.Instance.SetAudioVolumeAll(AudioController.ChannelTypeE.Effects, muted ? 0 : 1);
        AudioController.Instance.SetAudioVolumeAll(AudioController.ChannelTypeE.Music, muted ? 0 : UnmutedMusicVolume);
    }

    public void Pause()
    {
        PauseWindow?.SetActive(true);
        Paused = true;
        TouchController.TouchEnabled = false;
    }

    public void Play()
    {
        ClosePause();
        TouchController.TouchEnabled = true;
    }

    /// <summary>Runs every frame, paused or not: advances the level clock and opens the pause when it is asked for.</summary>
    public void CheckPause()
    {
        TimeCounter += Time.Delta;
        if (IgnorePauseCheck || Paused || !_canTriggerPause || Gui.Shadow is { IsShow: true } || IsQuestionShown)
        {
            IgnorePauseCheck = false;
            return;
        }

        if (!IsPauseRequested())
            return;

        if (Gui.GamePauseScrn is { IsInit: true } pauseScreen)
            pauseScreen.Show();
        else
            PauseWindow?.SetActive(true);
        Paused = true;
    }

    // The tutorial's questions stand in front of everything and can only be answered. An Escape meant for the intro that
    // arrives once they are up would otherwise pause the level behind them, and the tutorial would begin paused.
    private static bool IsQuestionShown => Gui.ControlsSelectorPopUp.IsShow || Gui.CloudSynchronizePopUp.IsShow;

    private static bool IsPauseRequested() =>
        KillerTouchGui.MenuPressed
        || Input.WasPressed(Key.Escape)
        || Input.WasPressed(Key.Menu)
        || Input.WasPressed(Key.Home)
        || Input.Pad?.WasPressed(PadButton.Menu) == true;

    private void ClosePause()
    {
        PauseWindow?.SetActive(false);
        Paused = false;
        KillerTouchGui.MenuPressed = false;
    }

    private bool LevelHas(LevelManager.LevelStatusE status) => LevelManager.CompareToStatus(CurrentLevelNum, status);
}
