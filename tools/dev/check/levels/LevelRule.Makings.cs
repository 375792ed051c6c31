using Kind = Quillmoot.Game.SceneObjects.UObjectBase.ObjectAiTypeE;

namespace Quillmoot.Dev.Check;

public sealed partial class LevelRule
{
    private const int FewestGuests = 35, MostGuests = 55, FewestTraps = 6, FewestTrapKinds = 4, FewestHidingPlaces = 2, FewestPhones = 2;

    /// <summary>The house the morning after is a smaller level, also when it is played against the clock.</summary>
    private static bool IsMorningAfter(string path) => path == LevelManager.GetTemplatePath(LevelManager.Levels.Lvl01Bonus);

    /// <summary>What a full party needs to be a puzzle of sight: enough people, traps, hiding places and ways out.</summary>
    private static void CheckMakings(LevelContents level)
    {
        var guests = level.Guests.Sum(Spawns);
        level.Require(guests is >= FewestGuests and <= MostGuests, $"its {guests} guests are not between {FewestGuests} and {MostGuests}");

        // The choices of one joint stand in one place, so they count once.
        var traps = level.Objects.Where(IsTrap).ToList();
        var places = traps.DistinctBy(trap => IsChoice(trap) ? trap.Spawner.Owner.Parent : trap.Spawner.Owner).Count();
        var kinds = traps.Select(trap => trap.Kind).Distinct().Count();
        level.Require(places >= FewestTraps, $"its {places} traps are fewer than {FewestTraps}");
        level.Require(kinds >= FewestTrapKinds, $"its traps are of {kinds} kinds, fewer than {FewestTrapKinds}");
        level.Require(traps.Exists(IsChoice), "no trap in it is left to the run seed");

        var hidingPlaces = level.Objects.Count(placed => placed.Kind == Kind.HideBody);
        level.Require(hidingPlaces >= FewestHidingPlaces, $"its {hidingPlaces} hiding places are fewer than {FewestHidingPlaces}");
        level.Require(level.Objects.Exists(placed => placed.Kind is Kind.ItemSpawner or Kind.ItemRandomSpawner), "it has no item to pick up");
        level.Require(level.Objects.Exists(placed => placed.Passage.Length == 2), "it has no shortcut");
        level.Require(level.Has(Kind.Newspaper), "it has no newspaper");

        var phones = level.Nodes.Count(node => node.Label == "Phone");
        level.Require(phones >= FewestPhones, $"its witnesses have {phones} phones to run to, fewer than {FewestPhones}");
    }

    /// <summary>How many people a spawner brings in the course of a level.</summary>
    private static int Spawns(SpawnerNpc spawner) =>
        Math.Min(Math.Max(spawner.SpawnCycles, 1) * spawner.Pathes.Count, spawner.MaxNpcCount > 0 ? spawner.MaxNpcCount : int.MaxValue);

    private static bool IsTrap(PlacedObject placed) =>
        placed.Kind is { } kind and not Kind.HideBody && UObjectsController.Classes.TryGetValue(kind, out var type)
        && (type.IsAssignableTo(typeof(TrapBase)) || type.IsAssignableTo(typeof(MoverBase))) && !type.IsAssignableTo(typeof(PassingMoverBase));

    private static bool IsChoice(PlacedObject placed) =>
        placed.Spawner.Owner.Parent?.Get<SpawnerJoint>()?.SpawnType == SpawnerJoint.SpwanTypeE.OneRandom;
}
