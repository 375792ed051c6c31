namespace Quillmoot.Game.SetPieces;

/// <summary>A mover with an engine: it sets off as soon as it is used, trailing exhaust.</summary>
public abstract class MotorMoverBase : MoverBase
{
    private SceneObject? Exhaust => Owner.Child("ParticlesEmitter");

    public override void Use()
    {
        base.Use();
        Active?.SetActive(true);
        Exhaust?.SetActive(true);
    }

    public override void FlipX()
    {
        base.FlipX();
        MirrorLook(Exhaust);
    }
}
