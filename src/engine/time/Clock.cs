namespace Quillmoot.Engine.Timing;

internal sealed class Clock
{
    /// <summary>Sums of sixtieths miss their mark by far less than this, and must not cost a frame for it.</summary>
    public const float Tolerance = 1e-4f;

    private double _owedSeconds;
    private float _frameDelta;

    public float Scale { get; set; } = 1;
    public float FixedStep { get; set; } = Time.UnscaledDelta;
    public int Frame { get; private set; }
    public double Seconds { get; private set; }
    public bool InFixedStep { get; private set; }
    public float Delta => InFixedStep ? FixedStep : _frameDelta;

    public void BeginFrame()
    {
        Frame++;
        _frameDelta = Time.UnscaledDelta * Scale;
        Seconds += _frameDelta;
        _owedSeconds += _frameDelta;
    }

    /// <summary>True for as long as this frame owes another fixed step.</summary>
    public bool BeginFixedStep()
    {
        InFixedStep = Scale > 0 && _owedSeconds + Tolerance >= FixedStep;
        if (InFixedStep)
            _owedSeconds -= FixedStep;
        return InFixedStep;
    }
}
