using Quillmoot.Media.FloorPlans;

namespace Quillmoot.Dev.Check;

/// <summary>Every level of the campaign and every workshop base is built, has what the game looks for in it, and can be won.</summary>
public sealed partial class LevelRule : IContentRule
{
    private static readonly string[] Containers =
    [
        "Astar/RoomNodesParent", "Objects/DynamicZ", "Objects/StaticZ", "Walls", "UObjectsContainer/DynamicZ", "UObjectsContainer/StaticZ",
        "AudioTriggerContainers", "NpcContainer", "Spawners", "Areas",
    ];

    /// <summary>The bare grounds that a level editor builds on: reached only by id, and never a party.</summary>
    private static readonly string[] WorkshopBases =
    [
        .. Enum.GetValues<LevelManager.Levels>()
            .Where(id => id is >= LevelManager.Levels.MiamiWorkshop and <= LevelManager.Levels.HippyWorkshop)
            .Select(LevelManager.GetTemplatePath),
    ];

    public void Check(Inspection inspection)
    {
        var campaign = SaveGameData.CreateDefault().LevelPool
            .ToLookup(level => LevelManager.GetTemplatePath(level.Level), level => level.LevelNumber);
        var built = new LevelLoader().Paths(inspection.Content).ToList();
        foreach (var path in campaign.Select(numbers => numbers.Key).Concat(WorkshopBases).Except(built))
            inspection.Problem(path, "the game can load this level, and there is none");
        foreach (var path in built.Where(inspection.Templates.ContainsKey))
            Check(inspection, path, campaign[path], isWorkshopBase: WorkshopBases.Contains(path));
    }

    /// <param name="numbers">The places in the campaign that it is played at.</param>
    /// <param name="isWorkshopBase">It is ground to build on, which nobody is at yet.</param>
    public static void Check(Inspection inspection, string path, IEnumerable<int> numbers, bool isWorkshopBase = false)
    {
        foreach (var area in LevelFile.Open(inspection.Content, path)?.Plan.Rooms.Select(room => room.Area).OfType<ContentNode>() ?? [])
            inspection.Require(Enum.GetNames<AreaManager.Areas>().Contains(area.Text), area.Location, $"there is no room '{area.Text}'{NearestName.Hint(area.Text, Enum.GetNames<AreaManager.Areas>())}");

        var level = new LevelContents(inspection, path);
        foreach (var container in Containers)
            level.Require(level.Root.Child(container) is not null, $"it needs the container {container}");
        level.Require(level.Root.Get<Aligner>() is not null, "it needs an Aligner");
        var grid = level.Root.Child("Astar")?.Get<NavGrid>();
        level.Require(grid is not null, "it needs a NavGrid on Astar");
        level.Require(level.Player?.NpcAiType == NpcAiController.NpcAiTypeE.Player, "it needs the player");

        CheckCrowd(level, isWorkshopBase);
        CheckObjects(level);
        CheckSigns(inspection, level);
        if (level.Player is { } starter)
            CheckOpeningView(inspection, level, starter.Owner.Position.XY(), isHeld: numbers.Any(IsSeenZoomedIn));
        if (grid is not null && level.Player is { } player)
            CheckWays(level, grid, player.Owner.Position.XY());
        foreach (var number in numbers)
            CheckEvents(level, number);
        if (grid is not null && level.Player is { } framed && numbers.Any(IsSeenZoomedIn))
            CheckFraming(inspection, level, grid, framed.Owner.Position.XY());
        if (numbers.Any(CampaignLevel.IsFullParty) && !IsMorningAfter(path))
            CheckMakings(level);
        if (numbers.Contains(CampaignLevel.Tutorial))
            CheckLessons(level);
    }

    private static void CheckCrowd(LevelContents level, bool isWorkshopBase)
    {
        var (guests, nodes) = (level.Guests, level.Nodes);
        var wanderers = guests
            .Where(spawner => spawner is { RespawnOnAwake: true, NpcAiType: NpcAiController.NpcAiTypeE.Normal })
            .Sum(spawner => Math.Min(
                spawner.SpawnCycles * spawner.Pathes.Count, spawner.MaxNpcCount > 0 ? spawner.MaxNpcCount : int.MaxValue));
        if (isWorkshopBase)
            level.Require(guests.Count == 0, $"it is a workshop base, but {guests.Count} spawners bring guests to it");
        else
            level.Require(guests.Count > 0, "it has nobody to kill, so it would never end");
        level.Require(nodes.Count > wanderers, $"its {wanderers} guests need more nodes than {nodes.Count}");
        foreach (var node in nodes)
            level.Require(level.RoomAt(node.Owner.Position.XY()) != AreaManager.Areas.All, $"{Describe(node)} lies in no room");
    }

    private static void CheckObjects(LevelContents level)
    {
        // Nearer than twice the player's reach, one press could use both.
        const float LeastGap = 30;

        foreach (var (index, one) in level.Objects.Index())
        {
            foreach (var other in level.Objects.Skip(index + 1).Where(other => !one.Excludes(other)))
            {
                var tooNear = one.UseZone is { } a && other.UseZone is { } b && Vector2.Distance(a.Center, b.Center) <= LeastGap;
                level.Require(!tooNear, $"the use zones of {one} and {other} must lie more than {LeastGap} apart");
            }

            var hasTool = one.Requires == default || level.Objects.Exists(source => source.Gives == one.Requires);
            level.Require(hasTool, $"{one} needs {one.Requires}, which nothing gives");
        }

        // The game brings to life only the scene objects under that container; one added anywhere else stays a picture.
        foreach (var inert in level.All<UObjKind>().Where(kind => !kind.Owner.Path.Contains("/UObjectsContainer/", StringComparison.Ordinal)))
            level.Require(false, $"{Describe(inert)} would never come to life outside UObjectsContainer: place it with 'object'");

        // The light-show floor lights box by box; a box over a wall or in the next room shines through it.
        foreach (var floor in level.All<NeonDfController>().Select(controller => controller.Owner))
        {
            var room = level.RoomAt(floor.Position.XY());
            var stray = floor.Children.Count(part => part.Name.StartsWith("Box", StringComparison.Ordinal) && level.RoomAt(part.Position.XY()) != room);
            level.Require(stray == 0, $"the dance floor at {LevelContents.Describe(floor.Position.XY())} lights {stray} boxes beyond its room");
        }

        // An unfed eye sets its tentacles off every minute and keeps on until it is full: a post or a way in within their reach
        // feeds them its guest, and then the police who come to look at him.
        var posts = level.Nodes.Select(node => node.Owner).Concat(level.All<SpawnerNpc>().Select(spawner => spawner.Owner)).ToList();
        foreach (var tentacle in level.Objects.Where(placed => placed.Kind == UObjectBase.ObjectAiTypeE.Tentacle))
        {
            var at = tentacle.Spawner.Owner.Position.XY();
            foreach (var post in posts.Where(post => Vector2.Distance(at, post.Position.XY()) <= UObjTentacleAi.WeaponRadius))
                level.Require(false, $"{post.Name} at {LevelContents.Describe(post.Position.XY())} lies within the reach of {tentacle}");
        }

        var hasPassage = level.Objects.Exists(placed => placed.Passage.Length > 0);
        level.Require(!hasPassage || level.HasSpawner("HandymanSpawner"), "its shortcuts need a spawner named HandymanSpawner");
    }

    private static string Describe(Component part) => $"{part.Owner.Name} at {LevelContents.Describe(part.Owner.Position.XY())}";
}
