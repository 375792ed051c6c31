/*
 * Finds the HUD's objects and runs its short effects: the red flash, the logo fades, the newspaper
 * tip and the autosave logo. BindHud must run first, since it fills the fields and initialises the
 * window controllers. A missing flash or autosave object leaves its field null, and the methods
 * that show it then do nothing. The newspaper window is fetched with RequireChild instead, as its
 * controller is given the object directly.
 */
namespace Quillmoot.Game.Level;

public sealed partial class GameController
{
    private const int LogoFadeSteps = 10;
    private const float RedFlashRiseSeconds = 0.2f;
    private const float RedFlashFallSeconds = 1;

    private static readonly Color FlashRed = new(1, 0, 0, 1);
    private static readonly Vector3 AutosaveLogoPosition = new(620, 20, 0);

    private SceneObject? _autosaveLogo;
    private SceneObject? _screenFlashSprite;
    private Sprite? _redFlashSprite;

    /// <summary>The full-screen picture that covers a level as it is left.</summary>
    public SceneObject? LogoBg { get; private set; }

    /// <summary>The plain pause window, for a scene that has no pause screen.</summary>
    public SceneObject? PauseWindow { get; private set; }

    public ScoreGui? MainScreenScore { get; private set; }

    public StatusBarController? StatusBarController { get; private set; }

    public NewspaperMessage NewsTipWindow { get; } = new();

    public ScreenInventory ScreenInventory { get; } = new();

    public FindItemController FindItemController { get; } = new();

    public ComboController ComboController { get; } = new();

    public ComboTableController ComboTableController { get; } = new();

    public GuiComboController GuiComboController { get; } = new();

    public void ActivateScreenRainbow() => _screenFlashSprite?.SetActive(true);

    public void ActivateRedFlash()
    {
        if (_redFlashSprite is not { } flash)
            return;

        // Stops a fade that is still running; its completion would otherwise switch the sprite off
        // in the middle of the new flash.
        Tween.KillAll(flash);
        flash.Owner.SetActive(true);
        Tween.Tint(flash, FlashRed, RedFlashRiseSeconds).OnComplete(DeactivateRedFlash);
    }

    /// <summary>
    /// Also runs as the second half of a flash, after the 0.2 second rise, and takes 1 second more.
    /// The sprite is switched off only once it has faded out.
    /// </summary>
    public void DeactivateRedFlash()
    {
        if (_redFlashSprite is not { } flash)
            return;

        Tween.KillAll(flash);
        Tween.Tint(flash, FlashRed.WithAlpha(0), RedFlashFallSeconds).Eased(Ease.InOutBounce)
            .OnComplete(() => flash.Owner.SetActive(false));
    }

    public void SetNewsPaperTip(NewspaperMessage.NewsTipE tip) => NewsTipWindow.UpdatePaperToTip(tip);

    public void ShowNewsPaperTip()
    {
        // Both flags must be set; otherwise the request is dropped, not put off.
        if (!PlayerCanUse || !PlayerCanControll)
            return;

        if (TouchController.ControllType == TouchController.TouchControllerType.Touch)
            TouchKiller.Reset();
        NewsTipWindow.ShowMessage();
    }

    public void HideNewsPaperTip() => NewsTipWindow.HideMessage();

    public void ShowAutoSaveLogo(bool show) => _autosaveLogo?.SetActive(show);

    public void FadeInLogo(Action? onComplete) => HudFade.Run(LogoBg, from: 0, to: 1, LogoFadeSteps, then: onComplete);

    /// <summary>
    /// Holds the picture for 10 steps, then fades it over 10 more. It is hidden before the caller's
    /// action runs, so that action may show it again.
    /// </summary>
    public void FadeOutLogo(Action? onComplete) =>
        HudFade.Run(LogoBg, from: 1, to: 0, LogoFadeSteps, delaySteps: LogoFadeSteps, then: () =>
        {
            LogoBg?.SetActive(false);
            onComplete?.Invoke();
        });

    private void BindHud()
    {
        // Without a GUI container nothing is bound, and the controllers below are not initialised.
        if (GuiContainer is not { } gui)
            return;

        LogoBg = gui.Child("LogoBg");
        _redFlashSprite = gui.Child("RedLight")?.Get<Sprite>();
        _screenFlashSprite = gui.Child("Flash");
        _screenFlashSprite?.SetActive(false);
        StatusBarController = gui.Child("StatusBarContainer")?.Get<StatusBarController>();
        _restartText = Lang.Upper("RESTART");
        // Loaded with no parent, unlike the autosave logo, which goes under the GUI container, and
        // hidden until it is wanted.
        PauseWindow = GOManager.LoadFromResources("Gui/Menu", null);
        PauseWindow?.SetActive(false);

        MainScreenScore = gui.Child("GuiScore")?.Get<ScoreGui>();
        MainScreenScore?.Init();
        MainScreenScore?.Owner.SetActive(true);

        NewsTipWindow.Init(gui.RequireChild("NewspaperWindow"));
        ScreenInventory.Init(gui);
        FindItemController.Init(gui);
        ComboTableController.Init(gui);
        GuiComboController.Init(gui);
        if (LevelHas(LevelManager.LevelStatusE.ShowCredits))
            gui.Child("Credits")?.SetActive(true);

        // Loaded and placed once, then hidden, so ShowAutoSaveLogo has only to switch it on and
        // off.
        _autosaveLogo = GOManager.LoadFromResources("Gui/GuiContainer/AutoSaveAnimationSmall", gui);
        GOManager.SetPosition(_autosaveLogo, AutosaveLogoPosition, true);
        ShowAutoSaveLogo(false);
    }
}
