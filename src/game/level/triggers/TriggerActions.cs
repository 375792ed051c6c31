using Crew = Quillmoot.Game.NpcBehaviour.NpcAiController.NpcAiTypeE;
using Vehicle = Quillmoot.Game.SetPieces.NpcVehicleBaseAi.VehicleAiSubTypeE;

namespace Quillmoot.Game.Level;

/// <summary>What a completed trigger listener makes happen in the level. An action whose target the level lacks does nothing.</summary>
public static class TriggerActions
{
    private const int DropOffSteps = 150;

    private static readonly Action Nothing = () => { };

    private static readonly Dictionary<TrigerActionType, Action> Actions = new()
    {
        [TrigerActionType.RunSWAT] = () => Send(Vehicle.SWAT, Crew.SWAT),
        [TrigerActionType.RunDealerSwat] = () => Send(Vehicle.SWAT, Crew.DealerSwat),
        [TrigerActionType.FireTruckPassBy] = () => Send(Vehicle.Fireman, Crew.Fireman),
        [TrigerActionType.RunPestControl] = () => Send(Vehicle.PestControl, Crew.PestControl),
        [TrigerActionType.RunPlayerBodyguard] = () => Send(Vehicle.PlayerBodyguard, Crew.PlayerBodyguard),
        [TrigerActionType.RunRacer] = () => Send(Vehicle.Racer, Crew.Racer),
        [TrigerActionType.RunSpecialAgent] = SendSpecialAgents,
        [TrigerActionType.RunAliens] = SendAliens,

        [TrigerActionType.RunGoGoGirls] = () => DropOff(Vehicle.GoGoGirls, Crew.GoGoGirl),
        [TrigerActionType.RunSecurity] = () => DropOff(Vehicle.PlayerBodyguard, Crew.Security),
        [TrigerActionType.RunBikersRiot] = () => DropOff(Vehicle.Biker, Crew.Biker),
        [TrigerActionType.RunSimpleGirls] = () => DropOff(Vehicle.SimpleGirls, Crew.SimpleGirls),
        [TrigerActionType.RunBodyBilders] = () => DropOff(Vehicle.BodyBilders, Crew.BodyBilders),
        [TrigerActionType.RunBear] = () => DropOff(Vehicle.Bear, Crew.Creature, "Bear"),
        [TrigerActionType.RunBearKiller] = () => DropOff(Vehicle.Bear, Crew.Creature, "BearKill"),
        [TrigerActionType.RunMerchant] = () => DropOff(Vehicle.Merchant, Crew.Normal, "Merchant"),
        [TrigerActionType.RunKillerSoldier] = () => DropOff(Vehicle.KillerSoldier, Crew.Normal, "KillerSoldier"),
        [TrigerActionType.RunPizzaMan] = () => DropOff(Vehicle.PizzaMan, Crew.Normal, "PizzaSpawner"),
        [TrigerActionType.RunCarnaval] = () => DropOff(Vehicle.Carnaval, Crew.Normal, "Carnaval"),
        [TrigerActionType.RunButcher] = () => DropOff(Vehicle.Biker, Crew.Butcher, "Butcher"),
        [TrigerActionType.RunThief] = () => DropOff(Vehicle.Thief, Crew.Normal, "ThiefSuicide"),

        [TrigerActionType.RunZombie] = () => SpawnerController.LaunchCustomSpawner("Zombie"),
        [TrigerActionType.RunTornado] = () => SpawnerController.LaunchCustomSpawner("Tornado"),
        [TrigerActionType.RunKonga] = () => UseFirst(UObjectBase.ObjectAiTypeE.RunRoofKonga),
        [TrigerActionType.RunHotFloor] = () => UseFirst(UObjectBase.ObjectAiTypeE.NeonFloor),
        [TrigerActionType.RunRoomFire] = () => UseFirst(UObjectBase.ObjectAiTypeE.RoomFire),
        [TrigerActionType.YachtSinkingStageFirst] = () => Sink(SinkingController.YachtStage.First),
        [TrigerActionType.YachtSinkingStageSecond] = () => Sink(SinkingController.YachtStage.Second),
        [TrigerActionType.YachtSinking] = () => Sink(SinkingController.YachtStage.Both),
        [TrigerActionType.TutorialFirstKill] = () => AdvanceTutorial(1, "TutorialArrow1", "TutorialArrow3", "Active", "InfoSign"),
        [TrigerActionType.TutorialUseTrap] = () => AdvanceTutorial(2, "TutorialArrow3", "TutorialArrow4", "Active"),
    };

    public enum TrigerActionType
    {
        RunSWAT, TutorialFirstKill, TutorialUseTrap, FireTruckPassBy, RunSpecialAgent, RunPestControl, RunPlayerBodyguard, RunGoGoGirls,
        RunRacer, RunDealerSwat, RunSecurity, RunBikersRiot, RunSimpleGirls, RunBodyBilders, RunBear, RunBearKiller, RunMerchant,
        RunKillerSoldier, RunPizzaMan, RunCarnaval, RunKonga, RunZombie, RunTornado, RunButcher, RunAliens, RunThief, RunHotFloor,
        RunRoomFire, YachtSinkingStageFirst, YachtSinkingStageSecond, YachtSinking,
    }

    public static Action GetActionByType(TrigerActionType actionType) => Actions.GetValueOrDefault(actionType, Nothing);

    public static void Run(TrigerActionType actionType) => GetActionByType(actionType)();

    /// <summary>Sends in a vehicle that leaves by its own rule. A spawner name tells apart crews that share a vehicle.</summary>
    private static NpcVehicleBaseAi? Send(Vehicle vehicle, Crew crew, string spawnerName = "") =>
        NpcVehicleController.Instance.DriveInNpcVehicleSub(vehicle, [crew], spawnerName);

    /// <summary>Sends in a vehicle that leaves its crew behind.</summary>
    private static void DropOff(Vehicle vehicle, Crew crew, string spawnerName = "") =>
        Send(vehicle, crew, spawnerName)?.SetDriveOutCondition(NpcVehicleBaseAi.DriveOutConditionE.OnTimer, DropOffSteps);

    private static void SendSpecialAgents()
    {
        Send(Vehicle.SpecialAgent, Crew.SpecialAgent);
        AchievementController.Instance.ProcessAchievement(SteamStatsAndAchievements.EClientGameState.CompleteLevelWithFBI);
    }

    private static void SendAliens() =>
        Send(Vehicle.Aliens, Crew.Alien, "Aliens")?.SetDriveOutCondition(NpcVehicleBaseAi.DriveOutConditionE.OnAllSpawnedNpcNull, DropOffSteps);

    private static void UseFirst(UObjectBase.ObjectAiTypeE kind) => UObjectsController.GetUObjFromListByType(kind)?.Use();

    private static void Sink(SinkingController.YachtStage stage) => SinkingController.Instance?.ShowStage(stage);

    private static void AdvanceTutorial(int step, string doneArrow, string nextArrow, params string[] partsToShow)
    {
        Scene.Find(doneArrow)?.SetActive(false);
        if (Scene.Find(nextArrow) is not { } arrow)
            return;

        foreach (var part in partsToShow)
            arrow.Child(part)?.SetActive(true);
        GameAnalyticsController.PlayTutorialEvent(step);
    }
}
