namespace Quillmoot.Game.SetPieces;

/// <summary>A row of motorcycles. Knocked over, it brings every biker running.</summary>
public sealed class UObjMotorcycleAi : UObjectBase
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        Offer("break down");
    }

    public override void Use()
    {
        base.Use();
        ShowOnly(Used);
        Sounds.S_MOTORCYCLE.PlayAt(Owner);
        var bikers = NpcController.GetNpcListByNamePart("Biker");
        LaunchNewBeheviourToNpcList(BehaviourController.TreeBehE.BikersRunToBikeRanch, radius: 0, bikers);
    }
}
