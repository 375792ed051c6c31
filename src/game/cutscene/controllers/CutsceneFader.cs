namespace Quillmoot.Game.Cutscene;

/// <summary>A controller's fades. They run on the scheduler, which outlives the scene, so they are kept to be stopped.</summary>
public sealed class CutsceneFader
{
    private readonly List<Alpha> _running = [];

    public void FadeIn(SceneObject? obj, int steps, int delay, Action onDone)
    {
        var alpha = Begin(obj, opacity: 0);
        alpha.OnFadeIn = () => End(alpha, onDone);
        alpha.FadeIn(1, steps, delay: delay);
    }

    /// <summary>At the end the object is opaque again, and hidden unless told otherwise.</summary>
    public void FadeOut(SceneObject? obj, int steps, int delay, Action onDone, bool hide = true)
    {
        var alpha = Begin(obj, opacity: 1);
        alpha.OnFadeOut = () =>
        {
            if (hide)
                alpha.SetActive(false);
            End(alpha, onDone);
        };
        alpha.FadeOut(0, steps, delay);
    }

    /// <summary>Drops the running fades, without their completions.</summary>
    public void StopAll()
    {
        _running.ForEach(alpha => alpha.Destruct());
        _running.Clear();
    }

    private Alpha Begin(SceneObject? obj, double opacity)
    {
        var alpha = new Alpha(obj);
        alpha.SetAlpha(opacity);
        alpha.SetActive(true);
        _running.Add(alpha);
        return alpha;
    }

    // Ending a fade makes its object opaque, so that comes first: the completion may start a fade in.
    private void End(Alpha alpha, Action onDone)
    {
        _running.Remove(alpha);
        alpha.Destruct();
        onDone();
    }
}
