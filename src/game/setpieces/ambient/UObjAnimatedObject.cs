namespace Quillmoot.Game.SetPieces;

/// <summary>Decor that does nothing but play its template's clips.</summary>
public sealed class UObjAnimatedObject : UObjectBase
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        SetLocked(true);
    }
}
