namespace Quillmoot.Game.SceneObjects;

/// <summary>A bear trap that lies set from the start and takes the player too. Once sprung it can be set one more time.</summary>
public sealed class UObjTrapActiveAi : BearTrap
{
    protected override int Delay => 50;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        ShowSet();
        LaunchSearchVictimProcess();
        Deactivate();
    }

    /// <summary>While it lies set again, the player's highlight passes it by until it has caught somebody.</summary>
    public override void Use()
    {
        base.Use();
        UObjectsController.RemoveObjectToSearching(this);
    }

    protected override void LaunchSearchVictimProcess() => WatchFor(Scan, Activation);

    protected override void OnSprung()
    {
        base.OnSprung();
        Reactivate();
        SetUObjTypeAnimation(UObjTypeAnimationE.UObjTargetSign);
        UObjectsController.AddObjectToSearching(this);
    }
}
