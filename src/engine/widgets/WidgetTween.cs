namespace Quillmoot.Engine.Widgets;

/// <summary>Slides or turns its object between two poses, either way. It goes on during a pause.</summary>
public sealed class WidgetTween : Component
{
    private float _progress;
    private int _direction;

    /// <summary>Local positions. Without both, the position is left alone.</summary>
    public Vector2? From { get; set; }

    /// <inheritdoc cref="From"/>
    public Vector2? To { get; set; }

    /// <summary>The rotation at the far end, in degrees.</summary>
    public float Turn { get; set; }

    /// <summary>How long one way takes.</summary>
    public float Seconds { get; set; } = 0.25f;

    /// <summary>How it gathers and loses speed.</summary>
    public Ease Ease { get; set; } = Ease.InOutSine;

    /// <summary>Whether playing forward starts over at the far end.</summary>
    public bool Loops { get; set; }

    public bool IsPlaying => _direction != 0;

    public void PlayForward() => _direction = 1;

    public void PlayReverse() => _direction = -1;

    /// <summary>Stops, and takes the first pose at once.</summary>
    public void Rewind()
    {
        (_progress, _direction) = (0, 0);
        Pose();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        _progress = Math.Clamp(_progress + _direction * Time.UnscaledDelta / Seconds, 0, 1);
        Pose();
        if (Loops && _progress == 1)
            _progress = 0;
        else if (_progress is 0 or 1)
            _direction = 0;
    }

    private void Pose()
    {
        if (From is { } from && To is { } to)
            Owner.LocalPosition = new Vector3(Vector2.Lerp(from, to, Ease.At(_progress)), Owner.LocalPosition.Z);
        if (Turn != 0)
            Owner.LocalRotation = Turn * Ease.At(_progress);
    }
}
