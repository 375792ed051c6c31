using Quillmoot.Media.Painter;

namespace Quillmoot.Media.FloorPlans;

public sealed partial class LevelFile
{
    /// <summary>
    /// A prop may be pushed against a side wall, but one with more of its base than this in a wall shows through into the next room.
    /// Only one whose base lies wholly in a wall with no room to walk in behind it, such as a tree of the skyline, stands in front.
    /// </summary>
    private const float MostOfBaseInWall = 0.25f;

    /// <summary>How far in front of a prop's feet its base reaches: less than a lane, which nobody passes.</summary>
    private const int BaseDepth = 16;

    /// <summary>Doors and windows are set into walls.</summary>
    private const string SetIntoWalls = "Doors/";

    /// <summary>What drives or floats past comes in from beside the plan, but at a height on it.</summary>
    private static readonly string[] ComeFromTheSide = ["Movers/", "Ambient/"];

    /// <summary>
    /// The line that placed something, by its name (or its template's last part) and its point; by its point alone when only one
    /// placement is there.
    /// </summary>
    public SourceLocation? PlaceOf(string name, int x, int y)
    {
        var there = _furnishing.Placements.SelectMany(placement => placement.Children.Prepend(placement))
            .Where(placement => placement.X == x && placement.Y == y).ToList();
        var named = there.Find(placement => placement.Name == name || ContentLibrary.NameOf(placement.Template) == ContentLibrary.NameOf(name));
        return (named ?? (there is [var only] ? only : null))?.Location;
    }

    /// <summary>What the scripts put where it cannot be: a placement off the plan or in a wall, a prop half inside a wall.</summary>
    public IEnumerable<ContentException> Misplacements()
    {
        var walls = Plan.Walls();
        foreach (var (at, what, x, y, mayBeInWall) in _furnishing.Points)
        {
            var template = what.Split(' ').Last();
            var besideIsOn = ComeFromTheSide.Any(folder => template.StartsWith(folder, StringComparison.Ordinal));
            if (y is < 0 or > FloorPlan.Height || (!besideIsOn && x is < 0 or > FloorPlan.Width))
                yield return new ContentException(at, $"{what} at {x} {y} lies off the plan, which is {FloorPlan.Width} x {FloorPlan.Height}");
            else if (!mayBeInWall && !template.StartsWith(SetIntoWalls, StringComparison.Ordinal) && walls.Exists(wall => wall.Contains(x, y)))
                yield return new ContentException(at, $"{what} at {x} {y} lies in a wall");
        }

        foreach (var (at, prop, area, _) in _furnishing.Stands)
        {
            var feet = area with { Y = area.Bottom - 1, Height = 1 };
            var inWall = walls.Sum(wall => wall.Intersect(feet) is { IsEmpty: false } overlap ? overlap.Width : 0);
            if (inWall <= MostOfBaseInWall * feet.Width || (inWall == feet.Width && !HasRoomBehind(feet)))
                continue;
            var how = inWall == feet.Width ? "inside a wall" : "half inside a wall";
            yield return new ContentException(
                at, $"{prop} stands {how}: {inWall} of the {feet.Width} pixels of its base, from {feet.X} {feet.Y}, are wall");
        }

        // A pole, a lamp or a tree that stands on the base of a table or a bench, just in front of it and taller than it, is
        // drawn right across it, as if it grew out of it.
        var stands = _furnishing.Stands;
        foreach (var (index, (at, prop, feet, drawn)) in stands.Index())
        {
            var across = stands.Where((other, i) => i != index && other.Footprint.Width > 1
                && feet.Bottom > other.Footprint.Bottom && feet.Bottom - other.Footprint.Bottom <= BaseDepth
                && feet.Right - 1 > other.Footprint.X && feet.X < other.Footprint.Right - 1
                && drawn.Width < other.Drawn.Width && drawn.Y <= other.Drawn.Y);
            foreach (var other in across)
            {
                yield return new ContentException(
                    at, $"{prop} at {feet.X} {feet.Bottom} stands on the base of {other.Prop} at {other.Footprint.X} {other.Footprint.Bottom}, and is drawn across it");
            }
        }
    }

    /// <summary>Whether the cell straight above a base's middle is a wall, or belongs to a room that can be walked in.</summary>
    private bool HasRoomBehind(Area feet)
    {
        var (x, y) = (Math.Clamp(feet.X + feet.Width / 2, 0, FloorPlan.Width - 1), feet.Y - FloorPlan.Cell);
        return y >= 0 && (Plan.IsWall(x / FloorPlan.Cell, y / FloorPlan.Cell)
            || Plan.RoomAt(x, y) is { Blocks: not (Obstruction.Walking or Obstruction.Everything) });
    }
}
