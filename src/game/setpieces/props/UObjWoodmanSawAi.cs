namespace Quillmoot.Game.SetPieces;

/// <summary>Starts the player's chainsaw massacre the moment it is made.</summary>
public sealed class UObjWoodmanSawAi : UObjectBase
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        SetLocked(true);
        NpcController.GetPlayerLogic()?.EnableMassacreMode();
    }
}
