/*
 * Keeps a grid of cells, numbered row * columns + column, and finds short walks across it. Fill
 * marks the walkable cells and floods them into regions; until then all are blocked. FindPath
 * picks a start cell and a goal cell of the same region, so Search is sure to find a way, and
 * Smooth then drops the points that a straight walk can skip. The search's arrays and queue are
 * reused from call to call, so one map can serve only one search at a time.
 */
namespace Quillmoot.Engine.Paths;

/// <summary>Walkable cells and A* over them. Points are measured in cells. A step never cuts a blocked corner.</summary>
internal sealed class WalkMap(int columns, int rows)
{
    private const int Blocked = 0;
    private const int Unsorted = -1;
    private const float Diagonal = 1.4142135f;

    // Keeps a point that is moved into a cell off the border, which belongs to the neighbour too.
    private const float Inset = 0.01f;

    /// <summary>
    /// The four straight steps come first because Flood takes only those.
    /// </summary>
    private static readonly (int X, int Y)[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1), (1, 1), (-1, 1), (-1, -1), (1, -1)];

    /// <summary>Cells that can reach each other share a number.</summary>
    private readonly int[] _regions = new int[columns * rows];

    /// <summary>
    /// An entry counts only if its Search equals the current number, so raising _search empties the
    /// whole array without touching it.
    /// </summary>
    private readonly (int Search, float Cost, int From, bool Settled)[] _visits = new (int, float, int, bool)[columns * rows];
    private readonly PriorityQueue<int, float> _open = new();
    private readonly Stack<int> _flood = [];
    private int _search;

    /// <summary>
    /// The casts turn a negative index into a huge one, so a single comparison covers both ends.
    /// Unsorted cells count as walkable, which Flood depends on.
    /// </summary>
    public bool IsWalkable(int column, int row) =>
        (uint)column < columns && (uint)row < rows && _regions[row * columns + column] != Blocked;

    public Vector2 Middle(int cell) => new(cell % columns + 0.5f, cell / columns + 0.5f);

    public void Fill(Func<int, int, bool> isWalkable)
    {
        for (var cell = 0; cell < _regions.Length; cell++)
            _regions[cell] = isWalkable(cell % columns, cell / columns) ? Unsorted : Blocked;

        var region = 0;
        for (var cell = 0; cell < _regions.Length; cell++)
        {
            // Regions count from 1, since 0 means blocked.
            if (_regions[cell] == Unsorted)
                Flood(cell, ++region);
        }
    }

    /// <summary>The nearest walkable cell, of one region or of any.</summary>
    public int? Nearest(Vector2 point, int? region = null)
    {
        var (column, row) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        if (IsWalkable(column, row) && (region is null || _regions[row * columns + column] == region))
            return row * columns + column;

        int? nearest = null;
        var least = float.PositiveInfinity;
        // Looks through all cells, and only when the point's own cell won't do. Of equally near
        // cells the lowest number wins.
        for (var cell = 0; cell < _regions.Length; cell++)
        {
            if (_regions[cell] != Blocked && (region is null || _regions[cell] == region)
                && Vector2.DistanceSquared(Middle(cell), point) is var distance && distance < least)
                (nearest, least) = (cell, distance);
        }

        return nearest;
    }

    public void FindPath(Vector2 from, Vector2 to, float clearance, List<Vector2> path)
    {
        path.Clear();
        // Fails only when no cell is walkable, as the start itself is always a possible goal. The
        // point is then given twice to keep to the rule of two points.
        if (Nearest(from) is not { } start || Nearest(to, _regions[start]) is not { } goal)
        {
            path.AddRange(from, from);
            return;
        }

        (from, to) = (Within(start, from), Within(goal, to));
        path.Add(from);
        if (start != goal && !IsClear(from, to, clearance))
        {
            // Searched backwards, so that the links lead forwards.
            Search(goal, start);
            for (var cell = start; cell != goal; cell = _visits[cell].From)
                path.Add(Middle(cell));
            path.Add(Middle(goal));
        }

        path.Add(to);
        Smooth(path, clearance);
    }

    /// <summary>
    /// Leaves a point alone if it is well inside the cell, and otherwise moves it to the nearest
    /// place 0.01 within the border.
    /// </summary>
    private Vector2 Within(int cell, Vector2 point) =>
        Vector2.Clamp(point, Middle(cell) - new Vector2(0.5f - Inset), Middle(cell) + new Vector2(0.5f - Inset));

    private int? Neighbour(int cell, (int X, int Y) step)
    {
        var (row, column) = Math.DivRem(cell, columns);
        // A diagonal step needs both cells beside it to be free; for a straight step the extra
        // tests just repeat the two cells concerned. With 10 columns, cell 23 and step (-1, 1)
        // give 23 + 10 - 1 = 32.
        return IsWalkable(column + step.X, row + step.Y) && IsWalkable(column + step.X, row) && IsWalkable(column, row + step.Y)
            ? cell + step.Y * columns + step.X
            : null;
    }

    private void Flood(int first, int region)
    {
        _regions[first] = region;
        _flood.Push(first);
        while (_flood.TryPop(out var cell))
        {
            // Diagonals would add nothing: they need both side cells walkable, so straight steps
            // reach the same place. Cells are numbered when pushed, so none is pushed twice.
            foreach (var step in Steps.AsSpan(0, 4))
            {
                if (Neighbour(cell, step) is { } next && _regions[next] == Unsorted)
                {
                    _regions[next] = region;
                    _flood.Push(next);
                }
            }
        }
    }

    private void Search(int from, int to)
    {
        _open.Clear();
        _visits[from] = (++_search, 0, from, false);
        _open.Enqueue(from, 0);
        var goal = Middle(to);
        while (_open.TryDequeue(out var cell, out _) && cell != to)
        {
            // A cell is queued again whenever a cheaper way to it turns up, so its later, dearer
            // entries are skipped here.
            if (_visits[cell].Settled)
                continue;

            _visits[cell].Settled = true;
            foreach (var step in Steps)
            {
                var cost = _visits[cell].Cost + (step.X != 0 && step.Y != 0 ? Diagonal : 1);
                if (Neighbour(cell, step) is not { } next
                    || (_visits[next].Search == _search && (_visits[next].Settled || _visits[next].Cost <= cost)))
                    continue;

                _visits[next] = (_search, cost, cell, false);
                var gap = Vector2.Abs(goal - Middle(next));
                // The cost so far plus that of the rest on an empty grid. As this never
                // overestimates, the way is shortest once the target is taken from the queue. A
                // gap of (5, 2) adds 5 + 0.414 * 2 = 5.83: three straight steps and two diagonal
                // ones.
                _open.Enqueue(next, cost + Math.Max(gap.X, gap.Y) + (Diagonal - 1) * Math.Min(gap.X, gap.Y));
            }
        }
    }

    /// <summary>Drops every point that the walk can go straight past.</summary>
    private void Smooth(List<Vector2> path, float clearance)
    {
        var kept = 1;
        for (var i = 1; i < path.Count; i++)
        {
            // Tests the walk from the last kept point to the one after this. Kept points are
            // packed to the front, never beyond i, so path[i + 1] is still unchanged.
            if (i == path.Count - 1 || !IsClear(path[kept - 1], path[i + 1], clearance))
                path[kept++] = path[i];
        }

        path.RemoveRange(kept, path.Count - kept);
    }

    /// <summary>Whether a straight walk keeps clear of blocked cells. Its ends may lie nearer than that, if it leads away.</summary>
    private bool IsClear(Vector2 from, Vector2 to, float clearance)
    {
        var (min, max) = (Vector2.Min(from, to), Vector2.Max(from, to));
        var along = to - from;
        for (var row = (int)MathF.Floor(min.Y - clearance); row <= max.Y + clearance; row++)
        {
            // Only the stretch of the walk that passes this row needs looking at.
            var (a, b) = along.Y == 0 ? (0, 1) : ((row - clearance - from.Y) / along.Y, (row + 1 + clearance - from.Y) / along.Y);
            // From (0.5, 0.5) to (4.5, 2.5) with a clearance of 0.48, row 0 is passed between 0
            // and 0.49 of the way, so only x from 0.5 to 2.46 is checked.
            var (xa, xb) = (from.X + along.X * Math.Clamp(a, 0, 1), from.X + along.X * Math.Clamp(b, 0, 1));
            for (var column = (int)MathF.Floor(Math.Min(xa, xb) - clearance); column <= Math.Max(xa, xb) + clearance; column++)
            {
                if (IsWalkable(column, row))
                    continue;

                var middle = new Vector2(column + 0.5f, row + 0.5f);
                // Shrinks the margin to just under the gap of the nearer end, so that an end close
                // to a wall isn't itself a hit. An end 0.2 away gives 0.195: walking off is clear,
                // walking into the cell is not.
                var margin = Math.Min(clearance, Math.Min(Gap(from - middle), Gap(to - middle)) - Inset / 2);
                var (entry, exit) = Shape.Slabs(from - middle, along, new Vector2(0.5f + margin));
                // The walk runs from 0 to 1, so a crossing wholly before or after that doesn't
                // count.
                if (entry <= exit && entry <= 1 && exit >= 0)
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Distance from a cell's edge along the larger axis, negative inside: an offset of (1.2, 0.3)
    /// gives 0.7.
    /// </summary>
    private static float Gap(Vector2 offset) => Math.Max(Math.Abs(offset.X), Math.Abs(offset.Y)) - 0.5f;
}
