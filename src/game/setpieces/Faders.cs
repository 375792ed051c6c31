namespace Quillmoot.Game.SetPieces;

/// <summary>Faders that tidy up after themselves.</summary>
public static class Faders
{
    /// <summary>A fader that, whenever it has faded out, hides its object and leaves it opaque for the next showing.</summary>
    public static Alpha HidingAtEnd(SceneObject target)
    {
        var fader = new Alpha(target);
        fader.OnFadeOut = () =>
        {
            fader.SetAlpha(1);
            target.SetActive(false);
        };
        return fader;
    }

    /// <summary>Shows an object and fades it in from nothing.</summary>
    public static void Reveal(SceneObject target, int steps, Action? then = null)
    {
        target.SetActive(true);
        new Alpha(target) { OnFadeIn = then }.FadeIn(1, steps, zero: true);
    }
}
