namespace Quillmoot.Engine.Paths;

/// <summary>Holds one walker's path over the active grid.</summary>
public sealed class PathSeeker : Component
{
    private readonly List<Vector2> _points = [];

    /// <summary>Whether to go all the way to a goal that lies just off the walkable cells.</summary>
    public bool ExactEnd { get; set; }

    /// <summary>Two or more points; none before a request and after a release. The next request reuses the list.</summary>
    public IReadOnlyList<Vector2>? Path => _points.Count > 0 ? _points : null;

    /// <summary>Replaces the path at once. With no grid the way is straight.</summary>
    public void Request(Vector2 from, Vector2 to)
    {
        Release();
        if (NavGrid.Active is { } grid)
            grid.FindPath(from, to, ExactEnd, _points);
        else
            _points.AddRange(from, to);
    }

    public void Release() => _points.Clear();
}
