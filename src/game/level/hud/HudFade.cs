namespace Quillmoot.Game.Level;

/// <summary>The HUD's one-off fades.</summary>
public static class HudFade
{
    /// <summary>
    /// Shows an object and fades its tree. At the end the fader is released, which leaves the tree opaque,
    /// so <paramref name="then"/> is where a fade-out hides it.
    /// </summary>
    public static Alpha Run(SceneObject? target, float from, float to, int steps, int delaySteps = 0, Action? then = null)
    {
        var fade = new Alpha(target);
        fade.SetAlpha(from);
        fade.SetActive(true);
        fade.OnFadeOut = () =>
        {
            fade.Destruct();
            then?.Invoke();
        };
        fade.FadeOut(to, steps, delaySteps);
        return fade;
    }
}
