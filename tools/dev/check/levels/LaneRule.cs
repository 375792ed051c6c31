using Quillmoot.Media.FloorPlans;

namespace Quillmoot.Dev.Check;

/// <summary>
/// No hiding place or other large object stands in a doorway, or across a lane so that two people can no longer pass it abreast.
/// </summary>
public sealed class LaneRule : IContentRule
{
    /// <summary>Two people side by side, as a lane is laid out.</summary>
    private const float TwoAbreast = 16;

    /// <summary>
    /// Narrower than one person, a gap is no lane: the object closes a row with its neighbours, and whether that row cuts a way is
    /// for the rules of reach to say.
    /// </summary>
    private const float OnePerson = 7;

    /// <summary>How far in front of a doorway, on either side, people turn into it.</summary>
    private const float Mouth = 16;

    /// <summary>An object's footprint this wide or deep is large enough to stand in someone's way.</summary>
    private const float Large = 24;

    /// <summary>Deeper than this, a doorway's frame is a corridor of the plan, no longer a frame.</summary>
    private const float DeepestFrame = 4 * FloorPlan.Cell;

    /// <summary>Set pieces that are meant to shut a doorway, as the casino's glass panes do when they come down.</summary>
    private static readonly HashSet<UObjectBase.ObjectAiTypeE?> ClosesDoorways = [UObjectBase.ObjectAiTypeE.VegasWindow];

    public void Check(Inspection inspection)
    {
        foreach (var path in new LevelLoader().Paths(inspection.Content).Where(inspection.Templates.ContainsKey))
        {
            if (LevelFile.Open(inspection.Content, path)?.Plan is { } plan)
                Check(new LevelContents(inspection, path), plan);
        }
    }

    private static void Check(LevelContents level, FloorPlan plan)
    {
        var standing = level.Objects.Where(placed => !placed.IsDoor && placed.Passage.Length == 0 && !ClosesDoorways.Contains(placed.Kind))
            .SelectMany(placed => Footprints(placed).Select(box => (Placed: placed, Box: box)))
            .Where(one => one.Placed.Kind == UObjectBase.ObjectAiTypeE.HideBody || Math.Max(one.Box.Width, one.Box.Height) >= Large)
            .ToList();
        if (standing.Count == 0)
            return;

        var fixtures = Fixtures(level.Root).ToList();
        var everything = LevelRule.Obstacles(level, atWorst: false).ToList();
        var mockUp = new SceneObject("Mock-up");
        foreach (var fixture in fixtures)
        {
            var box = new SceneObject("Obstacle", mockUp) { Layer = Layers.Wall, Position = new Vector3(fixture.Center, 0) };
            box.Add<BoxCollider>().Size = fixture.Size;
        }

        foreach (var doorway in Doorways(plan))
        {
            var mouth = doorway.Mouth(Depth(doorway, -1), Depth(doorway, 1));
            foreach (var (placed, _) in standing.Where(one => Overlaps(one.Box, mouth)).DistinctBy(one => one.Placed))
                level.Require(false, $"{placed} stands in {doorway}: keep {Mouth:0} clear in front of it");
        }

        foreach (var (placed, box) in standing)
        {
            var own = Footprints(placed).ToHashSet();
            var others = everything.Where(other => !own.Contains(other)).ToList();
            var (north, south) = (Gap(box, others, Vector2.UnitY), Gap(box, others, -Vector2.UnitY));
            var (east, west) = (Gap(box, others, Vector2.UnitX), Gap(box, others, -Vector2.UnitX));
            // Flush against something at either end, it stands at the end of a niche, and in nobody's way.
            if (north < TwoAbreast && south < TwoAbreast && Math.Max(north, south) >= OnePerson && east > 0 && west > 0)
                level.Require(false, $"{placed} stands across a lane that runs east and west, and leaves {Math.Max(north, south):0} beside it");
            if (east < TwoAbreast && west < TwoAbreast && Math.Max(east, west) >= OnePerson && north > 0 && south > 0)
                level.Require(false, $"{placed} stands across a lane that runs north and south, and leaves {Math.Max(east, west):0} beside it");
        }

        mockUp.SetActive(false);
        mockUp.Destroy();
    }

    /// <summary>What of an object blocks walking, where it stands in the level.</summary>
    private static IEnumerable<Rect> Footprints(PlacedObject placed) => placed.Template.GetAllInChildren<Collider>(includeInactive: true)
        .Where(collider => collider.Owner.Layer is Layers.Furniture or Layers.Wall && IsShown(collider.Owner, placed.Template))
        .Select(collider => placed.InLevel(collider.Bounds));

    /// <summary>The walls, the furniture and the blocks of the level itself.</summary>
    private static IEnumerable<Rect> Fixtures(SceneObject root) => root.GetAllInChildren<Collider>(includeInactive: true)
        .Where(collider => collider.Owner.Layer is Layers.Furniture or Layers.Wall && IsShown(collider.Owner, root))
        .Select(collider => collider.Bounds);

    private static bool IsShown(SceneObject part, SceneObject root) =>
        part == root || (part is { ActiveSelf: true, Parent: { } parent } && IsShown(parent, root));

    private static bool Overlaps(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>How far one can go from a side of the box before something else stands across that side; at most the width of a lane.</summary>
    private static float Gap(Rect box, List<Rect> others, Vector2 towards)
    {
        var gap = TwoAbreast;
        foreach (var other in others)
        {
            var alongX = towards.X == 0;
            var beside = alongX
                ? other.Min.X < box.Max.X && box.Min.X < other.Max.X
                : other.Min.Y < box.Max.Y && box.Min.Y < other.Max.Y;
            if (!beside)
                continue;

            // What overlaps the box stands on the side of its middle, and leaves no gap there.
            var ahead = Vector2.Dot(other.Center - box.Center, towards) > 0;
            var distance = (towards.X + towards.Y) > 0
                ? (alongX ? other.Min.Y - box.Max.Y : other.Min.X - box.Max.X)
                : (alongX ? box.Min.Y - other.Max.Y : box.Min.X - other.Max.X);
            if (ahead)
                gap = Math.Min(gap, Math.Max(0, distance));
        }

        return gap;
    }

    /// <summary>How far a doorway runs on as a passage between walls on one side, beyond its wall cell, in plan pixels.</summary>
    private static float Depth(Doorway doorway, int side)
    {
        var depth = 0f;
        while (depth < DeepestFrame && Walled(doorway.Beside(side, -1, depth)) && Walled(doorway.Beside(side, 1, depth)))
            depth++;
        return depth;

        static bool Walled(Vector2 point) => Physics.AnyInCircle(point, 0.5f, Physics.MaskOf(Layers.Wall));
    }

    /// <summary>The runs of doorway cells with a walkable room on both sides.</summary>
    private static IEnumerable<Doorway> Doorways(FloorPlan plan)
    {
        bool Open(int column, int row) =>
            column is >= 0 and < FloorPlan.Columns && row is >= 0 and < FloorPlan.Rows
            && !plan.IsWall(column, row) && !plan.IsDoor(column, row)
            && plan.RoomAt(column * FloorPlan.Cell + 1, row * FloorPlan.Cell + 1) is { Blocks: not (Obstruction.Walking or Obstruction.Everything) };

        var seen = new bool[FloorPlan.Columns, FloorPlan.Rows];
        for (var row = 0; row < FloorPlan.Rows; row++)
        {
            for (var column = 0; column < FloorPlan.Columns; column++)
            {
                if (seen[column, row] || !plan.IsDoor(column, row))
                    continue;

                // A run along the row is passed up or down; one down a column, left or right.
                var along = plan.IsDoor(column + 1, row) || !plan.IsDoor(column, row + 1);
                var length = 0;
                while (along ? plan.IsDoor(column + length, row) : plan.IsDoor(column, row + length))
                {
                    seen[along ? column + length : column, along ? row : row + length] = true;
                    length++;
                }

                if (along ? Open(column, row - 1) && Open(column, row + 1) : Open(column - 1, row) && Open(column + 1, row))
                    yield return new Doorway(column, row, length, along);
            }
        }
    }

    /// <summary>A run of doorway cells from its first cell, in a wall that runs along the row or down a column.</summary>
    private sealed record Doorway(int Column, int Row, int Length, bool AlongRow)
    {
        // In plan pixels, y down: the doorway's span along its wall, and the wall cell's two faces.
        private float SpanStart => (AlongRow ? Column : Row) * FloorPlan.Cell;
        private float SpanEnd => SpanStart + Length * FloorPlan.Cell;
        private float NearFace => (AlongRow ? Row : Column) * FloorPlan.Cell;
        private float FarFace => NearFace + FloorPlan.Cell;

        /// <summary>Just outside one end of the doorway, so far out from the wall cell on the near (-1) or far (1) side.</summary>
        public Vector2 Beside(int side, int end, float outwards) =>
            Point(end < 0 ? SpanStart - 1 : SpanEnd + 1, side < 0 ? NearFace - 0.5f - outwards : FarFace + 0.5f + outwards);

        /// <summary>The doorway, its frames on both sides, and the floor in front of them, in the level.</summary>
        public Rect Mouth(float nearDepth, float farDepth)
        {
            return Rect.FromCorners(
                Point(SpanStart, NearFace - nearDepth - LaneRule.Mouth), Point(SpanEnd, FarFace + farDepth + LaneRule.Mouth));
        }

        private Vector2 Point(float along, float across) =>
            AlongRow ? new Vector2(along, FloorPlan.Height - across) : new Vector2(across, FloorPlan.Height - along);

        public override string ToString() =>
            $"the doorway at {Point(SpanStart, NearFace).X:0} {FloorPlan.Height - Point(SpanStart, NearFace).Y:0}, {Length} cells {(AlongRow ? "across" : "down")}";
    }
}
