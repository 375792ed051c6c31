/*
 * Drives the background's flash from the fixed step, with _brightnessPerStep as its whole state:
 * positive while brightening, negative while darkening, zero at rest.
 */
namespace Quillmoot.Game.Level;

public sealed partial class ScoreGui
{
    private const float FlashBrightness = 0.55f;
    private const float BrighteningPerStep = 0.05f;
    private const float DarkeningPerStep = 0.02f;

    private static readonly Color AfterFlash = Color.FromBytes(3, 0, 0, 226);
    private static readonly Vector3 KnifePosition = new(-9, 1, 0.01f);

    private float _brightnessPerStep;

    /// <summary>Flashes the display's background: quickly up, and slowly down to near black.</summary>
    public void FadeKnifeRed() => _brightnessPerStep = BrighteningPerStep;

    public void ResetKnife() => Owner.Child("bg")?.LocalPosition = KnifePosition;

    protected override void OnFixedStep()
    {
        if (_brightnessPerStep == 0 || Owner.Child("bg")?.Get<Sprite>() is not { } background)
            return;

        var color = HSBColor.FromColor(background.Color);
        // The cap makes the peak exactly FlashBrightness, which the test below needs in order to
        // turn the flash round. From 0.55, darkening by 0.02 takes about 28 steps to reach zero.
        color.B = MathF.Min(color.B + _brightnessPerStep, FlashBrightness);
        background.Color = color.B > 0 ? color.ToColor() : AfterFlash;
        if (color.B is <= 0 or FlashBrightness)
            _brightnessPerStep = color.B > 0 ? -DarkeningPerStep : 0;
    }
}
