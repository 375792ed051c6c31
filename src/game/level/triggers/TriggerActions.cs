/*
 * Turns an action type into something that happens in the level. A completed TriggerListener
 * fetches a delegate through GetActionByType and queues it behind its delay; the delegate calls
 * Run, which looks the type up in three public tables (vehicles with crews, named spawners, usable
 * objects) and then in a private table of special steps. The tables are independent, so one type
 * may stand in several and then does all of it. To add an action, declare the enum value and enter
 * it in a table; its delegate is made from the enum.
 */
using Crew = Quillmoot.Game.NpcBehaviour.NpcAiController.NpcAiTypeE;
using DriveOut = Quillmoot.Game.SetPieces.NpcVehicleBaseAi.DriveOutConditionE;
using Kind = Quillmoot.Game.SceneObjects.UObjectBase.ObjectAiTypeE;
using Vehicle = Quillmoot.Game.SetPieces.NpcVehicleBaseAi.VehicleAiSubTypeE;

namespace Quillmoot.Game.Level;

/// <summary>What a completed trigger listener makes happen in the level. An action whose target the level lacks does nothing.</summary>
public static class TriggerActions
{
    /// <summary>
    /// Handed over with whichever drive-out condition an order names, so OnTimer and
    /// OnAllSpawnedNpcNull orders both get the same 150.
    /// </summary>
    private const int DropOffSteps = 150;

    /// <summary>The actions that send in a vehicle.</summary>
    public static readonly IReadOnlyDictionary<TrigerActionType, CrewOrder> CrewOrders = new Dictionary<TrigerActionType, CrewOrder>
    {
        [TrigerActionType.RunSWAT] = new(Vehicle.SWAT, Crew.SWAT),
        [TrigerActionType.RunDealerSwat] = new(Vehicle.SWAT, Crew.DealerSwat),
        [TrigerActionType.FireTruckPassBy] = new(Vehicle.Fireman, Crew.Fireman),
        [TrigerActionType.RunPestControl] = new(Vehicle.PestControl, Crew.PestControl),
        [TrigerActionType.RunPlayerBodyguard] = new(Vehicle.PlayerBodyguard, Crew.PlayerBodyguard),
        [TrigerActionType.RunRacer] = new(Vehicle.Racer, Crew.Racer),
        [TrigerActionType.RunSpecialAgent] = new(Vehicle.SpecialAgent, Crew.SpecialAgent),
        [TrigerActionType.RunAliens] = new(Vehicle.Aliens, Crew.Alien, DriveOut.OnAllSpawnedNpcNull, "Aliens"),
        [TrigerActionType.RunGoGoGirls] = new(Vehicle.GoGoGirls, Crew.GoGoGirl, DriveOut.OnTimer),
        [TrigerActionType.RunSecurity] = new(Vehicle.PlayerBodyguard, Crew.Security, DriveOut.OnTimer),
        [TrigerActionType.RunBikersRiot] = new(Vehicle.Biker, Crew.Biker, DriveOut.OnTimer),
        [TrigerActionType.RunSimpleGirls] = new(Vehicle.SimpleGirls, Crew.SimpleGirls, DriveOut.OnTimer),
        [TrigerActionType.RunBodyBilders] = new(Vehicle.BodyBilders, Crew.BodyBilders, DriveOut.OnTimer),
        [TrigerActionType.RunBear] = new(Vehicle.Bear, Crew.Creature, DriveOut.OnTimer, "Bear"),
        [TrigerActionType.RunBearKiller] = new(Vehicle.Bear, Crew.Creature, DriveOut.OnTimer, "BearKill"),
        [TrigerActionType.RunMerchant] = new(Vehicle.Merchant, Crew.Normal, DriveOut.OnTimer, "Merchant"),
        [TrigerActionType.RunKillerSoldier] = new(Vehicle.KillerSoldier, Crew.Normal, DriveOut.OnTimer, "KillerSoldier"),
        [TrigerActionType.RunPizzaMan] = new(Vehicle.PizzaMan, Crew.Normal, DriveOut.OnTimer, "PizzaSpawner"),
        [TrigerActionType.RunCarnaval] = new(Vehicle.Carnaval, Crew.Normal, DriveOut.OnTimer, "Carnaval"),
        [TrigerActionType.RunButcher] = new(Vehicle.Biker, Crew.Butcher, DriveOut.OnTimer, "Butcher"),
        [TrigerActionType.RunThief] = new(Vehicle.Thief, Crew.Normal, DriveOut.OnTimer, "ThiefSuicide"),
    };

    /// <summary>The actions that fire the level's spawners of a name.</summary>
    public static readonly IReadOnlyDictionary<TrigerActionType, string> NamedSpawners = new Dictionary<TrigerActionType, string>
    {
        [TrigerActionType.RunZombie] = "Zombie",
        [TrigerActionType.RunTornado] = "Tornado",
    };

    /// <summary>The actions that use the level's first object of a kind.</summary>
    public static readonly IReadOnlyDictionary<TrigerActionType, Kind> UsedObjects = new Dictionary<TrigerActionType, Kind>
    {
        [TrigerActionType.RunKonga] = Kind.RunRoofKonga,
        [TrigerActionType.RunHotFloor] = Kind.NeonFloor,
        [TrigerActionType.RunRoomFire] = Kind.RoomFire,
    };

    /// <summary>
    /// Effects that the public tables cannot express. RunSpecialAgent is also a crew order: Run
    /// sends the vehicle first and then reports the achievement from here.
    /// </summary>
    private static readonly Dictionary<TrigerActionType, Action> OwnSteps = new()
    {
        [TrigerActionType.RunSpecialAgent] = () =>
            AchievementController.Instance.ProcessAchievement(SteamStatsAndAchievements.EClientGameState.CompleteLevelWithFBI),
        [TrigerActionType.YachtSinkingStageFirst] = () => Sink(SinkingController.YachtStage.First),
        [TrigerActionType.YachtSinkingStageSecond] = () => Sink(SinkingController.YachtStage.Second),
        [TrigerActionType.YachtSinking] = () => Sink(SinkingController.YachtStage.Both),
        [TrigerActionType.TutorialFirstKill] = () => AdvanceTutorial(1, "TutorialArrow1", "TutorialArrow3", "Active", "InfoSign"),
        [TrigerActionType.TutorialUseTrap] = () => AdvanceTutorial(2, "TutorialArrow3", "TutorialArrow4", "Active"),
    };

    /// <summary>
    /// Stands in for a value that the enum does not declare, such as a number cast to it, so that
    /// callers get a delegate they can invoke without a null check.
    /// </summary>
    private static readonly Action Nothing = () => { };

    /// <summary>
    /// One delegate per declared value, built once. Each looks its type up in the tables only when
    /// invoked, so the order in which these static fields are initialised does not matter to it.
    /// </summary>
    private static readonly Dictionary<TrigerActionType, Action> Actions =
        Enum.GetValues<TrigerActionType>().ToDictionary(type => type, type => (Action)(() => Run(type)));

    /// <summary>
    /// A value entered in no table still gets a delegate, and running that one silently does
    /// nothing.
    /// </summary>
    public enum TrigerActionType
    {
        RunSWAT, TutorialFirstKill, TutorialUseTrap, FireTruckPassBy, RunSpecialAgent, RunPestControl, RunPlayerBodyguard, RunGoGoGirls,
        RunRacer, RunDealerSwat, RunSecurity, RunBikersRiot, RunSimpleGirls, RunBodyBilders, RunBear, RunBearKiller, RunMerchant,
        RunKillerSoldier, RunPizzaMan, RunCarnaval, RunKonga, RunZombie, RunTornado, RunButcher, RunAliens, RunThief, RunHotFloor,
        RunRoomFire, YachtSinkingStageFirst, YachtSinkingStageSecond, YachtSinking,
    }

    /// <summary>
    /// Only fetches the delegate and runs nothing; the listener decides when to invoke it.
    /// </summary>
    public static Action GetActionByType(TrigerActionType actionType) => Actions.GetValueOrDefault(actionType, Nothing);

    /// <summary>
    /// Runs the action at once, without the delay or the record of completed types that a listener
    /// adds.
    /// </summary>
    public static void Run(TrigerActionType actionType)
    {
        // These are separate checks and not an else chain, because a type found here may have a
        // further step below.
        if (CrewOrders.TryGetValue(actionType, out var order))
            Send(order);
        if (NamedSpawners.TryGetValue(actionType, out var name))
            SpawnerController.LaunchCustomSpawner(name);
        // Only the first object of the kind is used, even if the level holds several.
        if (UsedObjects.TryGetValue(actionType, out var kind))
            UObjectsController.GetUObjFromListByType(kind)?.Use();
        // Comes last, so a type that also has a crew order has already sent its vehicle.
        OwnSteps.GetValueOrDefault(actionType)?.Invoke();
    }

    private static void Send(CrewOrder order)
    {
        // The spawner name picks between orders for the same vehicle and crew: RunBear and
        // RunBearKiller differ only in "Bear" and "BearKill".
        var vehicle = NpcVehicleController.Instance.DriveInNpcVehicleSub(order.Vehicle, [order.Crew], order.SpawnerName);
        // RunSWAT has no condition, so its vehicle is left as it came; RunBear sets OnTimer with
        // 150 steps. No vehicle may come back, hence the null check.
        if (order.Leaves is { } condition)
            vehicle?.SetDriveOutCondition(condition, DropOffSteps);
    }

    /// <summary>
    /// In a level without a sinking controller the action ends here quietly.
    /// </summary>
    private static void Sink(SinkingController.YachtStage stage) => SinkingController.Instance?.ShowStage(stage);

    /// <summary>
    /// Moves the tutorial's hint from one arrow to the next. The parts to show are children of the
    /// next arrow, not objects looked up in the scene.
    /// </summary>
    private static void AdvanceTutorial(int step, string doneArrow, string nextArrow, params string[] partsToShow)
    {
        // The finished arrow is hidden before the next one is looked up, so it goes away even when
        // there is no next one.
        Scene.Find(doneArrow)?.SetActive(false);
        // Every level listens for the first kill and the trap, so this also runs outside the
        // tutorial. Where the next arrow is missing it must stop here, or ordinary play would be
        // reported as tutorial progress.
        if (Scene.Find(nextArrow) is not { } arrow)
            return;

        // A part that the arrow lacks is skipped, and the others still appear.
        foreach (var part in partsToShow)
            arrow.Child(part)?.SetActive(true);
        // Reported only once the next arrow was found: 1 after the first kill, 2 after the trap.
        GameAnalyticsController.PlayTutorialEvent(step);
    }

    /// <param name="Leaves">None for a vehicle that leaves by its own rule.</param>
    /// <param name="SpawnerName">Tells apart crews that share a vehicle.</param>
    public sealed record CrewOrder(Vehicle Vehicle, Crew Crew, DriveOut? Leaves = null, string SpawnerName = "");
}
