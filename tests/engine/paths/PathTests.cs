/*
 * Checks the paths a PathSeeker finds over a NavGrid laid on colliders. The random test holds each
 * path against FloodCosts, a plain flood over the same grid, and against raycasts at the walls.
 * Walls are placed before MakeGrid, or followed by Rescan, because a request is answered from the
 * grid's last scan.
 */
namespace Quillmoot.Engine.Tests;

public sealed class PathTests : TestWorld
{
    private const int Wall = 10;

    [Theory]
    [InlineData(1, 40)]
    [InlineData(2, 150)]
    [InlineData(3, 320)]
    public void PathsAreClearShortAndEndAtTheNearestReachablePlace(int seed, int walls)
    {
        var random = new RandomSource(seed);
        for (var i = 0; i < walls; i++)
        {
            // Sizes and corners are multiples of 8, so a wall fills whole grid cells, one cell
            // thick and one to eight long.
            var size = i % 2 == 0 ? new Vector2(8, 8 * random.Range(1, 9)) : new Vector2(8 * random.Range(1, 9), 8);
            Make(new BoxCollider { Size = size, Center = size / 2 }, new Vector2(random.Range(0, 80), random.Range(0, 45)) * 8, Wall);
        }

        var grid = MakeGrid();
        var seeker = Make(new PathSeeker());
        for (var trial = 0; trial < 40; trial++)
        {
            // Shifting x and y alike by less than 4, half a cell, keeps the start within its
            // walkable cell.
            var from =
                grid.NearestWalkable(new Vector2(random.Range(0f, 640), random.Range(0f, 360))) + new Vector2(random.Range(-3.9f, 3.9f));
            var to = new Vector2(random.Range(-50f, 690), random.Range(-50f, 410));
            seeker.Request(from, to);
            var path = seeker.Path!;

            var costs = FloodCosts(grid, grid.CellAt(from));
            var end = grid.CellAt(path[^1]);
            Assert.True(path.Count >= 2);
            AssertNear(from, path[0], 0.2f);
            // Distances are compared rather than cells, since two reachable cells may be equally
            // near.
            Assert.Equal(
                costs.Keys.Min(cell => Vector2.Distance(grid.CellCenter(cell.X, cell.Y), to)),
                Vector2.Distance(grid.CellCenter(end.Column, end.Row), to), 0.01f);
            // Flood costs count in cells, so a cost of 10 allows 10 * 8 + 12 = 92 units.
            Assert.InRange(path.Zip(path.Skip(1), Vector2.Distance).Sum(), 0, costs[end] * 8 + 12);
            // A ray finds a wall however thin the corner that a leg cuts.
            foreach (var (a, b) in path.Zip(path.Skip(1)).Where(leg => leg.First != leg.Second))
                Assert.Null(Physics.Raycast(a, b - a, 1 << Wall, Vector2.Distance(a, b)));
        }
    }

    [Fact]
    public void ARescanSeesNewWallsAndEvenABlockedGridAnswers()
    {
        var grid = MakeGrid();
        var seeker = Make(new PathSeeker());
        seeker.Request(new(20, 20), new(600, 300));
        Assert.Equal(2, seeker.Path?.Count);

        // Reaches up to y = 250 of the grid's 360, so the way round leads over its upper end.
        var wall = Make(new BoxCollider { Size = new(8, 500) }, new(324, 0), Wall);
        grid.Rescan();
        seeker.Request(new(20, 20), new(600, 20));
        Assert.InRange(seeker.Path!.Count, 3, 4);

        // Now covers the whole grid, and the path holds the start twice.
        wall.Size = new(5000);
        grid.Rescan();
        seeker.Request(new(20, 20), new(600, 20));
        Assert.Equal([new(20, 20), new(20, 20)], seeker.Path!);
    }

    private static NavGrid MakeGrid() => Make(new NavGrid { Columns = 80, Rows = 45, CellSize = 8, BlockedBy = [10, 11] });

    private static Dictionary<(int X, int Y), float> FloodCosts(NavGrid grid, (int X, int Y) start)
    {
        Dictionary<(int X, int Y), float> costs = new() { [start] = 0 };
        Queue<(int X, int Y)> open = new([start]);
        while (open.TryDequeue(out var cell))
        {
            for (var i = 0; i < 9; i++)
            {
                var (x, y) = (cell.X + i % 3 - 1, cell.Y + i / 3 - 1);
                var cost = costs[cell] + new Vector2(x - cell.X, y - cell.Y).Length();
                // A diagonal step needs both cells beside it free, so no corner is cut. The 0.001
                // margin keeps rounding from queueing a cell again.
                if (grid.IsWalkable(x, y) && grid.IsWalkable(x, cell.Y) && grid.IsWalkable(cell.X, y)
                    && cost < costs.GetValueOrDefault((x, y), 1e9f) - 0.001f)
                {
                    costs[(x, y)] = cost;
                    open.Enqueue((x, y));
                }
            }
        }

        return costs;
    }
}
