using static Quillmoot.Game.Level.TriggerActions;
using static Quillmoot.Game.Level.TriggerActions.TrigerActionType;
using Phase = Quillmoot.Game.SetPieces.NpcVehicleBaseAi.DrivePhaseE;

namespace Quillmoot.Game.Tests;

/// <summary>Everything that a campaign level's telephone and audience can bring, played out in that level.</summary>
public sealed class LevelEventTests
{
    private const float Near = 40;
    private const int GuestsKept = 10;

    private static readonly Dictionary<TrigerActionType, Visit> Visits = new()
    {
        [RunSWAT] = new(Harms, Ending.Leaves),
        [RunButcher] = new(Harms, Ending.Leaves),
        [RunKillerSoldier] = new(Harms, Ending.Leaves),
        [RunAliens] = new(Harms, Ending.Leaves),
        [RunBear] = new(Harms, Ending.Leaves),
        [RunBearKiller] = new(Harms, Ending.Leaves),
        [RunBikersRiot] = new(Harms, Ending.JoinsParty),
        [RunRacer] = new(Harms, Ending.Leaves),
        [RunSpecialAgent] = new(ReachesPlayer, Ending.Leaves, SeeksPlayer: true),
        [RunPlayerBodyguard] = new(ReachesPlayer, Ending.Leaves, SeeksPlayer: true),
        [RunSimpleGirls] = new(ReachesPlayer, Ending.JoinsParty, SeeksPlayer: true),
        [RunThief] = new(Reaches("Vault"), Ending.Leaves),
        [RunPizzaMan] = new(Reaches("Stall"), Ending.Leaves),
        [RunMerchant] = new(Reaches("Stall"), Ending.Stays),
        [RunSecurity] = new(Reaches("Post"), Ending.Stays),
        [RunGoGoGirls] = new(Reaches("Stage"), Ending.JoinsParty),
        [RunBodyBilders] = new(Reaches("Stage"), Ending.JoinsParty),
        [RunCarnaval] = new(Reaches("Stage"), Ending.JoinsParty),
        [RunPestControl] = new(Attends(UObjectBase.ObjectAiTypeE.AcidSmokeTrap), Ending.Leaves),
        [RunRoomFire] = new(Attends(UObjectBase.ObjectAiTypeE.RoomFire), Ending.Leaves),
    };

    private enum Ending
    {
        Leaves,
        JoinsParty,
        Stays,
    }

    [GameTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(16)]
    public void EveryCrewArrivesActsAndGoes(int level)
    {
        var game = TestGame.Start(campaign: level);

        Assert.All(TriggerController.GetPhoneOutcomes(level).Union(TriggerController.GetVoteOutcomes(level)), action =>
        {
            game.Restart();
            ClearTheStage(game, Visits[action]);
            Run(action);
            Watch(game, Visits[action]);
        });
    }

    /// <summary>Keeps only a few guests, so that the minutes pass quickly, and a player whom no crew can kill.</summary>
    private static void ClearTheStage(TestGame game, Visit visit)
    {
        var guests = game.Crowd.FindAll(npc => !npc.Status.IsCreature);
        foreach (var (index, guest) in guests.Index())
        {
            if (index % (guests.Count / GuestsKept) != 0)
                NpcController.DestructNpc(guest);
        }

        game.Player.Status.IsKillable = visit.SeeksPlayer;
        game.Player.Status.WeaponImmuneList.AddRange(Enum.GetValues<Weapon.WeaponTypeE>());
    }

    private static void Watch(TestGame game, Visit visit)
    {
        var vehicles = NpcVehicleController.Instance.Vehicles;
        game.RunUntil(() => vehicles.Any(HasUnloaded), withinSeconds: 30);
        var vehicle = vehicles.First(HasUnloaded);
        List<NpcBase> crew = [.. vehicle.NpcSpawnedNpcList];
        bool IsHere(NpcBase npc) => !npc.IsDestructed && !npc.Status.IsDead;

        game.RunUntil(() => crew.FindAll(IsHere).Exists(visit.Acts), withinSeconds: 60);

        List<NpcBase> busy = [.. crew];
        game.RunUntil(() =>
        {
            busy.RemoveAll(npc => !IsHere(npc) || visit.IsOverFor(npc));
            return busy.Count == 0;
        }, withinSeconds: 150, $"the crew {visit.Ending}");
        game.RunUntil(() => vehicle.VehiclePhase == Phase.Reseted, withinSeconds: 20);
        Assert.DoesNotContain(crew, game.CrowdWatch.Stuck.Contains);
    }

    private static bool HasUnloaded(NpcVehicleBaseAi vehicle) => vehicle.NpcSpawnedNpcList.Count > 0;

    private static bool Harms(NpcBase visitor) => NpcController.All.Any(npc => npc != visitor && (npc.Status.IsDead || npc.Status.IsStuned));

    private static bool ReachesPlayer(NpcBase visitor) => IsNear(visitor, NpcController.GetPlayer()?.Clip);

    private static Predicate<NpcBase> Reaches(string landmark) =>
        visitor => TargetController.GetTargetListByLabel(landmark).Exists(node => IsNear(visitor, node.Owner));

    private static Predicate<NpcBase> Attends(UObjectBase.ObjectAiTypeE kind) =>
        visitor => IsNear(visitor, UObjectsController.GetUObjFromListByType(kind)?.Owner);

    private static bool IsNear(NpcBase npc, SceneObject? thing) =>
        thing is not null && npc.DistanceTo(thing.Position.X, thing.Position.Y) <= Near;

    private static bool IsGuests(string tree) =>
        tree == "DefaultForAllBeh" || TargetController.GetAllTargets().Exists(node => node.BehTree?.Name == tree);

    /// <param name="SeeksPlayer">Crews overlook a player who cannot be killed, which suits all but those who come for him.</param>
    private sealed record Visit(Predicate<NpcBase> Acts, Ending Ending, bool SeeksPlayer = false)
    {
        /// <summary>Asked only of those who are still in the level.</summary>
        public bool IsOverFor(NpcBase visitor) =>
            Ending == Ending.Stays || (Ending == Ending.JoinsParty && visitor.TreeName() is { } tree && IsGuests(tree));
    }
}
