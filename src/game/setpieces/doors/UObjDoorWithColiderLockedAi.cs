namespace Quillmoot.Game.SetPieces;

/// <summary>A locked gate that only a car can open.</summary>
public sealed class UObjDoorWithColiderLockedAi : OneTimeDoorBase
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        SetLocked(true);
    }
}
