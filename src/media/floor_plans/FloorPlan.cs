using Quillmoot.Media.Painter;

namespace Quillmoot.Media.FloorPlans;

/// <summary>The grid of a level: its walls, doorways and rooms. Both the picture and the colliders are read from it.</summary>
public sealed class FloorPlan
{
    public const int Columns = 80;
    public const int Rows = 45;
    public const int Cell = 8;
    public const int Width = Columns * Cell;
    public const int Height = Rows * Cell;

    private const int HalfCell = Cell / 2;
    private const char WallLetter = '#';
    private const char DoorLetter = '+';
    private const char VoidLetter = ' ';

    private readonly string[] _rows;
    private readonly char _ground = VoidLetter;
    private readonly IReadOnlyDictionary<char, Room> _rooms;

    /// <summary>For each quarter of a cell, since a wall's cell is shared out between the rooms on its sides.</summary>
    private readonly (Room? Room, int? WallTop)[,] _quarters = new (Room?, int?)[2 * Columns, 2 * Rows];

    /// <param name="plan">It may be smaller than the level, and then lies in its top-left corner.</param>
    /// <param name="ground">The room that lies all round a small plan; the void if none.</param>
    public FloorPlan(ContentNode plan, ContentNode? ground, IReadOnlyDictionary<char, Room> rooms)
    {
        (_rows, _rooms) = (plan.IsNull ? [] : plan.Text.TrimEnd('\n').Split('\n'), rooms);
        if (ground is not null)
            _ground = Known(ground.Text is [var letter] ? letter : throw ground.Error("expected one character"), ground.Location);
        foreach (var (row, letters) in _rows.Index())
        {
            var at = plan.Location with { Line = plan.Location.Line + row };
            if (row >= Rows || letters.Length > Columns)
                throw new ContentException(at, $"a plan is at most {Columns} x {Rows}");
            if (letters.Length != _rows[0].Length)
                throw new ContentException(at, $"ragged plan: this row is {letters.Length} wide, the first {_rows[0].Length}");
            foreach (var cell in letters.Except([WallLetter, DoorLetter, VoidLetter]))
                Known(cell, at);
        }

        for (var x = 0; x < 2 * Columns; x++)
        {
            for (var y = 0; y < 2 * Rows; y++)
                _quarters[x, y] = ReadQuarter(x / 2, y / 2, x % 2 * 2 - 1, y % 2 * 2 - 1);
        }
    }

    public IEnumerable<Room> Rooms => _rooms.Values;

    public bool IsWall(int column, int row) => Letter(column, row) == WallLetter;

    public bool IsDoor(int column, int row) => Letter(column, row) == DoorLetter;

    public Room? RoomAt(int x, int y) => Quarter(x, y).Room;

    /// <summary>The runs of doorway cells with a walkable room on both sides.</summary>
    public IEnumerable<Doorway> Doorways()
    {
        bool Open(int column, int row) =>
            column is >= 0 and < Columns && row is >= 0 and < Rows
            && !IsWall(column, row) && !IsDoor(column, row)
            && RoomAt(column * Cell + 1, row * Cell + 1) is { Blocks: not (Obstruction.Walking or Obstruction.Everything) };

        var seen = new bool[Columns, Rows];
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                if (seen[column, row] || !IsDoor(column, row))
                    continue;

                // A run along the row is passed up or down; one down a column, left or right.
                var along = IsDoor(column + 1, row) || !IsDoor(column, row + 1);
                var length = 0;
                while (along ? IsDoor(column + length, row) : IsDoor(column, row + length))
                {
                    seen[along ? column + length : column, along ? row : row + length] = true;
                    length++;
                }

                if (along ? Open(column, row - 1) && Open(column, row + 1) : Open(column - 1, row) && Open(column + 1, row))
                    yield return new Doorway(column, row, length, along);
            }
        }
    }

    /// <summary>How far a pixel lies below the top of its room's back wall; none where no wall stands above it.</summary>
    public int? DepthUnderWall(int x, int y) => y - Quarter(x, y).WallTop;

    /// <summary>The pixels of the wall cells, as few rectangles.</summary>
    public List<Area> Walls() => Merge(Cell, IsWall);

    public List<Area> Obstacles(Obstruction kind) => Merge(Cell, (column, row) => ObstructionAt(column, row) == kind);

    public List<Area> Extent(Func<Room, bool> wanted) => Merge(HalfCell, (x, y) => _quarters[x, y].Room is { } room && wanted(room));

    /// <summary>Covers the chosen squares with rectangles, each as wide and then as tall as it can be.</summary>
    private static List<Area> Merge(int square, Func<int, int, bool> chosen)
    {
        var (columns, rows) = (Width / square, Height / square);
        var taken = new bool[columns, rows];
        List<Area> areas = [];
        for (var i = 0; i < columns * rows; i++)
        {
            var (left, top, right, bottom) = (i % columns, i / columns, i % columns, i / columns);
            while (right < columns && IsFree(right, top))
                right++;
            if (right == left)
                continue;

            for (; bottom < rows && Enumerable.Range(left, right - left).All(x => IsFree(x, bottom)); bottom++)
            {
                for (var x = left; x < right; x++)
                    taken[x, bottom] = true;
            }

            areas.Add(Area.FromEdges(left * square, top * square, right * square, bottom * square));
        }

        return areas;

        bool IsFree(int x, int y) => !taken[x, y] && chosen(x, y);
    }

    private char Known(char letter, SourceLocation at) =>
        _rooms.ContainsKey(letter) ? letter : throw new ContentException(at, $"there is no room '{letter}'");

    private char Letter(int column, int row) => (uint)row < _rows.Length && (uint)column < _rows[row].Length ? _rows[row][column] : _ground;

    private Room? RoomOf(int column, int row) => _rooms.GetValueOrDefault(Letter(column, row));

    private (Room? Room, int? WallTop) Quarter(int x, int y) =>
        _quarters[Math.Clamp(x, 0, Width - 1) / HalfCell, Math.Clamp(y, 0, Height - 1) / HalfCell];

    private (Room?, int?) ReadQuarter(int column, int row, int towardsX, int towardsY)
    {
        ReadOnlySpan<(int X, int Y)> sources =
            Letter(column, row) == VoidLetter ? [] : [(0, 0), (towardsX, 0), (0, towardsY), (towardsX, towardsY)];
        foreach (var (x, y) in sources)
        {
            if (RoomOf(column + x, row + y) is { } room)
                return (room, y == 0 && !IsDoor(column, row) ? WallAbove(column + x, row) * Cell : null);
        }

        return default;
    }

    /// <summary>The first row under the wall that a cell's column runs up to; none if it ends in a doorway or the void.</summary>
    private int? WallAbove(int column, int row)
    {
        while (row > 0 && RoomOf(column, row - 1) is not null)
            row--;
        return IsWall(column, row - 1) ? row : null;
    }

    private Obstruction ObstructionAt(int column, int row)
    {
        if (IsDoor(column, row))
            return Obstruction.Nothing;
        if (RoomOf(column, row) is not { } room)
            return Obstruction.Everything;
        return (row - WallAbove(column, row)) * Cell + HalfCell < room.Wall?.Height ? Obstruction.Everything : room.Blocks;
    }
}
