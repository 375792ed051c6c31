namespace Quillmoot.Engine.Paths;

/// <summary>Where one can walk: a grid from its object's position up and to the right, scanned from the colliders.</summary>
public sealed class NavGrid : Component
{
    private WalkMap? _map;

    /// <summary>The grid that became active last.</summary>
    public static NavGrid? Active => World.Current.NavGrid;

    /// <summary>Cells across.</summary>
    public int Columns { get; init; }

    /// <summary>Cells up.</summary>
    public int Rows { get; init; }

    /// <summary>The side of a cell, in units.</summary>
    public float CellSize { get; init; } = 1;

    /// <summary>The layers that paths keep out of.</summary>
    public int[] BlockedBy { get; init; } = [];

    /// <summary>How far a cell's middle, and a smoothed path, keep from what blocks. Just under half a cell.</summary>
    public float Clearance => CellSize * 0.48f;

    /// <summary>Scanned on first use, and then only when told.</summary>
    internal WalkMap Map => _map ?? Scan();

    public void Rescan() => Scan();

    /// <summary>Row 0 is at the bottom. Nothing outside the grid is walkable.</summary>
    public bool IsWalkable(int column, int row) => Map.IsWalkable(column, row);

    public Vector2 CellCenter(int column, int row) => ToWorld(new Vector2(column + 0.5f, row + 0.5f));

    /// <summary>May lie outside the grid.</summary>
    public (int Column, int Row) CellAt(Vector2 point) => ((int)MathF.Floor(ToCells(point).X), (int)MathF.Floor(ToCells(point).Y));

    /// <summary>The middle of the nearest walkable cell; the point itself when there is none.</summary>
    public Vector2 NearestWalkable(Vector2 point) => Map.Nearest(ToCells(point)) is { } cell ? ToWorld(Map.Middle(cell)) : point;

    /// <summary>Replaces the list's items with a path of two or more points that ends at the nearest place it can reach.</summary>
    /// <param name="exactEnd">Whether to go all the way to a goal that lies just off the walkable cells.</param>
    public void FindPath(Vector2 from, Vector2 to, bool exactEnd, List<Vector2> path)
    {
        Map.FindPath(ToCells(from), ToCells(to), Clearance / CellSize, path);
        for (var i = 0; i < path.Count; i++)
            path[i] = ToWorld(path[i]);
        if (exactEnd && Vector2.Distance(path[^1], to) <= CellSize)
            path[^1] = to;
    }

    private protected override void OnActiveChanged()
    {
        if (IsActive || Owner.World.NavGrid == this)
            Owner.World.NavGrid = IsActive ? this : null;
    }

    private Vector2 ToCells(Vector2 point) => (point - Owner.Position.XY()) / CellSize;

    private Vector2 ToWorld(Vector2 cells) => Owner.Position.XY() + cells * CellSize;

    private WalkMap Scan()
    {
        _map ??= new WalkMap(Columns, Rows);
        _map.Fill((column, row) => !Physics.AnyInCircle(CellCenter(column, row), Clearance, Physics.MaskOf(BlockedBy)));
        return _map;
    }
}
