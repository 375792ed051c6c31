/*
 * Strikes on the clip's event and resets 100 steps later, hit or miss; only a hit puts out the
 * lights and hides the discharge at once.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>A security gate that discharges into whoever stands in it.</summary>
public sealed class UObjElectricGateAi : AnimatedTrap
{
    private const int WeaponRadius = 15;
    private const int RechargeSteps = 100;

    protected override bool SparesPlayer => true;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.InflictDamage, WeaponRadius);
        Award();
        Offer("use");
    }

    /// <summary>
    /// Replaces the base's ShowOnly, so the discharge is switched on without hiding the gate's
    /// other parts.
    /// </summary>
    protected override void OnSetOff() => Active?.SetActive(true);

    protected override void InflictDamage()
    {
        Strike();
        if (Weapon.LastVictim is not null)
        {
            RunEffect("Lights", running: false);
            Active?.SetActive(false);
        }

        AddTimer(RechargeSteps, Reset);
    }
}
