/*
 * Runs a loop counted in fixed steps: wait in the dark, fade in, fade out, wait again.
 * WaitForNextLight sets the countdown, OnFixedStep runs it down and calls Flare, and the end of
 * the fade leads back to WaitForNextLight. The blinking of "Time" runs on its own counter.
 */
namespace Quillmoot.Game.FrontEnd;

/// <summary>Animates a menu background: "Lights" flare up now and then in one of three colours, and "Time" blinks.</summary>
public sealed class MenuBgAnimator : Component
{
    private const float MaxAlpha = 0.75f;
    private const int BlinkSteps = 30;
    private const int FadeInSteps = 5;

    private static readonly (int Min, int Max) _darkSteps = (250, 500);
    private static readonly (int Min, int Max) _fadeOutSteps = (30, 75);
    private static readonly Color[] _lightColors =
        [Color.FromBytes(218, 137, 248), Color.FromBytes(104, 249, 205), Color.FromBytes(8, 217, 242)];

    private int _steps;
    private int _stepsUntilLight;

    private SceneObject Lights => Owner.RequireChild("Lights");

    protected override void OnStart() => WaitForNextLight();

    protected override void OnFixedStep()
    {
        // At step 30 the quotient is 1 and "Time" shows; at step 60 it is 2 and "Time" hides.
        if (++_steps % BlinkSteps == 0)
            Owner.Child("Time")?.SetActive(_steps / BlinkSteps % 2 == 1);
        // Tests for exactly zero, so the count runs on below zero during a flare and cannot start
        // a second one before WaitForNextLight sets it again.
        if (--_stepsUntilLight == 0)
            Flare();
    }

    private void WaitForNextLight()
    {
        // A fade may end after its scene has.
        if (!Owner.IsAlive())
            return;

        var color = _lightColors[Rng.Range(0, _lightColors.Length)];
        Lights.Child("WindowLight")?.Get<Sprite>()?.Color = color;
        Lights.Child("Fog")?.Get<Sprite>()?.Color = color;
        Lights.SetActive(false);
        _stepsUntilLight = Rng.Range(_darkSteps.Min, _darkSteps.Max);
    }

    private void Flare()
    {
        var fade = new Alpha(Lights) { OnFadeOut = WaitForNextLight };
        fade.OnFadeIn = () => fade.FadeOut(0, Rng.Range(_fadeOutSteps.Min, _fadeOutSteps.Max));
        fade.FadeIn(MaxAlpha, FadeInSteps, zero: true);
        Lights.SetActive(true);
    }
}
