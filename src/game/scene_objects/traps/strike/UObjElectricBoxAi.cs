namespace Quillmoot.Game.SceneObjects;

/// <summary>A fuse box that leaves a live puddle on the floor, down and to the left of it.</summary>
public sealed class UObjElectricBoxAi : TrapBase
{
    private const int FlashSteps = 5;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.KillElectricWithWaterSpot);
        Award("electric strike");
        Offer("mar electric box");
    }

    public override void Use()
    {
        base.Use();
        ShowOnly(Active);
        SparePlayer();
        DeleteTimers();
        StrikeAt(Owner.Position);
        AddTimer(FlashSteps, Disarm);
        ShowForcedUObjTypeAnimation(UObjTypeAnimationE.UObjTimerSign);
    }

    private void Disarm()
    {
        ShowOnly(Used);
        HideForcedUObjTypeAnimation();
    }
}
