/*
 * Turns the plan's grid of cells into pixels on two canvases. Ground colours the pixels of each
 * room from its patterns, then has Doorway paint over the result. Caps draws the tops of the walls
 * on a clear canvas of their own, and IsInShadow reads that canvas together with the plan.
 */
using Quillmoot.Media.Painter;

namespace Quillmoot.Media.FloorPlans;

/// <summary>Paints what the plan alone decides: floors, back walls, doorways, the walls' caps and their shadows.</summary>
internal sealed class Masonry(FloorPlan plan, Palette palette)
{
    private const int Cell = FloorPlan.Cell;
    private const int CapWidth = 4;
    private const int CapLeft = 2;
    private const int CapTop = 3;
    private const int ShadowUnderWall = 3;
    private const int ShadowBesideCap = 4;

    private static IEnumerable<(int Column, int Row)> Cells =>
        Enumerable.Range(0, FloorPlan.Columns * FloorPlan.Rows).Select(i => (i % FloorPlan.Columns, i / FloorPlan.Columns));

    public Canvas Ground()
    {
        // The union starts from an empty area, which Union ignores, so each corner is the room's
        // own and its patterns start there, not at the plan's origin.
        var corners = plan.Rooms.ToDictionary(room => room, room =>
            plan.Extent(other => other == room).Aggregate(default(Area), (a, b) => a.Union(b)));
        var (nothing, bare) = (palette["ink0"] with { Emissive = true }, palette["stone2"]);
        var ground = Canvas.Make(palette, FloorPlan.Width, FloorPlan.Height, (x, y) =>
        {
            if (plan.RoomAt(x, y) is not { } room)
                return nothing;

            var (across, down) = (x - corners[room].X, y - corners[room].Y);
            var floor = room.Floor is { } tile ? tile[across % tile.Width, down % tile.Height] : bare;
            return room.Wall is { } wall && plan.DepthUnderWall(x, y) is { } depth
                ? palette.Compose(wall[across % wall.Width, depth], floor)
                : floor;
        });
        // Doorways darken and cover what is already painted, so they come after the floors and
        // back walls.
        foreach (var (column, row) in Cells.Where(cell => plan.IsDoor(cell.Column, cell.Row)))
            Doorway(ground, column, row);
        return ground;
    }

    public Canvas Caps(Pixel color)
    {
        var caps = new Canvas(palette, FloorPlan.Width, FloorPlan.Height);
        foreach (var (column, row) in Cells.Where(cell => plan.IsWall(cell.Column, cell.Row)))
        {
            var (x, y) = (column * Cell, row * Cell);
            var (left, right) = (Joins(column - 1, row) ? x : x + CapLeft, Joins(column + 1, row) ? x + Cell : x + CapLeft + CapWidth);
            caps.Rect(Area.FromEdges(left, y + CapTop, right, y + CapTop + CapWidth), color);
            // Only the cell below is asked: with a wall there, this piece runs on to the top of
            // the next row's cap, so the upper cell makes each vertical join.
            caps.Rect(x + CapLeft, y + CapTop, CapWidth, plan.IsWall(column, row + 1) ? Cell : CapWidth, color);
        }

        // Clear neighbours are looked up in a copy, so repainting can't affect the test. A pixel
        // on both a lit and a dark edge is lightened.
        var shape = caps.Copy();
        caps.Rect(0, 0, caps.Width, caps.Height, new Paint((x, y, cap) =>
            cap.IsClear ? cap
            : shape[x - 1, y].IsClear || shape[x, y - 1].IsClear ? palette.Lighter[cap]
            : shape[x, y + 1].IsClear ? palette.Darker[cap]
            : cap));
        // Comes after the shading, which would otherwise take the outline for part of the cap.
        caps.Outline(palette["ink0"]);
        return caps;

        bool Joins(int column, int row) => plan.IsWall(column, row) || plan.IsDoor(column, row);
    }

    /// <summary>
    /// A null depth or wall height makes the second comparison false. With a wall 24 high, depths
    /// 24 to 26 are in shadow; a cap pixel at x 17 shades x 20.
    /// </summary>
    public bool IsInShadow(Canvas caps, int x, int y) =>
        !caps[x - ShadowBesideCap + 1, y].IsClear
        || plan.DepthUnderWall(x, y) - plan.RoomAt(x, y)?.Wall?.Height is >= 0 and < ShadowUnderWall;

    private void Doorway(Canvas ground, int column, int row)
    {
        var (x, y, wood) = (column * Cell, row * Cell, palette["wood3"]);
        // A wall or door above means that the wall runs up and down here, so the door is a narrow
        // strip reaching down to the next row's cap.
        if (plan.IsWall(column, row - 1) || plan.IsDoor(column, row - 1))
        {
            ground.Rect(x + CapLeft, y, CapWidth, Cell + CapTop, wood);
            ground.Rect(x + CapLeft, y, 1, Cell + CapTop, palette.Lighter[wood]);
            return;
        }

        var height = plan.RoomAt(x, y + Cell)?.Wall?.Height ?? 0;
        // The darkness fades downwards: with a height of 16, the value is 1.4 in row 0, 0.6 in row
        // 8 and 0 in row 14.
        ground.Rect(x, y + Cell, Cell, height, new Paint((px, py, floor) =>
            1.4f - 1.6f * (py - y - Cell) / height > Dither.Threshold(px, py) ? palette.Darker.Over(floor) : floor));
        ground.Rect(x, y + CapTop, Cell, Cell - CapTop, wood);
        ground.Rect(x, y + CapTop, Cell, 1, palette.Lighter[wood]);
        ground.Rect(x, y + Cell - 1, Cell, 1, palette.Darker[wood]);
        // No post is drawn towards another door, so doors side by side form one opening.
        if (plan.IsWall(column - 1, row))
            Jamb(x - 3);
        if (plan.IsWall(column + 1, row))
            Jamb(x + Cell - 1);

        void Jamb(int left)
        {
            ground.Rect(left, y + Cell, 4, height, palette["ink1"]);
            ground.Rect(left + 1, y + Cell, 2, height - 1, wood);
            ground.Rect(left + 1, y + Cell, 1, height - 1, palette.Lighter[wood]);
        }
    }
}
