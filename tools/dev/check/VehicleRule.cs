using Crew = Quillmoot.Game.NpcBehaviour.NpcAiController.NpcAiTypeE;
using Kind = Quillmoot.Game.SetPieces.NpcVehicleBaseAi.VehicleAiTypeE;
using Call = Quillmoot.Game.SetPieces.NpcVehicleBaseAi.VehicleAiSubTypeE;

namespace Quillmoot.Dev.Check;

/// <summary>Each vehicle that a spawner names has the parts that its kind needs, and a crew for every call that it answers.</summary>
public sealed class VehicleRule : IContentRule
{
    private static readonly string[] DecorCrews = ["FakePolice", "FakeDoctors", "FakeSwat"];
    private static readonly string[] Liveries = [":PoliceCopter", ":AmbulanceCopter", ":TransportCopter"];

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

    /// <summary>The spawners that each call fires, by type and, where the call gives one, by name.</summary>
    private static readonly (Call Call, Crew Crew, string? Name)[] Crews =
    [
        (Call.Police, Crew.Cop, null), (Call.Doctor, Crew.Doctor, null), (Call.Fireman, Crew.Fireman, null),
        (Call.SWAT, Crew.SWAT, null), (Call.SWAT, Crew.DealerSwat, null), (Call.SpecialAgent, Crew.SpecialAgent, null),
        (Call.PestControl, Crew.PestControl, null), (Call.GoGoGirls, Crew.GoGoGirl, null), (Call.Racer, Crew.Racer, null),
        (Call.PlayerBodyguard, Crew.PlayerBodyguard, null), (Call.PlayerBodyguard, Crew.Security, null),
        (Call.SimpleGirls, Crew.SimpleGirls, null), (Call.BodyBilders, Crew.BodyBilders, null),
        (Call.Biker, Crew.Biker, null), (Call.Biker, Crew.Butcher, "Butcher"),
        (Call.Bear, Crew.Creature, "Bear"), (Call.Bear, Crew.Creature, "BearKill"), (Call.Aliens, Crew.Alien, "Aliens"),
        (Call.Merchant, Crew.Normal, "Merchant"), (Call.KillerSoldier, Crew.Normal, "KillerSoldier"),
        (Call.PizzaMan, Crew.Normal, "PizzaSpawner"), (Call.Carnaval, Crew.Normal, "Carnaval"), (Call.Thief, Crew.Normal, "ThiefSuicide"),
    ];

    public void Check(Inspection inspection)
    {
        foreach (var (where, spawner) in inspection.Components<SpawnerNpcVehicle>().Where(found => found.Component.Path is { Length: > 0 }))
        {
            var path = "Objects/" + spawner.Path;
            if (!inspection.Templates.TryGetValue(path, out var vehicle))
            {
                inspection.Problem(where, $"there is no vehicle {path}");
                continue;
            }

            TemplateParts.Require(inspection, path, vehicle, ["SpawnerContainer", .. Parts.GetValueOrDefault(spawner.NpcVehicleAiType, [])]);
            CheckCrews(inspection, path, vehicle, spawner.NpcVehicleAiSubType);
            inspection.Require(vehicle.Child("UFO/Lights/Light1")?.Children.Count == vehicle.Child("UFO/Lights/Light2")?.Children.Count,
                path, "its two rings need as many lamps as each other");
            if (spawner.NpcVehicleAiType is Kind.PoliceHelicopter or Kind.PoliceTransportHelicopter)
                inspection.Require(spawner.VehicleWaypointList.All(route => route.AdditionalWayPoints.Count > 0), where, "a helicopter needs a pad");
        }
    }

    private static void CheckCrews(Inspection inspection, string path, SceneObject vehicle, List<Call> calls)
    {
        var aboard = vehicle.Child("SpawnerContainer")?.GetAllInChildren<SpawnerNpc>(includeInactive: true).ToList() ?? [];
        foreach (var (call, crew, name) in Crews.Where(entry => calls.Contains(entry.Call)))
        {
            var count = aboard.Count(spawner => spawner.NpcAiType == crew && (name is null || name == spawner.Owner.Name));
            inspection.Require(count == 1, path, $"it answers {call}, so it needs one spawner of {name ?? crew.ToString()}, and has {count}");
        }
    }
}
