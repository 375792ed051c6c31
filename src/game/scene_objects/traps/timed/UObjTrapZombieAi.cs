namespace Quillmoot.Game.SceneObjects;

/// <summary>A trap that only zombies and the poisoned set off, and that can be set again and again.</summary>
public sealed class UObjTrapZombieAi : BearTrap
{
    private const int ReloadTime = 100; // steps

    protected override void Scan() => SearchAnyZombieInRange();

    protected override void OnSprung() => AddTimer(ReloadTime, Reload);

    private void Reload()
    {
        Reset();
        SetUObjTypeAnimation(UObjTypeAnimationE.UObjTargetSign);
    }
}
