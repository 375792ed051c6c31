using System.Globalization;
using System.Text.RegularExpressions;
using Quillmoot.Media.FloorPlans;

namespace Quillmoot.Dev.Check;

/// <summary>A dormant level, and all that its spawners may bring into it under any run seed.</summary>
public sealed partial class LevelContents(Inspection inspection, string path)
{
    public string Path { get; } = path;
    public SceneObject Root { get; } = inspection.Templates[path];

    public List<TargetMono> Nodes => All<TargetMono>();

    public SpawnerNpc? Player => Root.Child("Spawners/Player")?.Get<SpawnerNpc>();

    /// <summary>The spawners of those who must die for the level to be won.</summary>
    public List<SpawnerNpc> Guests =>
    [
        .. All<SpawnerNpc>().Where(spawner => spawner.NpcAiType is NpcAiController.NpcAiTypeE.Normal or NpcAiController.NpcAiTypeE.Static),
    ];

    public List<PlacedObject> Objects => field ??=
    [
        .. from spawner in All<SpawnerObject>()
           from name in spawner.Pathes
           let template = inspection.Templates.GetValueOrDefault($"Objects/{name}")
           where template is not null
           select new PlacedObject(name, spawner, template),
    ];

    /// <summary>A point as a level file writes it.</summary>
    public static string Describe(Vector2 point) => $"{point.X:0} {Media.FloorPlans.FloorPlan.Height - point.Y:0}";

    public List<T> All<T>() where T : class => [.. Root.GetAllInChildren<T>(includeInactive: true)];

    public bool Has(UObjectBase.ObjectAiTypeE kind) => Objects.Exists(placed => placed.Kind == kind);

    public bool HasSpawner(string name) => All<SpawnerBase>().Exists(spawner => spawner.Owner.Name == name);

    public bool CanBring(TriggerActions.CrewOrder order) => All<SpawnerNpcVehicle>()
        .Where(vehicle => vehicle.NpcVehicleAiSubType.Contains(order.Vehicle))
        .SelectMany(vehicle => inspection.Templates.GetValueOrDefault($"Objects/{vehicle.Path}")?.GetAllInChildren<SpawnerNpc>(true) ?? [])
        .Any(crew => crew.NpcAiType == order.Crew && (order.SpawnerName == "" || crew.Owner.Name == order.SpawnerName));

    /// <summary>The room of a point, chosen as the game chooses it.</summary>
    public AreaManager.Areas RoomAt(Vector2 point) => Enum.GetValues<AreaManager.Areas>().FirstOrDefault(room =>
        Root.Child($"Areas/{room}")?.Children.Any(zone => zone.Require<Sprite>().Bounds.Contains(point)) ?? false);

    public void Require(bool holds, string otherwise)
    {
        if (!holds)
            inspection.Problem(PlaceOf(otherwise), otherwise);
    }

    /// <summary>The line of the level file that placed the first thing that a complaint names by "Name at x y"; else the level.</summary>
    public object PlaceOf(string complaint) =>
        PlacedAt().Match(complaint) is { Success: true } named
        && LevelFile.Open(inspection.Content, Path)?.PlaceOf(
            named.Groups["name"].Value, int.Parse(named.Groups["x"].Value, CultureInfo.InvariantCulture),
            int.Parse(named.Groups["y"].Value, CultureInfo.InvariantCulture)) is { } line
            ? line
            : Path;

    [GeneratedRegex(@"(?<name>[\w/]+) at (?<x>-?\d+) (?<y>-?\d+)")]
    private static partial Regex PlacedAt();
}
