namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Succeeds when the list is not empty and everybody in it passes every check that is asked for.</summary>
public sealed class CheckFlagsAction : NpcResultTask
{
    public enum NullStateE { DontCheck, IsNull, IsNotNull }

    public enum GenderE { DontCheck, IsMale, IsFemale, IsCreature }

    public NullStateE CurrTarget { get; set; }
    public BoolStateE CurrTargetIsBusy { get; set; }
    public NullStateE PoliceArrestNpc { get; set; }
    public NullStateE CarryingBody { get; set; }
    public BoolStateE PoliceArrestNpcIsDead { get; set; }
    public BoolStateE PoliceArrestNpcIsPlayer { get; set; }
    public BoolStateE IsPlayer { get; set; }
    public BoolStateE IsPlayAnimation { get; set; }
    public NpcBase.AnimationTypeE AnimationType { get; set; }
    public BoolStateE IsCop { get; set; }
    public BoolStateE IsHandyman { get; set; }
    public BoolStateE IsSwatTarget { get; set; }
    public BoolStateE IsAggressiveToDance { get; set; }
    public BoolStateE CanReactToDance { get; set; }
    public GenderE Gender { get; set; }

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
