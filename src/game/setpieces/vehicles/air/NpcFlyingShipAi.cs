/*
 * Ties a searchlight to the stay of a floating vehicle: off after Init, on in Hover, off again in
 * Depart. The lamp hangs under the body and its pool of light under the owner, so
 * SpotLightActivate switches both together.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>An airship that sets its crew down under a searchlight.</summary>
public sealed class NpcFlyingShipAi : FloatingVehicleAi
{
    protected override SceneObject Body => field ??= Owner.RequireChild("Ship");

    private SceneObject LightShadow => field ??= Owner.RequireChild("LightShadow");

    public override void Init()
    {
        base.Init();
        SpotLightActivate(false);
    }

    protected override void Hover()
    {
        SpotLightActivate(true);
        base.Hover();
    }

    protected override void Depart()
    {
        SpotLightActivate(false);
        base.Depart();
    }

    protected override void ScaleShadow()
    {
        base.ScaleShadow();
        // Without a shadow to copy, the pool of light keeps a scale of one.
        LightShadow.LocalScale = Shadow?.LocalScale ?? Vector2.One;
    }

    private void SpotLightActivate(bool lit)
    {
        Body.RequireChild("SpotLight").SetActive(lit);
        LightShadow.SetActive(lit);
    }
}
