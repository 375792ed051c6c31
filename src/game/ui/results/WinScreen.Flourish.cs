/*
 * Reveals the cracks over the flyer one after another, then throws in the knife, and sets the lens
 * flares moving. The knife starts from the completion callback of the crack sequence, so it waits
 * for the last reveal. The flares run apart from both, from the moment the screen shows.
 */
namespace Quillmoot.Game.Ui;

// The decoration: pulses, drifting flares, and the knife that pins the cracked flyer.
public sealed partial class WinScreen
{
    private const float PulseGrowth = 0.2f;
    private const float PulseSeconds = 0.1f;
    private const float CrackSeconds = 0.3f;
    private const float KnifeSeconds = 0.1f;

    private static readonly Vector3 _knifeThrownFrom = new(710, 440, 0);

    /// <summary>
    /// An entry's place is the number in its child's name: entry 1, (40, true), gives Lens1 a lap
    /// of 40 seconds and a flicker.
    /// </summary>
    private static readonly (float LapSeconds, bool Flickers)[] _flares =
        [(60, false), (40, true), (30, true), (40, false), (50, true), (50, false), (60, false)];

    private bool _flaresRun;

    private static void Pulse(SceneObject score) => Tween.Sequence(score)
        .Append(Tween.Scale(score, new Vector2(PulseGrowth), PulseSeconds).Relative().Eased(Ease.InOutSine))
        .Append(Tween.Scale(score, new Vector2(-PulseGrowth), PulseSeconds).Relative());

    private IEnumerable<ClippedSprite> Cracks() => Child("FlyerCrackContainer")?.GetAllInChildren<ClippedSprite>(true) ?? [];

    private void AnimateFlyerCracks()
    {
        var spread = Tween.Sequence(Root);
        foreach (var crack in Cracks())
            spread.Append(crack.Reveal(CrackSeconds));
        spread.OnComplete(AnimateKnife);
    }

    private void AnimateKnife()
    {
        Sounds.S_KNIFE_KILL.Play();
        if (Child("KnifeContainer") is not { } knife)
            return;

        // The knife lands where the scene placed it, so that point is read before the shift: from
        // (10, 20) it would start at (720, 460).
        var place = knife.LocalPosition;
        knife.LocalPosition = place + _knifeThrownFrom;
        knife.SetActive(true);
        Tween.MoveLocal(knife, place, KnifeSeconds).Eased(Ease.InOutSine).OnComplete(() => knife.Child("Blood")?.Get<Animator>()?.Play());
    }

    private void RunLansflares()
    {
        // The laps loop without end, so a second showing must not start them again.
        if (_flaresRun)
            return;

        _flaresRun = true;
        foreach (var (index, (lapSeconds, flickers)) in _flares.Index())
        {
            if (Child($"LensFlareContainer/Lens{index}") is not { } flare)
                continue;

            Tween.AlongPath(flare, flare.Require<TweenPath>(), lapSeconds, false).Looped(-1, LoopType.Restart);
            if (flickers)
                Flicker(flare);
        }
    }

    // The fades run on the scheduler, which outlives the scene, so the loop has to end with its flare.
    private static void Flicker(SceneObject flare)
    {
        const int FirstSteps = 5;
        const int Steps = 10;
        const float DimAlpha = 0.5f;

        var fade = new Alpha(flare);
        // Each fade starts the other, between 1 and 0.5; a dead flare stops the loop at the end of
        // a fade in.
        fade.OnFadeIn = () =>
        {
            if (flare.IsAlive())
                fade.FadeOut(DimAlpha, Steps);
        };
        fade.OnFadeOut = () => fade.FadeIn(1, Steps);
        fade.FadeIn(1, FirstSteps, zero: true);
    }
}
