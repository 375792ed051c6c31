namespace Quillmoot.Game.Level;

/// <summary>The rainbow that washes over the whole screen, from when it is switched on until the level ends.</summary>
public sealed class Screenflash : Component
{
    private const float MaxAlpha = 0.5f;
    private const float ChangePerStep = 0.01f;

    private HSBColor _color;

    protected override void OnCreate()
    {
        _color = HSBColor.FromColor(Owner.Require<Sprite>().Color) with { A = 0 };
        Apply();
    }

    protected override void OnFixedStep()
    {
        _color.A = MathF.Min(_color.A + ChangePerStep, MaxAlpha);
        _color.H = _color.H + ChangePerStep > 1 ? 0 : _color.H + ChangePerStep;
        Apply();
    }

    private void Apply() => Owner.Require<Sprite>().Color = _color.ToColor();
}
