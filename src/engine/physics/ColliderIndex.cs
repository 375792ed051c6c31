/*
 * Finds the colliders that touch a circle or come first along a ray by looking only in the grid
 * cells that the question reaches. Invalidate just puts a collider on a list; BeginQuery, which
 * Touching and Cast run before they read a cell, measures the listed ones and files them under
 * their new cells. DeepestContact builds on Touching and applies the ignored layers and pairs,
 * which the other two queries do not look at. The cells, the query number and the list of finds
 * are shared by these calls, so one query must end before the next begins.
 */
using System.Runtime.InteropServices;

namespace Quillmoot.Engine.Collisions;

/// <summary>
/// A grid over the active colliders, brought up to date by the first query after a change.
/// The cells at its edge reach to infinity, so that nothing is ever outside it.
/// </summary>
internal sealed class ColliderIndex
{
    private const int CellSize = 32;
    private const int Columns = 32;
    private const int Rows = 24;
    /// <summary>
    /// The grid spans x from -192 to 832 and y from -192 to 576; whatever lies farther out crowds
    /// into the edge cells.
    /// </summary>
    private static readonly Vector2 Corner = new(-192, -192);

    private readonly List<Collider>[] _cells = [.. Enumerable.Range(0, Columns * Rows).Select(_ => new List<Collider>())];
    private readonly List<Collider> _changed = [];
    private readonly List<Collider> _found = [];
    private readonly int[] _ignoredLayers = new int[32];
    private readonly HashSet<(int, int)> _ignoredPairs = [];
    private int _query;

    public void Invalidate(Collider collider)
    {
        // The flag keeps a collider that changes many times between queries on the list only once.
        if (!collider.AwaitsIndexing)
            _changed.Add(collider);
        collider.AwaitsIndexing = true;
    }

    public void IgnoreLayers(int a, int b, bool ignore)
    {
        // Written both ways, since DeepestContact reads only the mover's entry: ignoring 3 and 5
        // sets bit 5 of entry 3 and bit 3 of entry 5.
        _ignoredLayers[a] = ignore ? _ignoredLayers[a] | 1 << b : _ignoredLayers[a] & ~(1 << b);
        _ignoredLayers[b] = ignore ? _ignoredLayers[b] | 1 << a : _ignoredLayers[b] & ~(1 << a);
    }

    public void IgnorePair(Collider a, Collider b) => _ignoredPairs.Add(Pair(a, b));

    /// <summary>The colliders that touch a circle, oldest first. Good until the next query.</summary>
    public ReadOnlySpan<Collider> Touching(Vector2 center, float radius, int layerMask)
    {
        BeginQuery();
        _found.Clear();
        var range = RangeOf(Rect.FromCenter(center, new Vector2(2 * radius)));
        for (var row = range.Bottom; row <= range.Top; row++)
        {
            for (var column = range.Left; column <= range.Right; column++)
            {
                foreach (var collider in _cells[row * Columns + column])
                {
                    if (IsNews(collider, layerMask) && collider.Shape.Distance(center, out _) <= radius)
                        _found.Add(collider);
                }
            }
        }

        // Finds come in cell by cell, so without the sort their order would depend on where they
        // lie.
        _found.Sort(static (a, b) => a.Id - b.Id);
        return CollectionsMarshal.AsSpan(_found);
    }

    /// <summary>The collider that a moving one, taken as a circle, is deepest in.</summary>
    public Contact? DeepestContact(Collider mover, Vector2 center, float radius, int layerMask)
    {
        Contact? deepest = null;
        foreach (var other in Touching(center, radius, layerMask & ~_ignoredLayers[mover.Owner.Layer]))
        {
            var depth = radius - other.Shape.Distance(center, out var outward);
            // The depth to beat starts at Skin, so a mere touch is no contact, and of equal depths
            // the older collider stays. With a radius of 8, a shape 5 from the centre is 3 deep.
            if (depth > (deepest?.Depth ?? Contact.Skin) && other.Owner != mover.Owner && !_ignoredPairs.Contains(Pair(mover, other)))
                deepest = new Contact(other, outward, depth);
        }

        return deepest;
    }

    public RayHit? Cast(Vector2 origin, Vector2 direction, int layerMask, float maxDistance)
    {
        BeginQuery();
        Collider? nearest = null;
        var reach = maxDistance;
        var (column, row, _, _) = RangeOf(new Rect(origin.X, origin.Y, 0, 0));
        while (true)
        {
            foreach (var collider in _cells[row * Columns + column])
            {
                // A hit at exactly the greatest distance counts, and of two equally far the lower
                // id wins.
                if (IsNews(collider, layerMask) && collider.Shape.Cast(origin, direction) is var distance && float.IsFinite(distance)
                    && (distance < reach || (distance == reach && (nearest is null || collider.Id < nearest.Id))))
                    (nearest, reach) = (collider, distance);
            }

            var nextColumn = DistanceToNextCell(origin.X - Corner.X, direction.X, column, Columns);
            var nextRow = DistanceToNextCell(origin.Y - Corner.Y, direction.Y, row, Rows);
            // A hit may lie beyond this cell, so the walk goes on until the next border is no
            // nearer than it. With no border left both distances are infinite, which ends even an
            // endless ray.
            if (!(Math.Min(nextColumn, nextRow) < reach))
                return nearest is null ? null : new RayHit(nearest, origin + direction * reach, reach);

            if (nextColumn < nextRow)
                column += Math.Sign(direction.X);
            else
                row += Math.Sign(direction.Y);
        }
    }

    /// <summary>
    /// Measured from the ray's origin, not from the last border. From 192 in column 6, heading
    /// right at 1, the border is 7 * 32 - 192 = 32 away. Outward from an edge cell there is none,
    /// which keeps the walk inside the array.
    /// </summary>
    private static float DistanceToNextCell(float origin, float direction, int cell, int cells) => direction switch
    {
        > 0 when cell < cells - 1 => ((cell + 1) * CellSize - origin) / direction,
        < 0 when cell > 0 => (cell * CellSize - origin) / direction,
        _ => float.PositiveInfinity,
    };

    private static (int, int) Pair(Collider a, Collider b) => (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id));

    private static CellRange RangeOf(Rect bounds)
    {
        // An x of 900 gives 1092 / 32, cut to 34 and held to 31; an x of -200 gives -0.25, cut to
        // 0.
        var (min, max) = ((bounds.Min - Corner) / CellSize, (bounds.Max - Corner) / CellSize);
        return new CellRange(
            Math.Clamp((int)min.X, 0, Columns - 1), Math.Clamp((int)min.Y, 0, Rows - 1),
            Math.Clamp((int)max.X, 0, Columns - 1), Math.Clamp((int)max.Y, 0, Rows - 1));
    }

    // A collider lies in every cell that it touches, and a query must meet it once.
    private bool IsNews(Collider collider, int layerMask)
    {
        if (collider.LastQuery == _query)
            return false;

        // Marked before the layer test, so that a collider on an unwanted layer is skipped in its
        // other cells too.
        collider.LastQuery = _query;
        return collider.IsOn(layerMask);
    }

    private void BeginQuery()
    {
        // The first query is number 1, because a new collider's LastQuery is 0 and would otherwise
        // pass for met.
        _query++;
        foreach (var collider in _changed)
        {
            collider.AwaitsIndexing = false;
            // The shape is renewed even if the cells turn out the same, since a move within a cell
            // still changes distances.
            CellRange? cells = collider.IsActive ? RangeOf((collider.Shape = collider.Measure()).Bounds) : null;
            if (cells == collider.Cells)
                continue;

            // Must come before Cells is replaced, as File finds the old cells through it.
            File(collider, present: false);
            collider.Cells = cells;
            File(collider, present: true);
        }

        _changed.Clear();
    }

    private void File(Collider collider, bool present)
    {
        if (collider.Cells is not { } range)
            return;

        for (var row = range.Bottom; row <= range.Top; row++)
        {
            for (var column = range.Left; column <= range.Right; column++)
            {
                if (present)
                    _cells[row * Columns + column].Add(collider);
                else
                    _cells[row * Columns + column].Remove(collider);
            }
        }
    }
}
