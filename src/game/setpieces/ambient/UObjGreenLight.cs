namespace Quillmoot.Game.SetPieces;

/// <summary>A scanner beam that sweeps to the right and back.</summary>
public sealed class UObjGreenLight : UObjectBase
{
    private const float SweepSeconds = 7;

    private static readonly Vector3 Sweep = new(330, 0, 0);

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Tween.MoveLocal(root, Sweep, SweepSeconds).Relative().Looped(-1, LoopType.Yoyo);
        Deactivate();
        SetLocked(true);
    }
}
