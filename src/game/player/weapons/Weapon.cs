namespace Quillmoot.Game.Player;

/// <summary>One kind of strike: the player's, an item's, a trap's or a vehicle's. <see cref="DamageController"/> applies it.</summary>
public sealed partial class Weapon
{
    public Weapon(WeaponTypeE weaponType)
    {
        var kind = Describe(weaponType);
        WeaponType = weaponType;
        (DamageType, Radius, SoundString) = (kind.Damage, kind.Radius, kind.Sound);
        (StunTime, RandRange, PercentToHideBody) = (kind.StunSteps, kind.StunSpread, kind.PercentToHideBody);
        SingleTarget = !kind.Traits.HasFlag(Traits.HitsAll);
        CheckRaytrace = kind.Traits.HasFlag(Traits.NeedsSight);
        AccidentalKill = kind.Traits.HasFlag(Traits.Accident);
        BloodSplash = kind.Traits.HasFlag(Traits.Bloody);
        LayerMaskParams = kind.Traits.HasFlag(Traits.HandToHand) ? LayerMasks.Bodies : LayerMasks.Sight;
        if (kind.Leaves is { } path)
            InstList.Add(WeaponInstDescriptior.ConstructInst(path));
    }

    public enum DamageTypeE
    {
        /// <summary>Only runs the kill actions.</summary>
        No,
        Stun,

        /// <summary>Kills.</summary>
        Damage,

        /// <summary>Blinds others and hides the player.</summary>
        Smoke,
    }

    public enum ReachTypeE
    {
        Melee,

        /// <summary>Strikes nobody itself: only what it leaves behind does.</summary>
        AreaSplash,
    }

    /// <summary>What a strike can leave behind, by the name of its template under "Weapons/".</summary>
    public enum WeaponInstPathE
    {
        OilSlickInst,
        WaterSlickInst,
        ElectricitySlickInst,
        GrenadeInst,
        SmokeGrenadeInst,
    }

    public enum WeaponInstBehaviourE
    {
        Classic,
        WaterSlickWithElectricity,
        ThrowableObject,
    }

    public WeaponTypeE WeaponType { get; }
    public DamageTypeE DamageType { get; set; }
    public ReachTypeE ReachType { get; set; }
    public int Radius { get; set; }
    public SoundEntry SoundString { get; set; }

    /// <summary>In fixed steps, give or take <see cref="RandRange"/>.</summary>
    public int StunTime { get; set; }

    public int RandRange { get; set; }

    /// <summary>The chance that a kill leaves no body to be found.</summary>
    public int PercentToHideBody { get; set; }

    public bool SingleTarget { get; set; }

    /// <summary>A victim must be in sight of the strike, on <see cref="LayerMaskParams"/>.</summary>
    public bool CheckRaytrace { get; set; }

    public int LayerMaskParams { get; set; }
    public bool AccidentalKill { get; set; }
    public bool BloodSplash { get; set; }

    /// <summary>The ids of the objects it never hits.</summary>
    public List<int> MaskId { get; set; } = [];

    public List<WeaponInstDescriptior> InstList { get; } = [];

    /// <summary>Run just before each victim dies.</summary>
    public List<Action> OnKillList { get; } = [];

    /// <summary>How many it has affected in all.</summary>
    public int VictimsCount { get; set; }

    /// <summary>How many the latest strike affected.</summary>
    public int KilledCount { get; set; }

    /// <summary>The last one it reached, affected or not.</summary>
    public NpcBase? LastVictim { get; set; }

    /// <summary>It belongs to a place where the player can get rid of the body he carries.</summary>
    public bool TakesCarriedBodies => WeaponType is WeaponTypeE.KillAndHideBodyAfterFallAndCarriedBody or WeaponTypeE.HideBody;

    public void Destruct()
    {
        OnKillList.Clear();
        InstList.Clear();
        MaskId.Clear();
    }
}
