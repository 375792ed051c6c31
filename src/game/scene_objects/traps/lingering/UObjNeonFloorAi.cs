namespace Quillmoot.Game.SceneObjects;

/// <summary>The neon dance floor's power supply: overloaded, it burns everyone on the floor.</summary>
public sealed class UObjNeonFloorAi : LingeringTrap
{
    private const int WeaponRadius = 70;
    private const int Delay = 150; // steps that the floor burns

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.FireInRooms, WeaponRadius);
        Award("explosion");
        Offer("undermine dance floor");
    }

    protected override void Activate()
    {
        NeonDfController.TurnOff(true);
        ShowOnly(Active);
        ShowForcedUObjTypeAnimation(UObjTypeAnimationE.UObjTimerSign);
        Linger(Strike, everySteps: 5, Delay, () => ShowOnly(Used));
    }
}
