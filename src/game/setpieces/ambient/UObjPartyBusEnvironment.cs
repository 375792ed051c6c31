namespace Quillmoot.Game.SetPieces;

/// <summary>Lays the road that rushes by under the party bus.</summary>
public sealed class UObjPartyBusEnvironment : UObjectBase
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        GOManager.LoadFromResources("Objects/Roadline");
        SetLocked(true);
    }
}
