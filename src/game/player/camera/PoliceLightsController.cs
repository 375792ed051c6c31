namespace Quillmoot.Game.Player;

/// <summary>Washes the edges of the screen in blue and red by turns while the police are about, and keeps the arrow on the cop.</summary>
public sealed class PoliceLightsController : Component
{
    private const int FadeSteps = 30;

    private static readonly StepTimers TimerList = new();
    private static SceneObject? _blue;
    private static SceneObject? _red;
    private static bool _canPlay;

    public static void Init()
    {
        var lights = Scene.Find("PoliceLights");
        (_blue, _red) = (lights?.Child("Blue"), lights?.Child("Red"));
        HideLights();
        _canPlay = true;
    }

    public static void Play()
    {
        if (!TouchController.TouchMobileMode)
            return;

        _canPlay = true;
        ShowLight(_blue, delay: 0);
        ShowLight(_red, delay: FadeSteps);
    }

    /// <summary>A light that is fading in still has its fade out.</summary>
    public static void Stop()
    {
        if (!TouchController.TouchMobileMode)
            return;

        BorderSignController.HideCopArrow();
        _canPlay = false;
        HideLights();
    }

    protected override void OnFixedStep()
    {
        if (!_canPlay)
            return;

        BorderSignController.ShowCopArrow(NpcController.GetCop());
        TimerList.Process();
    }

    private static void HideLights()
    {
        TimerList.Clear();
        _blue?.SetActive(false);
        _red?.SetActive(false);
    }

    // The blinking goes round until it is stopped, or the light has gone with its level.
    private static void ShowLight(SceneObject? light, int delay)
    {
        if (!light.IsAlive())
            return;

        light.SetActive(false);
        if (!_canPlay)
            return;

        if (delay == 0)
            FadeIn(light);
        else
            TimerList.Add(delay, () => FadeIn(light));
    }

    private static void FadeIn(SceneObject light)
    {
        var fade = new Alpha(light) { OnFadeOut = () => ShowLight(light, delay: 0) };
        fade.OnFadeIn = () =>
        {
            light.SetActive(true);
            fade.FadeOut(0, FadeSteps);
        };
        light.SetActive(true);
        fade.FadeIn(1, FadeSteps, zero: true);
    }
}
