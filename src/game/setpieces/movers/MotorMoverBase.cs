namespace Quillmoot.Game.SetPieces;

/// <summary>A mover with an engine: it sets off as soon as it is used, trailing exhaust.</summary>
public abstract class MotorMoverBase : MoverBase
{
    public override void Use()
    {
        base.Use();
        Active?.SetActive(true);
        Owner.Child("ParticlesEmitter")?.SetActive(true);
    }
}
