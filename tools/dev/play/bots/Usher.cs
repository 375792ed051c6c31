namespace Quillmoot.Dev.Play;

/// <summary>Knows the way through the menus into one campaign level, from wherever the game stands. It sits through cutscenes.</summary>
public sealed class Usher(InputSnapshot devices, int level)
{
    /// <summary>Longer than a button's press feedback.</summary>
    private const int FramesBetweenPresses = 12;

    private const int RestartButton = 1;
    private const int QuitButton = 3;
    private const int NewGameButton = 3;

    /// <summary>The level is running, and nothing lies over it.</summary>
    public bool HasArrived => Playthrough.IsInLevel && IsRightLevel && !GameController.Instance.Paused && Prompt is null;

    /// <summary>Set to have the level restarted from the pause menu. It clears itself.</summary>
    public bool WantsRestart { get; set; }

    private bool IsRightLevel => GameController.Instance.CurrentLevelNum == level;

    /// <summary>The tutorial is not on the board: only a new game leads back to it.</summary>
    private bool NeedsNewGame => level == CampaignLevel.Tutorial;

    /// <summary>A question that lies in front of every menu. Its first answer is the harmless one.</summary>
    private static MenuContext? Prompt =>
        Gui.CloudSynchronizePopUp.IsShow ? Gui.CloudSynchronizePopUp : Gui.ControlsSelectorPopUp.IsShow ? Gui.ControlsSelectorPopUp : null;

    /// <summary>Takes the next step, every so many frames.</summary>
    public void Lead()
    {
        devices.Keys.ReleaseAll();
        if (Time.Frame % FramesBetweenPresses != 0 || Gui.Shadow.IsShow || Scene.Name != SceneNames.MainMenu)
            return;

        if (Prompt is { } prompt)
            Click(prompt.MenuButtons[0].Clip);
        else if (MenuInputManager.Instance.Menu is { IsShow: true } menu)
            Work(menu);
        else if (Playthrough.IsInLevel)
            devices.Keys.Press(Key.Escape);
        else
            devices.Keys.Press(Key.Return);
    }

    private void Work(MenuContext menu)
    {
        switch (menu)
        {
            case GamePauseScreenMenu when !IsRightLevel:
                Choose(menu, QuitButton);
                break;
            case GamePauseScreenMenu when WantsRestart:
                WantsRestart = !Choose(menu, RestartButton);
                break;
            case GamePauseQuitMenu when !IsRightLevel:
            case StartNewGameMenu when NeedsNewGame:
                Click(menu.ForwardButton?.Clip);
                break;
            case BoardLevelsMenu when NeedsNewGame:
                Click(Gui.BoardScrn.Root?.Child("TouchButtonBack"));
                break;
            case OptionsMenuMobile when NeedsNewGame:
                Click(menu.MenuButtons[NewGameButton].Clip);
                break;
            case BoardLevelsMenu:
                Choose(menu, level - 1);
                break;
            case BoardItemsMenu characters when SaveGameController.Instance.GetSaveGameData().CurrentLevelNum == level:
                Click(characters.PlayButton.Clip);
                break;
            case WinScreenMenu or TitleScreenMobileMenu:
                Choose(menu, 0);
                break;
            default:
                devices.Keys.Press(Key.Escape);
                break;
        }
    }

    /// <summary>Moves the highlight one button nearer, or confirms when it is there. True when it confirmed.</summary>
    private bool Choose(MenuContext menu, int button)
    {
        var isThere = menu.MenuButtons[button].Selected;
        devices.Keys.Press(isThere ? Key.Return : menu.ActiveButtonIndex < button ? Key.D : Key.A);
        return isThere;
    }

    private void Click(SceneObject? button)
    {
        if (button?.Get<Collider>() is { } area && Camera.Main is { } camera)
            devices.Click(camera.WorldToScreen(area.Bounds.Center));
    }
}
