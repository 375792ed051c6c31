/*
 * Compares vehicle spawners with the templates that they name. Check finds a template through the
 * spawner's path, has TemplateParts look up the parts listed for the vehicle's kind, and lets
 * CheckCrews count the crew spawners inside it for the calls that the spawner answers. What does
 * not hold goes to the inspection as a problem, and the loop moves on to the next spawner.
 */
using Call = Quillmoot.Game.SetPieces.NpcVehicleBaseAi.VehicleAiSubTypeE;
using Crew = Quillmoot.Game.NpcBehaviour.NpcAiController.NpcAiTypeE;
using Kind = Quillmoot.Game.SetPieces.NpcVehicleBaseAi.VehicleAiTypeE;

namespace Quillmoot.Dev.Check;

/// <summary>Each vehicle that a spawner names has the parts that its kind needs, and a crew for every call that it answers.</summary>
public sealed class VehicleRule : IContentRule
{
    private static readonly string[] DecorCrews = ["FakePolice", "FakeDoctors", "FakeSwat"];
    private static readonly string[] Liveries = [":PoliceCopter", ":AmbulanceCopter", ":TransportCopter"];

    /// <summary>
    /// A kind without an entry needs only the container that Check adds. "Ray:!" splits into the
    /// child Ray and an empty clip name, so Ray's animator must have a default clip, and that clip
    /// must not loop.
    /// </summary>
    private static readonly Dictionary<Kind, string[]> Parts = new()
    {
        [Kind.MountedPoliceAi] = [":Walk", ":StandWithPolisman!", ":Stand"],
        [Kind.BoatHorizontal] = DecorCrews,
        [Kind.Train] = ["InstAnchor1", "InstAnchor2"],
        [Kind.RoofLift] = [":Open!", ":Close!"],
        [Kind.NpcCivilLift] = [":Open!", ":Close!"],
        [Kind.PoliceHelicopter] = Liveries,
        [Kind.PoliceTransportHelicopter] = Liveries,
        [Kind.NpcFlyingShip] = ["Ship/SpotLight", "Shadow", "LightShadow"],
        [Kind.NpcPoliceFlyingCar] = ["Car", "Shadow"],
        [Kind.NpcUFO] = ["UFO/Lights/Light1", "UFO/Lights/Light2", "UFO/Lights/Light3", "Ray:!", "Shadow"],
        [Kind.NpcAss] = ["Ass", "Ray:!", "Shadow"],
        [Kind.NpcDuck] = ["Duck", "Eye", "Container", .. DecorCrews],
    };

    private static readonly TriggerActions.CrewOrder[] Orders =
        [new(Call.Police, Crew.Cop), new(Call.Doctor, Crew.Doctor), .. TriggerActions.CrewOrders.Values];

    public void Check(Inspection inspection)
    {
        foreach (var (where, spawner) in inspection.Components<SpawnerNpcVehicle>())
        {
            var path = "Objects/" + spawner.Path;
            if (!inspection.Templates.TryGetValue(path, out var vehicle))
            {
                inspection.Problem(inspection.PlaceOf(where, spawner.Owner), $"there is no vehicle {path}{NearestName.Hint(path, inspection.Templates.Keys)}");
                continue;
            }

            // The container is asked of any kind, because CheckCrews counts below it: without one,
            // it finds nobody aboard.
            TemplateParts.Require(
                inspection, path, vehicle, ["SpawnerContainer", .. Parts.GetValueOrDefault(spawner.NpcVehicleAiType, [])]);
            CheckCrews(inspection, path, vehicle, spawner.NpcVehicleAiSubType);
            // Both counts are null for a vehicle without these rings, and null equals null, so it
            // passes; one ring alone does not.
            inspection.Require(vehicle.Child("UFO/Lights/Light1")?.Children.Count == vehicle.Child("UFO/Lights/Light2")?.Children.Count,
                path, "its two rings need as many lamps as each other");
            // The routes are set on the spawner, so the problem is filed there and not at the
            // template.
            if (spawner.NpcVehicleAiType is Kind.PoliceHelicopter or Kind.PoliceTransportHelicopter)
                inspection.Require(
                    spawner.VehicleWaypointList.All(route => route.AdditionalWayPoints.Count > 0), where, "a helicopter needs a pad");
        }
    }

    private static void CheckCrews(Inspection inspection, string path, SceneObject vehicle, List<Call> calls)
    {
        var aboard = vehicle.Child("SpawnerContainer")?.GetAllInChildren<SpawnerNpc>(includeInactive: true).ToList() ?? [];
        foreach (var (call, crew, _, name) in Orders.Where(order => calls.Contains(order.Vehicle)))
        {
            // An order without a name counts any spawner of its crew type, so two cops aboard give
            // 2 for such a police order, which fails just as 0 does.
            var count = aboard.Count(spawner => spawner.NpcAiType == crew && (name.Length == 0 || name == spawner.Owner.Name));
            inspection.Require(count == 1, path, $"it answers {call}, so it needs one {crew} spawner {name}, and has {count}");
        }
    }
}
