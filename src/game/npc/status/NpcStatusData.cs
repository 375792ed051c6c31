/*
 * Keeps the changeable state of one character and notes when a change may show in its signs.
 * Properties whose setter goes through Set raise NeedUpdate when the value differs; the plain
 * ones, and the lists, change silently. Nothing here lowers NeedUpdate, so it stays raised until
 * other code clears it. NpcStatusDataController reads the flags in combination to answer questions
 * about a character, while the status effects set and clear many of them.
 */
namespace Quillmoot.Game.Npc;

/// <summary>The flags and counters of one character. A change that may show as a sign raises <see cref="NeedUpdate"/>.</summary>
public sealed class NpcStatusData(NpcBase owner)
{
    public enum GenderE { No, Male, Female, Creature }

    public enum PlayerTypeE { Common, Policeman, Ninja, Girl, Woodman }

    /// <summary>
    /// Prefixes of template names, not whole names; DefineGender tries this list before
    /// CreatureList, and the match is case-sensitive.
    /// </summary>
    private static readonly string[] FemaleList = ["Chik", "Drummer", "Nude", "Lifeguard"];
    private static readonly string[] CreatureList = ["Bear", "Cock", "Hen"];

    /// <summary>The signs must be redrawn.</summary>
    public bool NeedUpdate { get; set; }

    // What the character is.
    public NpcAiController.NpcAiTypeE NpcAiType { get; set; } = NpcAiController.NpcAiTypeE.Normal;
    public GenderE Gender { get; set; }
    public PlayerTypeE PlayerType { get; set; } = PlayerTypeE.Policeman;
    public bool IsPlayer { get; set; }
    public bool IsStatic { get; set; }
    public bool IsCop { get; set; }
    public bool IsSWAT { get; set; }
    public bool IsDoctor { get; set; }
    public bool IsHandyman { get; set; }
    public bool IsBodyguard { get; set; }
    public bool IsMerchant { get; set; }
    public bool IsSpecial { get; set; }
    /// <summary>
    /// The field keyword is the property's own storage, passed by reference so that Set can compare
    /// the old value before it overwrites it.
    /// </summary>
    public bool IsCreature { get; set => Set(ref field, value); }
    public bool IsZombie { get; set => Set(ref field, value); }
    public bool IsUndead { get; set; }

    // What it can do, and have done to it.
    public bool IsStunable { get; set; } = true;
    /// <summary>
    /// The initial value goes straight into the storage without running the setter, so a new
    /// character does not start with NeedUpdate raised by its defaults.
    /// </summary>
    public bool IsKillable { get; set => Set(ref field, value); } = true;
    public bool IsDisintigratable { get; set => Set(ref field, value); }
    public bool CanModifySusp { get; set => Set(ref field, value); } = true;
    public bool CanSearchBodies { get; set => Set(ref field, value); }
    public bool CanReactToDance { get; set; } = true;
    public bool AggressiveToDance { get; set; }
    public bool CanUseTraps { get; set; } = true;
    public bool CanCarryBody { get; set; } = true;
    public bool CanCarryBodyUndetected { get; set; }
    /// <summary>
    /// May hold the same weapon more than once, when several immunities cover it; taking one entry
    /// off leaves the others in force.
    /// </summary>
    public List<Weapon.WeaponTypeE> WeaponImmuneList { get; } = [];

    // The state it is in.
    public bool IsFlipped { get; set; }
    public bool Invisible { get; set; }
    public bool IsHibernated { get; set; }
    public bool IsSwatTarget { get; set; }
    public bool IsBusyWithTask { get; set => Set(ref field, value); }
    public bool IsStuned { get; set => Set(ref field, value); }
    /// <summary>
    /// Counted down by the Stun effect, one at each play, so NeedUpdate is raised throughout a
    /// stun.
    /// </summary>
    public int StunTimer { get; set => Set(ref field, value); }
    public bool IsDrunkSleep { get; set => Set(ref field, value); }
    public bool IsBlinded { get; set => Set(ref field, value); }
    public bool IsPoisoned { get; set => Set(ref field, value); }
    public bool IsDrowing { get; set => Set(ref field, value); }
    public bool InLove { get; set => Set(ref field, value); }
    public bool IsHandcuffs { get; set => Set(ref field, value); }
    public bool IsArrested { get; set => Set(ref field, value); }
    public NpcBase? CarriedBody { get; set => Set(ref field, value); }

    /// <summary>Who carries this character.</summary>
    public NpcBase? CarryingNpc { get; set => Set(ref field, value); }

    // As a body.
    public bool IsDead { get; set => Set(ref field, value); }
    public bool IsSpecialDead { get; set => Set(ref field, value); }
    public bool KilledWithAccident { get; set; }
    public bool IsCovered { get; set => Set(ref field, value); }
    public bool IsReportedToCops { get; set => Set(ref field, value); }
    public bool UnderInvestigation { get; set => Set(ref field, value); }

    // As a witness.
    public int SuspVal { get; set => Set(ref field, value); }
    public bool IsAlerted { get; set => Set(ref field, value); }
    public bool IsPanic { get; set => Set(ref field, value); }
    public NpcBase? SpotedKiller { get; set; }
    public List<NpcBase> SpotedBodyList { get; } = [];
    public List<int> SpotedBloodInstancesList { get; } = [];

    public bool IsCallingCops
    {
        get;
        set
        {
            // Claims the sign only on the change from false to true, so setting true again has no
            // such effect. The call comes before the value is stored, so code that it runs still
            // reads IsCallingCops as false.
            if (value && !field)
                BorderSignController.SetSignOwner(owner);

            Set(ref field, value);
        }
    }

    // What the player's scan marks on it.
    public bool PlayerInRange { get; set => Set(ref field, value); }
    public bool IsTarget { get; set => Set(ref field, value); }
    public bool IsWitnessSign { get; set => Set(ref field, value); }
    public bool ShowSuspSign { get; set => Set(ref field, value); }
    public bool ShowPickSign { get; set => Set(ref field, value); }
    public bool UnderSurveillance { get; set => Set(ref field, value); }

    // The player only.
    public bool IsSprinting { get; set => Set(ref field, value); }
    public bool IsExhausted { get; set => Set(ref field, value); }
    public bool IsMassacreMode { get; set => Set(ref field, value); }
    /// <summary>
    /// Drains by a fraction at each play of massacre mode, and each such change raises NeedUpdate.
    /// </summary>
    public float MassacreTimeVal { get; set => Set(ref field, value); }
    public bool NearWall { get; set => Set(ref field, value); }

    /// <summary>True until the level is won: trees use it as "the game is still on".</summary>
    public static bool IsWinGame => !GameController.Instance.IsWinGame;

    /// <summary>A template's name tells the gender, which chooses screams and zombie looks.</summary>
    public static GenderE DefineGender(string templateName)
    {
        // "Bear2" gives Creature, while "bear2" matches nothing and falls through to Male; No is
        // never returned.
        bool StartsName(string prefix) => templateName.StartsWith(prefix, StringComparison.Ordinal);
        return FemaleList.Any(StartsName) ? GenderE.Female : CreatureList.Any(StartsName) ? GenderE.Creature : GenderE.Male;
    }

    /// <summary>
    /// Must compare before it stores, as afterwards the two values would be equal.
    /// </summary>
    private void Set<T>(ref T stored, T value)
    {
        // The or-assignment keeps a flag raised earlier: if one property changes and another is
        // then set to the value it already has, the signs are still redrawn.
        NeedUpdate |= !EqualityComparer<T>.Default.Equals(stored, value);
        stored = value;
    }
}
