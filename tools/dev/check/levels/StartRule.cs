using Quillmoot.Media.FloorPlans;

namespace Quillmoot.Dev.Check;

/// <summary>
/// A player who stands still where a level starts him is never confronted by a guard: wherever a guard's post or beat takes him,
/// the start lies beyond the reach at which he picks the player out.
/// </summary>
public sealed class StartRule : IContentRule
{
    /// <summary>The part of a tree that sends a guard for the player.</summary>
    private const string GuardTree = "BehaviorScripts/Shared/_Guard";

    /// <summary>How near a guard picks the player out, as his tree asks.</summary>
    private const float GuardReach = 55;

    /// <summary>A walker strays from his path by up to a cell, and the player is nudged by those who spawn round him.</summary>
    private const float Slack = 8;

    private const float SampleStep = 2;

    private const string Movers = "Movers/";

    // How much of him there is, around his feet.
    private const float PersonHalfWidth = 5;
    private const float PersonHeight = 24;

    public void Check(Inspection inspection)
    {
        var guardTrees = GuardTrees(inspection);
        foreach (var path in new LevelLoader().Paths(inspection.Content).Where(inspection.Templates.ContainsKey))
            Check(new LevelContents(inspection, path), guardTrees);
    }

    /// <summary>Holds the rule over one level.</summary>
    public static void Check(Inspection inspection, string path) => Check(new LevelContents(inspection, path), GuardTrees(inspection));

    private static HashSet<string> GuardTrees(Inspection inspection) => inspection.Trees
        .Where(tree => tree.Value.Tasks.Any(task => task.Location.File.Replace('\\', '/').Contains(GuardTree, StringComparison.Ordinal)))
        .Select(tree => tree.Key).ToHashSet();

    private static void Check(LevelContents level, HashSet<string> guardTrees)
    {
        if (level.Player is not { } player || level.Root.Child("Astar")?.Get<NavGrid>() is not { } like)
            return;
        CheckMovers(level, player.Owner.Position.XY());
        var guards = level.All<SpawnerNpc>().Where(spawner => TreesOf(spawner).Any(guardTrees.Contains)).ToList();
        if (guards.Count == 0)
            return;

        var start = player.Owner.Position.XY();
        var mockUp = new SceneObject("Mock-up");
        foreach (var obstacle in LevelRule.Obstacles(level, atWorst: false))
        {
            var box = new SceneObject("Obstacle", mockUp) { Layer = Layers.Wall, Position = new Vector3(obstacle.Center, 0) };
            box.Add<BoxCollider>().Size = obstacle.Size;
        }

        var grid = mockUp.Add(new NavGrid { Columns = like.Columns, Rows = like.Rows, CellSize = like.CellSize, BlockedBy = [Layers.Wall] });
        List<Vector2> route = [];
        foreach (var guard in guards)
        {
            var stops = Stops(level, guard);
            var nearest = (Distance: float.MaxValue, From: Vector2.Zero, To: Vector2.Zero);
            foreach (var (index, from) in stops.Index())
            {
                foreach (var to in stops.Skip(index + 1))
                {
                    grid.FindPath(from, to, exactEnd: true, route);
                    if (NearestApproach(route, start) is var distance && distance < nearest.Distance)
                        nearest = (distance, from, to);
                }
            }

            level.Require(
                nearest.Distance >= GuardReach + Slack,
                $"{guard.Owner.Name} at {LevelContents.Describe(guard.Owner.Position.XY())} comes within {nearest.Distance:0} of the player's start at "
                + $"{LevelContents.Describe(start)} between {LevelContents.Describe(nearest.From)} and {LevelContents.Describe(nearest.To)}, "
                + $"and floors a player who stands there: keep the start {GuardReach + Slack:0} from his beat");
        }

        mockUp.SetActive(false);
        mockUp.Destroy();
    }

    /// <summary>
    /// Nothing that drives stands where the player starts, where it is placed or where it comes to rest: he would start inside
    /// it, drawn through it.
    /// </summary>
    private static void CheckMovers(LevelContents level, Vector2 start)
    {
        var body = Rect.FromCorners(start - new Vector2(PersonHalfWidth, 0), start + new Vector2(PersonHalfWidth, PersonHeight));
        foreach (var mover in level.Objects.Where(placed => placed.Name.StartsWith(Movers, StringComparison.Ordinal)))
        {
            var at = mover.Spawner.Owner.Position.XY();
            Vector2[] stops = mover.Kind == UObjectBase.ObjectAiTypeE.Tank ? [at, at - new Vector2(UObjTankAi.RollLength, 0)] : [at];
            var pictures = mover.Template.GetAllInChildren<Drawable>(includeInactive: false)
                .Select(drawn => mover.InLevel(drawn.Bounds)).Where(area => area is { Width: > 0, Height: > 0 }).ToList();
            foreach (var stop in stops.Where(stop => pictures.Exists(area => area.Transform(Matrix3x2.CreateTranslation(stop - at)).Overlaps(body))))
            {
                level.Require(
                    false, $"{mover} stands over the player's start at {LevelContents.Describe(start)} when it is at {LevelContents.Describe(stop)}");
            }
        }
    }

    /// <summary>The trees that the people of a spawner follow.</summary>
    private static IEnumerable<string> TreesOf(SpawnerNpc spawner) =>
        spawner.PatrolTree is { } patrol ? [patrol] : new[] { spawner.StartBehaviour, spawner.DefaultBehaviour }.OfType<TreeAsset>().Select(tree => tree.Path);

    /// <summary>
    /// Where a guard stands in the course of a level: where he comes in, and the nodes of his tracks or, without tracks, the posts;
    /// with no posts, a guard goes anywhere.
    /// </summary>
    private static List<Vector2> Stops(LevelContents level, SpawnerNpc guard)
    {
        var nodes = guard.TrackIdList.Count > 0
            ? level.Nodes.Where(node => guard.TrackIdList.Contains(node.TrackId)).ToList()
            : level.Nodes.Where(node => node.Label.Contains("Post", StringComparison.Ordinal)).ToList() is { Count: > 0 } posts ? posts : level.Nodes;
        return [guard.Owner.Position.XY(), .. nodes.Select(node => node.Owner.Position.XY())];
    }

    private static float NearestApproach(List<Vector2> route, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i + 1 < route.Count; i++)
        {
            var (from, to) = (route[i], route[i + 1]);
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / SampleStep));
            for (var step = 0; step <= steps; step++)
                nearest = Math.Min(nearest, Vector2.Distance(Vector2.Lerp(from, to, step / (float)steps), point));
        }

        return route.Count == 1 ? Vector2.Distance(route[0], point) : nearest;
    }
}
