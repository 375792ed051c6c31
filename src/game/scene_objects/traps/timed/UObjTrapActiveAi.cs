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

    protected override void LaunchSearchVictimProcess() => WatchFor(Scan, Activation);

    protected override void OnSprung()
    {
        base.OnSprung();
        Reactivate();
        SetUObjTypeAnimation(UObjTypeAnimationE.UObjTargetSign);
    }
}
