/*
 * Averages the rates of single frames until UpdateInterval has passed, writes the result to the
 * Label that a subclass supplies, and starts again.
 */
namespace Quillmoot.Game.Core;

/// <summary>Writes the average frame rate, in a colour that says how good it is.</summary>
public abstract class FrameRateText : Component
{
    private float _seconds;
    private float _sum;
    private int _frames;

    public float UpdateInterval { get; set; } = 0.5f;

    protected TextMesh? Label { get; set; }

    protected override void OnFrame()
    {
        // A zero delta would make the division below infinite or NaN and spoil the interval's
        // average.
        if (Label is null || Time.Delta == 0)
            return;

        _seconds += Time.Delta;
        _sum += Time.Scale / Time.Delta;
        _frames++;
        if (_seconds < UpdateInterval)
            return;

        var fps = _sum / _frames;
        Label.Text = $"{fps:F2} FPS";
        Label.Color = fps < 10 ? new Color(1, 0, 0) : fps < 30 ? new Color(1, 1, 0) : new Color(0, 1, 0);
        (_seconds, _sum, _frames) = (0, 0, 0);
    }
}
