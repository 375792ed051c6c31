namespace Quillmoot.Game.SetPieces;

/// <summary>Something on the water that drifts past to the left, again and again.</summary>
public sealed class UObjWaterAi : UObjectBase
{
    private const float DriftSeconds = 40;

    private static readonly Vector3 Upstream = new(1000, 0, 0);

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Move();
    }

    private void Move()
    {
        Owner.Position += Upstream;
        if (Rng.Range(0, 100) < 50)
            Drift();
        else
            AddTimer(Rng.Range(1000, 1200), Drift);
    }

    private void Drift() => Tween.MoveLocal(Owner, -Upstream, DriftSeconds).Relative().OnComplete(Move);
}
