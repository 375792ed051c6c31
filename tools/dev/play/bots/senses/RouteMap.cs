namespace Quillmoot.Dev.Play;

/// <summary>The cheapest way from one place to every other.</summary>
public sealed class RouteMap(Floor floor)
{
    private const int Nowhere = -1;

    private readonly float[] _cost = new float[Floor.CellCount];
    private readonly int[] _cameFrom = new int[Floor.CellCount];
    private readonly PriorityQueue<int, float> _frontier = new();

    /// <summary>Infinite for a cell that cannot be reached.</summary>
    public float CostTo(int cell) => _cost[cell];

    public float CostTo(Vector2 point) => _cost[floor.CellNear(point)];

    /// <summary>The cell before this one on the way to it; at the start, itself.</summary>
    public int Before(int cell) => _cameFrom[cell] == Nowhere ? cell : _cameFrom[cell];

    /// <summary>The cells from the start to a point; one cell alone when there is no way.</summary>
    public List<int> WayTo(Vector2 point)
    {
        List<int> way = [];
        for (var cell = floor.CellNear(point); cell != Nowhere; cell = _cameFrom[cell])
            way.Add(cell);
        way.Reverse();
        return way;
    }

    /// <param name="tolls">For each cell, what a unit walked there costs on top of itself.</param>
    /// <param name="byPassages">Only the player climbs through windows.</param>
    public void Spread(Vector2 from, float[]? tolls = null, bool byPassages = true)
    {
        Array.Fill(_cost, float.PositiveInfinity);
        Array.Fill(_cameFrom, Nowhere);
        var start = floor.CellNear(from);
        _frontier.Enqueue(start, _cost[start] = 0);
        while (_frontier.TryDequeue(out var cell, out var cost))
        {
            if (cost > _cost[cell])
                continue;
            foreach (var step in floor.StepsFrom(cell))
            {
                var total = cost + step.Length * (1 + (tolls?[step.To] ?? 0));
                if (total >= _cost[step.To] || (step.IsPassage && !byPassages))
                    continue;
                _cameFrom[step.To] = cell;
                _frontier.Enqueue(step.To, _cost[step.To] = total);
            }
        }
    }
}
