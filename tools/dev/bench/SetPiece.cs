using Quillmoot.Game.SetPieces;
using Trigger = Quillmoot.Game.Level.TriggerActions.TrigerActionType;

namespace Quillmoot.Dev.Bench;

/// <summary>
/// What makes a level busiest, set off through the level's own events as its script, its telephone or its audience would, and a
/// way to see from outside that it is going.
/// </summary>
public sealed record SetPiece(string Name, Trigger[] Events, Func<bool> IsGoing)
{
    // The yacht's director asks for both stages at once in the same way, once the first is due.
    private static readonly SetPiece Sinking = new("sinking", [Trigger.YachtSinking], () => SinkingController.Instance is { HasBegun: true });

    // The tornado comes up half a minute after it is called, and rains sharks for twenty seconds.
    private static readonly SetPiece Tornado = new("tornado", [Trigger.RunTornado], () => Scene.FindComponents<UObjStormShark>().Count > 0);

    private static readonly SetPiece ZombieRush = new("zombies", [Trigger.RunZombie], () => NpcController.All.Any(ZombieMob.IsMember));

    // Pest control only comes by the train (or the airship), and the police's crew by the lift or the patrol car: every lane is busy.
    private static readonly SetPiece Trains = new("train", [Trigger.RunPestControl, Trigger.RunSWAT], () =>
        NpcVehicleController.Instance.Vehicles.Any(vehicle => vehicle.VehiclePhase != NpcVehicleBaseAi.DrivePhaseE.Reseted));

    // Nothing to call: the hunter is in the house from the first minute.
    private static readonly SetPiece Hunt = new("hunter", [], () => NpcController.All.Any(npc => npc.Status.IsCreature && !npc.Status.IsDead));

    private static readonly Dictionary<int, SetPiece> ByLevel = new()
    {
        [5] = Sinking,
        [6] = ZombieRush,
        [9] = Tornado,
        [12] = Trains,
        [14] = Trains,
        [18] = Sinking,
        [19] = Hunt,
    };

    /// <summary>Every level ends in a full panic; some have more before it.</summary>
    public static SetPiece? Of(int level) => ByLevel.GetValueOrDefault(level);

    public void Start()
    {
        foreach (var levelEvent in Events)
            TriggerActions.Run(levelEvent);
    }
}
