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

        foreach (var doorway in plan.Doorways())
        {
            var mouth = MouthOf(doorway, Depth(doorway, -1), Depth(doorway, 1));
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
        while (depth < DeepestFrame && Walled(Beside(doorway, side, -1, depth)) && Walled(Beside(doorway, side, 1, depth)))
            depth++;
        return depth;

        static bool Walled(Vector2 point) => Physics.AnyInCircle(point, 0.5f, Physics.MaskOf(Layers.Wall));
    }

    /// <summary>Just outside one end of a doorway, so far out from the wall cell on the near (-1) or far (1) side.</summary>
    private static Vector2 Beside(Doorway doorway, int side, int end, float outwards) =>
        doorway.InLevel(
            end < 0 ? doorway.SpanStart - 1 : doorway.SpanEnd + 1,
            side < 0 ? doorway.NearFace - 0.5f - outwards : doorway.FarFace + 0.5f + outwards);

    /// <summary>The doorway, its frames on both sides, and the floor in front of them, in the level.</summary>
    private static Rect MouthOf(Doorway doorway, float nearDepth, float farDepth) =>
        Rect.FromCorners(
            doorway.InLevel(doorway.SpanStart, doorway.NearFace - nearDepth - Mouth),
            doorway.InLevel(doorway.SpanEnd, doorway.FarFace + farDepth + Mouth));
}
