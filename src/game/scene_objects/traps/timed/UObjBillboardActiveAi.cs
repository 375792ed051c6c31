namespace Quillmoot.Game.SceneObjects;

/// <summary>An advertising screen that is faulty from the start, and goes off for the player too.</summary>
public sealed class UObjBillboardActiveAi : BillboardTrap
{
    protected override bool OverlooksPlayer => false;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Rig();
        Deactivate();
    }
}
