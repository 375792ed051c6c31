namespace Quillmoot.Game.SetPieces;

/// <summary>A flying rear end, which now and then stands in for the saucer.</summary>
public sealed class NpcAssAi : BeamingVehicleAi
{
    protected override SceneObject Body => field ??= Owner.RequireChild("Ass");

    protected override (float Divisor, float Least) ShadowGrowth => (250, 0.7f);

    protected override int ReleaseSteps => 50;
}
