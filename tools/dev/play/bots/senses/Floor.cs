namespace Quillmoot.Dev.Play;

/// <summary>A bot's own map of where the player can go, in numbered cells. The game's grid would rescan when asked, and so is left alone.</summary>
public sealed class Floor
{
    public const int Columns = 80;
    public const int Rows = 45;
    public const int CellCount = Columns * Rows;
    public const float CellSize = 8;

    private const float Clearance = 3.8f;

    /// <summary>Squeezing through takes as long as walking this far.</summary>
    private const float PassageLength = 70;

    private readonly bool[] _isOpen = new bool[CellCount];
    private readonly Step[][] _steps = new Step[CellCount][];
    private List<(int From, int To, PassageBase Passage)> _passages = [];

    /// <summary>Goes up whenever the map has changed.</summary>
    public int Edition { get; private set; }

    public static Vector2 Middle(int cell) => new Vector2(cell % Columns + 0.5f, cell / Columns + 0.5f) * CellSize;

    /// <summary>The cells of a part of the level, open or not.</summary>
    public static IEnumerable<int> CellsIn(Rect area)
    {
        var (first, last) = (CellAt(area.Min), CellAt(area.Max));
        for (var row = first / Columns; row <= last / Columns; row++)
        {
            for (var column = first % Columns; column <= last % Columns; column++)
                yield return row * Columns + column;
        }
    }

    public ReadOnlySpan<Step> StepsFrom(int cell) => _steps[cell];

    public PassageBase? PassageBetween(int from, int to) => _passages.Find(way => way.From == from && way.To == to).Passage;

    /// <summary>The open cell at a point, or else the nearest one that no wall parts from it.</summary>
    public int CellNear(Vector2 point)
    {
        var cell = CellAt(point);
        return _isOpen[cell]
            ? cell
            : CellsIn(Rect.FromCenter(point, new Vector2(6 * CellSize)))
                .Where(near => _isOpen[near])
                .OrderBy(near => Vector2.Distance(Middle(near), point))
                .FirstOrDefault(near => Party.IsInView(point, Middle(near)), cell);
    }

    /// <summary>Looks again: things fall, doors open and windows are boarded up.</summary>
    public void Survey()
    {
        var hasChanged = false;
        for (var cell = 0; cell < CellCount; cell++)
        {
            var isOpen = !Physics.AnyInCircle(Middle(cell), Clearance, LayerMasks.Obstacles);
            hasChanged |= isOpen != _isOpen[cell];
            _isOpen[cell] = isOpen;
        }

        var passages = FindPassages().ToList();
        if (!hasChanged && passages.SequenceEqual(_passages))
            return;
        _passages = passages;
        for (var cell = 0; cell < CellCount; cell++)
            _steps[cell] = _isOpen[cell] ? [.. FindSteps(cell)] : [];
        Edition++;
    }

    private static int CellAt(Vector2 point) =>
        Math.Clamp((int)(point.Y / CellSize), 0, Rows - 1) * Columns + Math.Clamp((int)(point.X / CellSize), 0, Columns - 1);

    private IEnumerable<(int, int, PassageBase)> FindPassages()
    {
        foreach (var passage in UObjectsController.UObjectsList.OfType<PassageBase>().Where(passage => passage is { IsLocked: false, IsUsed: false }))
        {
            var first = CellNear(passage.Owner.RequireChild("Point1").Position.XY());
            var second = CellNear(passage.Owner.RequireChild("Point2").Position.XY());
            yield return (first, second, passage);
            yield return (second, first, passage);
        }
    }

    private IEnumerable<Step> FindSteps(int cell)
    {
        var (row, column) = Math.DivRem(cell, Columns);
        bool IsOpen(int x, int y) => x is >= 0 and < Columns && y is >= 0 and < Rows && _isOpen[y * Columns + x];

        for (var y = row - 1; y <= row + 1; y++)
        {
            for (var x = column - 1; x <= column + 1; x++)
            {
                var to = y * Columns + x;
                if (to != cell && IsOpen(x, y) && IsOpen(column, y) && IsOpen(x, row))
                    yield return new Step(to, Vector2.Distance(Middle(cell), Middle(to)), IsPassage: false);
            }
        }
        foreach (var way in _passages.Where(way => way.From == cell))
            yield return new Step(way.To, PassageLength, IsPassage: true);
    }

    public readonly record struct Step(int To, float Length, bool IsPassage);
}
