namespace Quillmoot.Game.SceneObjects;

/// <summary>Something heavy that comes down a few seconds after it is loosened, and stays in the way.</summary>
public sealed class UObjInflictDamageTimerAi : TrapBase
{
    private const int Delay = 200; // steps of the fuse

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.InflictDamage);
        Offer(MarObjectText);
    }

    public override void Use()
    {
        base.Use();
        Active?.SetActive(true);
        AddTimer(Delay, InflictDamage);
        ShowForcedUObjTypeAnimation(UObjTypeAnimationE.UObjTimerSign);
    }

    private void InflictDamage()
    {
        ShowOnly(Used);
        DeleteTimers();
        Strike();
        LockBlockedNodes();
        HideForcedUObjTypeAnimation();
    }
}
