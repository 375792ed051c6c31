namespace Quillmoot.Game.FrontEnd;

/// <summary>Marks a soft effect (a glow, mist, dust) that is blended at the high graphics level and cut out at the low one.</summary>
public sealed class SwitchedMaterial : Component
{
    public void Apply() => Owner.Get<Drawable>()?.Blend = DeviceShaderManager.GetGraphicsLow() ? BlendMode.Cutout : BlendMode.Blended;

    protected override void OnEnable() => Apply();
}
