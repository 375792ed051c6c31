/*
 * Gives each weapon type its starting values. The Weapon constructor calls Describe once and
 * copies the returned Kind into its own properties, with the trait flags turned into settings, so
 * later changes to a weapon leave the table alone. Both enums are imported statically, so a name
 * added to both of them could no longer be written bare here.
 */
using static Quillmoot.Game.Player.Weapon.DamageTypeE;
using static Quillmoot.Game.Player.Weapon.WeaponTypeE;

namespace Quillmoot.Game.Player;

public sealed partial class Weapon
{
    /// <summary>
    /// Knife is the first member and so the default value, which a WeaponInstDescriptior built
    /// without arguments carries as its DamageType. HeckFallIn has no arm of its own in Describe
    /// and takes the last one.
    /// </summary>
    public enum WeaponTypeE
    {
        Knife,
        Fist,
        StunBaton,
        OilSlick,
        TreeFall,
        GasExplosion,
        Bookshelf,
        StunWithWaterSpot,
        KillElectricWithWaterSpot,
        StunningSlick,
        KillingSlick,
        HeckFallIn,
        KillAndHideBody,
        HideBody,
        FireBarrelExplosion,
        BombExplosion,
        InflictDamage,
        KillAndHideBodyAfterFallAndCarriedBody,
        KillingHorse,
        InflictDamageAccidentReportedCovered,
        GroupStunning,
        Sword,
        SingleMeeleSpecial,
        ThrowGrenade,
        ThrowGrenadeSmokeNinja,
        FireInRooms,
        BlindingSmoke,
        AcidSmoke,
        GirlStunAttack,
        Saw,
        HibernationAttack,
        TankFire,
    }

    /// <summary>
    /// Single bits, so that they combine: Spreads is 1 + 2 = 3 and Blast is 3 + 4 = 7, and HasFlag
    /// finds HitsAll in both.
    /// </summary>
    [Flags]
    private enum Traits
    {
        None = 0,
        /// <summary>
        /// Without it the constructor sets SingleTarget, and a melee strike ends at the first NPC
        /// it affects.
        /// </summary>
        HitsAll = 1,
        NeedsSight = 2,
        /// <summary>
        /// Ends up as KilledWithAccident on the status of an NPC that the weapon kills.
        /// </summary>
        Accident = 4,
        Bloody = 8,
        /// <summary>
        /// Picks the Bodies layer mask instead of Sight. The reach check reads the mask only when a
        /// weapon needs sight, and no arm below combines the two.
        /// </summary>
        HandToHand = 16,
        Spreads = HitsAll | NeedsSight,
        Blast = Spreads | Accident,
    }

    /// <summary>
    /// ThrowGrenade has damage No and radius 0 because its effect comes from the instance it
    /// leaves. The 400 stun steps of Knife matter to DamageController only if DamageType is later
    /// set to Stun.
    /// </summary>
    private static Kind Describe(WeaponTypeE type) => type switch
    {
        // Held in the hand.
        Knife => new(Damage, 20, Traits.HandToHand, Sounds.S_KNIFE_KILL, StunSteps: 400),
        Sword => new(Damage, 20, Traits.HandToHand | Traits.HitsAll, Sounds.S_SWORD_HIT),
        Saw => new(Damage, 25, Traits.HandToHand | Traits.Bloody, Sounds.S_CHAINSAW_KILL, PercentToHideBody: 30),
        Fist => new(Stun, 15, Traits.HandToHand, Sounds.S_KNIFE1, StunSteps: 350),
        StunBaton => new(Stun, 25, Traits.HandToHand, Sounds.S_BATON_HIT, StunSteps: 500),
        GirlStunAttack => new(Stun, 20, Traits.HandToHand, Sounds.S_BATON_HIT, StunSteps: 500),
        SingleMeeleSpecial => new(Damage, 20, Traits.Accident, Sounds.S_BATON_HIT),
        HibernationAttack => new(Stun, 25, Traits.None, Sounds.S_EMPTY, StunSteps: 36000),

        // Thrown.
        ThrowGrenade => new(No, 0, Traits.Accident, Sounds.S_BATON_HIT, Leaves: WeaponInstPathE.GrenadeInst),
        ThrowGrenadeSmokeNinja => new(No, 120, Traits.Accident, Sounds.S_BATON_HIT, Leaves: WeaponInstPathE.SmokeGrenadeInst),
        GroupStunning => new(Stun, 100, Traits.Spreads, Sounds.S_EMPTY, StunSteps: 1400, StunSpread: 100),
        BlindingSmoke => new(Smoke, 60, Traits.Spreads, Sounds.S_EMPTY),

        // Spilled.
        OilSlick or StunningSlick => new(Stun, 25, Traits.Spreads, Sounds.S_EMPTY, StunSteps: 800),
        StunWithWaterSpot => new(Stun, 25, Traits.Spreads, Sounds.S_EMPTY, StunSteps: 1000, Leaves: WeaponInstPathE.WaterSlickInst),
        KillElectricWithWaterSpot =>
            new(No, 0, Traits.NeedsSight | Traits.Accident, Sounds.S_EMPTY, Leaves: WeaponInstPathE.ElectricitySlickInst),
        KillingSlick or TankFire => new(Damage, 25, Traits.Blast, Sounds.S_EMPTY),

        // Falling and exploding.
        TreeFall => new(Damage, 65, Traits.Blast, Sounds.S_BROKEN_GLASS),
        Bookshelf => new(Damage, 60, Traits.Blast, Sounds.S_CABINET_BODY),
        GasExplosion => new(Damage, 120, Traits.Blast, Sounds.S_EXPLOSION_GAS),
        FireBarrelExplosion => new(Damage, 40, Traits.Blast, Sounds.S_EXPLOSION_GAS),
        BombExplosion => new(Damage, 100, Traits.Blast, Sounds.S_EXPLOSION_GAS),

        // Felt through walls.
        InflictDamage or KillingHorse or InflictDamageAccidentReportedCovered =>
            new(Damage, 25, Traits.HitsAll | Traits.Accident, Sounds.S_EMPTY),
        FireInRooms or AcidSmoke => new(Damage, 15, Traits.HitsAll | Traits.Accident, Sounds.S_EMPTY),

        // Places to be thrown into.
        KillAndHideBody => new(Damage, 25, Traits.Accident, Sounds.S_EMPTY),
        KillAndHideBodyAfterFallAndCarriedBody => new(Damage, 15, Traits.Accident, Sounds.S_EMPTY),
        HideBody => new(No, 10, Traits.NeedsSight | Traits.Accident, Sounds.S_EMPTY),

        _ => new(Stun, 0, Traits.HandToHand, Sounds.S_KNIFE1),
    };

    /// <summary>
    /// The optional fields default to no effect: 0 percent never hides a body, and a null Leaves
    /// adds nothing to InstList.
    /// </summary>
    private readonly record struct Kind(
        DamageTypeE Damage,
        int Radius,
        Traits Traits,
        SoundEntry Sound,
        int StunSteps = 0,
        int StunSpread = 0,
        int PercentToHideBody = 0,
        WeaponInstPathE? Leaves = null);
}
