namespace Quillmoot.Game.SceneObjects;

/// <summary>A trap that only zombies and the poisoned set off, and that can be set again and again.</summary>
public sealed class UObjTrapZombieAi : BearTrap
{
    private const int ReloadSteps = 100;

    protected override void Scan() => SearchAnyZombieInRange();

    protected override void OnSprung() => AddTimer(ReloadSteps, Reload);

    private void Reload()
    {
        Reset();
        SetUObjTypeAnimation(UObjTypeAnimationE.UObjTargetSign);
    }
}
