namespace Quillmoot.Dev.Check;

/// <summary>Where one can get to from a point, found on the game's own grid laid over a mock-up of the obstacles.</summary>
public sealed class Reach
{
    private readonly HashSet<Vector2> _cells = [];

    /// <param name="hops">Ways from one place to another that need no path between them.</param>
    public Reach(NavGrid like, Vector2 start, IEnumerable<Rect> obstacles, IReadOnlyList<(Vector2 From, Vector2 To)> hops)
    {
        var mockUp = new SceneObject("Mock-up");
        foreach (var obstacle in obstacles)
        {
            var box = new SceneObject("Obstacle", mockUp) { Layer = Layers.Wall, Position = new Vector3(obstacle.Center, 0) };
            box.Add<BoxCollider>().Size = obstacle.Size;
        }

        var grid =
            mockUp.Add(new NavGrid { Columns = like.Columns, Rows = like.Rows, CellSize = like.CellSize, BlockedBy = [Layers.Wall] });
        Flood(grid, start);
        for (var known = 0; known < _cells.Count;)
        {
            known = _cells.Count;
            foreach (var (_, to) in hops.Where(hop => Comes(hop.From, grid.CellSize)))
                Flood(grid, to);
        }

        mockUp.SetActive(false);
        mockUp.Destroy();
    }

    /// <summary>The middles of the cells that it gets to.</summary>
    public IReadOnlyCollection<Vector2> Cells => _cells;

    public bool Comes(Vector2 point, float within) => Comes(Rect.FromCenter(point, Vector2.Zero), within);

    public bool Comes(Rect area, float within) =>
        _cells.Any(cell => Vector2.Distance(cell, Vector2.Clamp(cell, area.Min, area.Max)) <= within);

    /// <summary>Whether there is a place that both can get to.</summary>
    public bool Meets(Reach other) => _cells.Overlaps(other._cells);

    private void Flood(NavGrid grid, Vector2 from)
    {
        Stack<(int Column, int Row)> open = new([grid.CellAt(grid.NearestWalkable(from))]);
        while (open.TryPop(out var cell))
        {
            if (!grid.IsWalkable(cell.Column, cell.Row) || !_cells.Add(grid.CellCenter(cell.Column, cell.Row)))
                continue;
            foreach (var (x, y) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                open.Push((cell.Column + x, cell.Row + y));
        }
    }
}
