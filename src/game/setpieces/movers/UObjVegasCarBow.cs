namespace Quillmoot.Game.SetPieces;

/// <summary>The ribbon in front of the show car, which only the car can break.</summary>
public class UObjVegasCarBow : UObjectBase
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        SetLocked(true);
        ShowOnly(Normal);
    }

    public override void Use()
    {
        base.Use();
        ShowOnly(Active);
    }
}
