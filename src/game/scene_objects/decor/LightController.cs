namespace Quillmoot.Game.SceneObjects;

/// <summary>Makes the particle lights among its children twinkle: those named "Tiny" all the time, the others in bursts.</summary>
public sealed class LightController : Component
{
    private readonly List<ParticleSystem> _lights = [];
    private readonly List<ParticleSystem> _tinyLights = [];
    private int _frame;

    /// <summary>Fixed steps between two bursts of the ordinary lights.</summary>
    public int Pause { get; set; } = 10;

    protected override void OnStart()
    {
        foreach (var child in Owner.Children)
        {
            if (child.Get<ParticleSystem>() is { } light)
                (child.Name == "Tiny" ? _tinyLights : _lights).Add(light);
        }
    }

    protected override void OnFixedStep()
    {
        // The bound is drawn anew for each test, which favours a few lights over many.
        for (var i = 0; _tinyLights.Count > 0 && i < Rng.Range(0, _tinyLights.Count / 2); i++)
            PlayOneOf(_tinyLights);

        var burst = Rng.Range(0, _lights.Count / 2);
        if (++_frame != Pause)
            return;
        for (var i = 0; i < burst; i++)
            PlayOneOf(_lights);
        _frame = 0;
    }

    private static void PlayOneOf(List<ParticleSystem> lights) => lights[Rng.Range(0, lights.Count)].Play();
}
