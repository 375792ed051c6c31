/*
 * Relies on ProximityTrap for the delay and the scan, but replaces Explosion to trade the gas hiss
 * for a burst.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>A fire extinguisher that bursts and stuns those beside it.</summary>
public sealed class UObjFireExAi : ProximityTrap
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.StunWithWaterSpot);
        StatusBarText = "mar extinguisher";
    }

    protected override void OnRigged()
    {
        Active?.SetActive(true);
        Sounds.S_GAS.PlayAt(Owner, loop: true);
    }

    protected override void Explosion()
    {
        ShowOnly(Used);
        // The hiss has looped since OnRigged, so it must be stopped here.
        Sounds.S_GAS.Stop();
        Sounds.S_EXTINGUISHER.PlayAt(Owner);
        StrikeAt(Owner.Position);
    }
}
