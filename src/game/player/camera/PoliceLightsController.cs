namespace Quillmoot.Game.Player;

/// <summary>Washes the edges of the screen in blue and red by turns while the police are about, and keeps the arrow on the cop.</summary>
public sealed class PoliceLightsController : Component
{
    private const int FadeSteps = 30;

    private static readonly StepTimers Timers = new();
    private static Alpha _blue = new(null);
    private static Alpha _red = new(null);
    private static bool _canPlay;

    public static void Init()
    {
        var lights = Scene.Find("PoliceLights");
        Stop();
        (_blue, _red) = (CreateLight(lights?.Child("Blue")), CreateLight(lights?.Child("Red")));
        _canPlay = true;
    }

    public static void Play()
    {
        if (!TouchController.TouchMobileMode)
            return;

        _canPlay = true;
        FadeIn(_blue);
        _red.SetActive(false);
        Timers.Add(FadeSteps, () => FadeIn(_red));
    }

    public static void Stop()
    {
        BorderSignController.HideCopArrow();
        _canPlay = false;
        Timers.Clear();
        foreach (var light in new[] { _blue, _red })
        {
            light.Stop();
            light.SetActive(false);
        }
    }

    protected override void OnFixedStep()
    {
        if (!_canPlay)
            return;

        BorderSignController.ShowCopArrow(NpcController.GetCop());
        Timers.Process();
    }

    protected override void OnDestroy() => Stop();

    private static Alpha CreateLight(SceneObject? obj)
    {
        var light = new Alpha(obj);
        light.SetActive(false);
        light.OnFadeIn = () => light.FadeOut(0, FadeSteps);
        light.OnFadeOut = () => FadeIn(light);
        return light;
    }

    private static void FadeIn(Alpha light)
    {
        light.SetActive(true);
        light.FadeIn(1, FadeSteps, zero: true);
    }
}
