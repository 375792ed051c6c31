namespace Quillmoot.Dev.Check;

public sealed partial class LevelRule
{
    /// <summary>A path goes all the way to a goal that lies within a cell of the walkable ones.</summary>
    private const float NodeSlack = 8;

    private const float UseReach = 15;

    // How far the player's picture rises above his feet.
    private const float PlayerAboveFeet = 28;

    private static void CheckWays(LevelContents level, NavGrid grid, Vector2 start)
    {
        // Inside a prop the player is drawn behind it, and is pushed out of it wherever the walls let him go.
        level.Require(!Obstacles(level, atWorst: false).Any(box => box.Contains(start)), "the player starts inside something solid");
        List<(Vector2, Vector2)> teleports =
        [
            .. level.Nodes.Where(node => node.TeleportDestination is not null)
                .Select(node => (node.Owner.Position.XY(), node.TeleportDestination!.Position.XY())),
        ];
        var onFoot = new Reach(grid, start, Obstacles(level, atWorst: false), teleports);
        foreach (var node in level.Nodes)
            level.Require(onFoot.Comes(node.Owner.Position.XY(), NodeSlack), $"nobody can walk to {Describe(node)}");

        // A dance line's places only start at their node; its dancers follow them round every corner of the path.
        foreach (var path in level.Root.GetAllInChildren<TweenPath>(includeInactive: true).DistinctBy(path => path.Owner.Position.XY()))
        {
            foreach (var corner in path.Points.Select(point => path.Owner.Position.XY() + point))
                level.Require(onFoot.Comes(corner, NodeSlack), $"a dance line's path turns where nobody can walk, at {corner.X:0} {corner.Y:0}");
        }

        List<(Vector2, Vector2)> passages =
        [
            .. level.Objects.Select(placed => placed.Passage).Where(ends => ends.Length == 2)
                .SelectMany(ends => new[] { (ends[0], ends[1]), (ends[1], ends[0]) }),
        ];
        var player = new Reach(grid, start, Obstacles(level, atWorst: false), passages);
        // The camera stops at the top of the map, so the player's picture must fit below it wherever his feet can go: up to
        // the top of the cell that he stands on.
        var underTop = player.Cells.Where(cell => cell.Y + grid.CellSize / 2 + PlayerAboveFeet > Media.FloorPlans.FloorPlan.Height)
            .OrderBy(cell => cell.X).ToList();
        level.Require(underTop.Count == 0,
            $"the floor at {string.Join(", ", underTop.Take(3).Select(LevelContents.Describe))} lies nearer the top than the player is tall, so his head leaves the view there");
        foreach (var placed in level.Objects)
        {
            level.Require(placed.UseZone is not { } zone || player.Comes(zone, UseReach), $"the player cannot reach {placed}");
            level.Require(placed.Passage.All(end => player.Comes(end, NodeSlack)), $"{placed} leads into something");
        }

        // The Policeman uses nothing but windows, so what he can reach every character can.
        List<(Vector2, Vector2)> windows =
        [
            .. level.Objects.Where(placed => placed.Kind == UObjectBase.ObjectAiTypeE.Window).Select(placed => placed.Passage)
                .Where(ends => ends.Length == 2).SelectMany(ends => new[] { (ends[0], ends[1]), (ends[1], ends[0]) }),
        ];
        var hindered = new Reach(grid, start, Obstacles(level, atWorst: true), windows);
        foreach (var guests in level.Guests)
        {
            // A guest who starts where nobody can follow, such as in a pool, is caught once he walks out.
            var at = guests.Owner.Position.XY();
            var reached = hindered.Comes(at, UseReach) || guests.NpcAiType == NpcAiController.NpcAiTypeE.Normal
                && new Reach(grid, at, Obstacles(level, atWorst: true), teleports) is var own
                && own.Comes(at, NodeSlack) && hindered.Meets(own);
            level.Require(reached, $"with every door shut and all fallen that can, the Policeman cannot reach {Describe(guests)}");
        }
    }

    /// <param name="atWorst">With the doors shut that must be opened, and with what each trap leaves behind.</param>
    internal static IEnumerable<Rect> Obstacles(LevelContents level, bool atWorst)
    {
        var objects = level.Objects.Where(placed => atWorst || !placed.IsDoor);
        return Blockers(level.Root).Concat(objects.SelectMany(placed => Blockers(placed.Template).Select(placed.InLevel)));

        IEnumerable<Rect> Blockers(SceneObject root) => root.GetAllInChildren<Collider>(includeInactive: true)
            .Where(collider => collider.Owner.Layer is Layers.Furniture or Layers.Wall && (atWorst || IsShown(collider.Owner, root)))
            .Select(collider => collider.Bounds);
    }

    private static bool IsShown(SceneObject part, SceneObject root) =>
        part == root || (part is { ActiveSelf: true, Parent: { } parent } && IsShown(parent, root));
}
