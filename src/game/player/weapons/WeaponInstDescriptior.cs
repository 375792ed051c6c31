using Behaviour = Quillmoot.Game.Player.Weapon.WeaponInstBehaviourE;
using InstPath = Quillmoot.Game.Player.Weapon.WeaponInstPathE;

namespace Quillmoot.Game.Player;

/// <summary>Describes what a strike leaves behind: its template, how it behaves, its own weapon, and its offset from the strike.</summary>
public sealed record WeaponInstDescriptior(
    InstPath Path = default,
    Behaviour InstBehaviour = default,
    Weapon.WeaponTypeE DamageType = default,
    Vector2 InstPostitionOffset = default)
{
    public static WeaponInstDescriptior ConstructInst(InstPath path) => path switch
    {
        InstPath.WaterSlickInst => new(path, Behaviour.Classic, Weapon.WeaponTypeE.StunningSlick),
        InstPath.ElectricitySlickInst => new(path, Behaviour.WaterSlickWithElectricity, Weapon.WeaponTypeE.KillingSlick, new(-20, -15)),
        InstPath.GrenadeInst => new(path, Behaviour.ThrowableObject, Weapon.WeaponTypeE.GroupStunning),
        InstPath.SmokeGrenadeInst => new(path, Behaviour.ThrowableObject, Weapon.WeaponTypeE.BlindingSmoke),
        _ => new(),
    };
}
