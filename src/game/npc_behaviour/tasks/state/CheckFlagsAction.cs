namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Succeeds when the list is not empty and everybody in it passes every check that is asked for.</summary>
public sealed class CheckFlagsAction : NpcResultTask
{
    public enum NullStateE { DontCheck, IsNull, IsNotNull }

    public enum GenderE { DontCheck, IsMale, IsFemale, IsCreature }

    /// <summary>Whether the character must be heading for a node, or not.</summary>
    public NullStateE CurrTarget { get; set; }

    /// <summary>Whether that node must be in use, or free.</summary>
    public BoolStateE CurrTargetIsBusy { get; set; }

    /// <summary>Whether the police must be after somebody, or not.</summary>
    public NullStateE PoliceArrestNpc { get; set; }

    /// <summary>Whether the character must be carrying a body, or not.</summary>
    public NullStateE CarryingBody { get; set; }

    /// <summary>Whether the one the police are after must be dead, or alive.</summary>
    public BoolStateE PoliceArrestNpcIsDead { get; set; }

    /// <summary>Whether the one the police are after must be the player, or somebody else.</summary>
    public BoolStateE PoliceArrestNpcIsPlayer { get; set; }

    /// <summary>Whether the character must be the player, or not.</summary>
    public BoolStateE IsPlayer { get; set; }

    /// <summary>Whether the character must be playing <see cref="AnimationType"/>, or not.</summary>
    public BoolStateE IsPlayAnimation { get; set; }

    /// <summary>The clip that <see cref="IsPlayAnimation"/> asks about.</summary>
    public NpcBase.AnimationTypeE AnimationType { get; set; }

    /// <summary>Whether the character must be of the police, or not.</summary>
    public BoolStateE IsCop { get; set; }

    /// <summary>Whether the character must be the handyman, or not.</summary>
    public BoolStateE IsHandyman { get; set; }

    /// <summary>Whether the character must be one that the SWAT team is after, or not.</summary>
    public BoolStateE IsSwatTarget { get; set; }

    /// <summary>Whether the character must take the player's dance badly, or not.</summary>
    public BoolStateE IsAggressiveToDance { get; set; }

    /// <summary>Whether the character must be one that the player's dance draws, or not.</summary>
    public BoolStateE CanReactToDance { get; set; }

    /// <summary>What the character must be.</summary>
    public GenderE Gender { get; set; }

    /// <summary>What the character must be, by the status flags.</summary>
    [MainField]
    public List<NpcStatusDataController.StatusE> CompareToStatusList { get; set; } = [];

    protected override void OnStart()
    {
        Outcome = Npcs.Count > 0 && !Npcs.Exists(ai => ai.Npc.IsDestructed);
        base.OnStart();
    }

    protected override void ProcessNpc(NpcBase npc)
    {
        var (status, node, wanted) = (npc.Status, npc.CurrentTarget, GameController.Instance.PoliceArrestNpc);
        if (IsPlayAnimation != BoolStateE.DontCheck)
            Log.Info($"IsPlayAnimation ={IsPlayAnimation}");
        Outcome &= Holds(CurrTarget, node)
            && Holds(PoliceArrestNpc, wanted)
            && (wanted is null || Holds(PoliceArrestNpcIsDead, wanted.Status.IsDead))
            && Holds(PoliceArrestNpcIsPlayer, wanted is { Status.IsPlayer: true })
            && (node is null || Holds(CurrTargetIsBusy, node.IsBusy))
            && Holds(CarryingBody, status.CarriedBody)
            && Holds(IsPlayer, status.IsPlayer)
            && Holds(IsAggressiveToDance, status.AggressiveToDance)
            && Holds(CanReactToDance, status.CanReactToDance)
            && Holds(IsCop, status.IsCop)
            && Holds(IsHandyman, status.IsHandyman)
            && Holds(IsSwatTarget, status.IsSwatTarget)
            && (Gender == GenderE.DontCheck || (int)Gender == (int)status.Gender)
            && npc.MeetsAll(CompareToStatusList)
            && Holds(IsPlayAnimation, npc.IsCurrentClip(AnimationType));
    }

    private static bool Holds(BoolStateE state, bool flag) => state == BoolStateE.DontCheck || flag == (state == BoolStateE.IsTrue);

    private static bool Holds(NullStateE state, object? value) =>
        state == NullStateE.DontCheck || value is null == (state == NullStateE.IsNull);
}
