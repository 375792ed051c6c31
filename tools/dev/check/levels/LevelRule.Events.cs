/*
 * Works out which events a level can set off, and checks that it holds what they need. CheckEvents
 * gathers the actions from the telephone, the vote, a room fire and the full party, then looks
 * each one up in the tables of TriggerActions and in WorkPlaces. LevelContents answers what the
 * level has and takes the problems.
 */
using static Quillmoot.Game.Level.TriggerActions;

namespace Quillmoot.Dev.Check;

public sealed partial class LevelRule
{
    private static readonly CrewOrder[] EmergencyCalls =
    [
        new(NpcVehicleBaseAi.VehicleAiSubTypeE.Police, NpcAiController.NpcAiTypeE.Cop),
        new(NpcVehicleBaseAi.VehicleAiSubTypeE.Doctor, NpcAiController.NpcAiTypeE.Doctor),
    ];

    /// <summary>The nodes that some crews walk to and work at. Without one they wander, and the event shows nothing.</summary>
    private static readonly Dictionary<TrigerActionType, string> WorkPlaces = new()
    {
        [TrigerActionType.RunSecurity] = "Post",
        [TrigerActionType.RunMerchant] = "Stall",
        [TrigerActionType.RunPizzaMan] = "Stall",
        [TrigerActionType.RunThief] = "Vault",
        [TrigerActionType.RunGoGoGirls] = "Stage",
        [TrigerActionType.RunBodyBilders] = "Stage",
        [TrigerActionType.RunCarnaval] = "Stage",
    };

    /// <summary>An event whose vehicle, crew or object is missing would do nothing, and say nothing.</summary>
    private static void CheckEvents(LevelContents level, int number)
    {
        var calls = TriggerController.GetPhoneOutcomes(number).ToList();
        var hasTelephone = level.Has(UObjectBase.ObjectAiTypeE.Telephone);
        // Compares two truths, so it fails in both directions: a telephone without outcomes, or
        // outcomes without a telephone. A level with neither passes.
        level.Require(hasTelephone == calls.Count > 0, hasTelephone ? "nobody answers its telephone" : "it needs a telephone");

        List<TrigerActionType> actions = [.. calls, .. TriggerController.GetVoteOutcomes(number)];
        if (level.Has(UObjectBase.ObjectAiTypeE.RoomFire))
            actions.Add(TrigerActionType.FireTruckPassBy);
        if (CampaignLevel.IsFullParty(number))
        {
            // Any such level may see a bomb go off, or a second cop die.
            actions.AddRange(TrigerActionType.RunSWAT, TrigerActionType.RunSpecialAgent);
            // These orders belong to no action, so the loop below would not reach them.
            foreach (var order in EmergencyCalls)
                level.Require(level.CanBring(order), $"it needs a vehicle that brings a {order.Crew}");
        }

        // The four lookups are independent: an action may stand in several tables and must then
        // satisfy each, and one that stands in none needs nothing. RunMerchant and RunPizzaMan
        // both look for a Stall node, and a single one serves both.
        foreach (var action in actions)
        {
            if (CrewOrders.TryGetValue(action, out var order))
                level.Require(level.CanBring(order), $"{action} needs {Describe(order)}");
            if (NamedSpawners.TryGetValue(action, out var name))
                level.Require(level.HasSpawner(name), $"{action} needs a spawner named {name}");
            if (UsedObjects.TryGetValue(action, out var kind))
                level.Require(level.Has(kind), $"{action} needs an object of the kind {kind}");
            if (WorkPlaces.TryGetValue(action, out var label))
                level.Require(level.Nodes.Exists(node => node.Label == label), $"{action} needs a {label} node for its crew to work at");
        }
    }

    /// <summary>
    /// An order without a spawner name would leave a space at the end, which TrimEnd takes off.
    /// </summary>
    private static string Describe(CrewOrder order) => $"a {order.Vehicle} vehicle with a {order.Crew} crew {order.SpawnerName}".TrimEnd();
}
