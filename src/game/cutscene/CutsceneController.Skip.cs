namespace Quillmoot.Game.Cutscene;

// What the player sees around the picture, and the way out.
public sealed partial class CutsceneController
{
    private static ClippedSprite? _progress;
    private static SceneObject? _logo;
    private static WidgetButton? _skipButton;

    public static void SkipButtonPush()
    {
        if (!_isSkippable || IsFinished)
            return;

        _isSkippable = false;
        _skipButton?.Owner.SetActive(false);
        SkipCutscene();
    }

    protected override void OnFrame()
    {
        ShowSkipKey();
        if (IsFinished || !_isSkippable || !(Input.WasPressed(Key.Escape) || Input.Pad?.WasPressed(PadButton.Action1) == true))
            return;

        ShowLogo();
        SkipButtonPush();
    }

    private static void SkipCutscene()
    {
        // Left running, the screenplay could reach its own end during the fade, and the scene would be left twice.
        _cutComponent?.StopBeh();
        CutsceneOverlayController.OverlayOnSkip(static () =>
        {
            Application.KeepsScreenAwake = false;
            CutsceneFinished();
            Scene.Load(SceneNames.MainMenu);
        });
    }

    private static void InitLogo()
    {
        var button = Find("Button");
        _logo = Scene.Find("Logo");
        _skipButton = button.Require<WidgetButton>();
        _skipButton.Clicked += SkipButtonPush;
        button.SetActive(false);
        new WidgetTextLabel(button.Child("Label")).SetText(Lang.Upper("skip"));
        if (_logo is null)
            return;

        Pause(OpeningSteps, () =>
        {
            _logo.SetActive(false);
            button.SetActive(true);
        });
    }

    // The sign beside the skip button names what skips with the device used last: A on a pad, Escape on the keyboard, and
    // nothing after a finger, for which the word itself is the button.
    private static void ShowSkipKey()
    {
        if (_skipButton is not { Owner: var button } || !button.ActiveSelf)
            return;

        var device = InputButtonSignController.Instance.CurrentInputType;
        button.Child("Key")?.SetActive(device == InputButtonSignController.InputTypeTypeE.Keyboard);
        button.Child("PadKey")?.SetActive(device == InputButtonSignController.InputTypeTypeE.XboxGamepad);
    }

    private static void ShowLogo()
    {
        CutsceneZoomController.ResetZoom();
        _logo?.SetActive(true);
    }

    private static void InitProgressBar(SceneObject cinematic)
    {
        _progress = cinematic.Child("Progress")?.Get<ClippedSprite>();
        _progress?.Owner.SetActive(false);
    }

    private static void StartProgress(float seconds)
    {
        if (IsFinished)
            return;

        _progress?.Owner.SetActive(true);
        _progress?.Reveal(seconds).Eased(Ease.Linear);
    }
}
