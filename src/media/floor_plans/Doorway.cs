namespace Quillmoot.Media.FloorPlans;

/// <summary>
/// A run of doorway cells from its first cell, in a wall that runs along the row or down a column, with a walkable room on both
/// sides.
/// </summary>
public sealed record Doorway(int Column, int Row, int Length, bool AlongRow)
{
    // In plan pixels, y down: the doorway's span along its wall, and the wall cell's two faces.
    public float SpanStart => (AlongRow ? Column : Row) * FloorPlan.Cell;
    public float SpanEnd => SpanStart + Length * FloorPlan.Cell;
    public float NearFace => (AlongRow ? Row : Column) * FloorPlan.Cell;
    public float FarFace => NearFace + FloorPlan.Cell;

    /// <summary>A point so far along the doorway's wall and so far across it, in plan pixels, as the level has it (y up).</summary>
    public Vector2 InLevel(float along, float across) =>
        AlongRow ? new Vector2(along, FloorPlan.Height - across) : new Vector2(across, FloorPlan.Height - along);

    public override string ToString() =>
        $"the doorway at {(AlongRow ? SpanStart : NearFace):0} {(AlongRow ? NearFace : SpanStart):0}, {Length} cells {(AlongRow ? "across" : "down")}";
}
