namespace Quillmoot.Game.Core;

/// <summary>Spins its object about the vertical axis, which from the front shows as its width coming and going.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private float _fullWidth;
    private float _degrees;

    protected override void OnStart() => _fullWidth = Owner.LocalScale.X;

    protected override void OnFrame()
    {
        _degrees += DegreesPerSecond * Time.Delta;
        Owner.LocalScale = Owner.LocalScale with { X = _fullWidth * MathF.Cos(float.DegreesToRadians(_degrees)) };
    }
}
