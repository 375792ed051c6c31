/*
 * Draws the grid once, at start, as a box for each line and then one for each snap point. Crossing
 * places both, but only SnapPoints rounds down to whole pixels. Later changes to the properties
 * alter SnapPoints, which is worked out anew at each reading, but not the boxes already drawn.
 */
namespace Quillmoot.Game.Core;

/// <summary>Draws a layout grid and its snap points over the scene, for developers only.</summary>
public sealed class GridHelper : Component
{
    private static readonly Color OuterLine = new(0, 0, 1);
    private static readonly Color InnerLine = new(1, 0, 1);
    private static readonly Color SnapPoint = new(0, 1, 0);

    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 800;
    public int SegmentsW { get; set; } = 6;
    public int SegmentsH { get; set; } = 6;
    public bool ViedGrid { get; set; } = true;

    /// <summary>The grid's crossings in the world, on whole pixels.</summary>
    public IEnumerable<Vector2> SnapPoints =>
        from column in Enumerable.Range(0, SegmentsW + 1)
        from row in Enumerable.Range(0, SegmentsH + 1)
        select (Owner.Position + new Vector3(Crossing(column, row), 0)).FloorXY().XY();

    protected override void OnStart()
    {
        if (!Application.IsDeveloper || !ViedGrid)
            return;

        var origin = Owner.Position.XY();
        // Six segments need seven lines, hence the <=. The remainder is 0 just for the first and
        // last column, which take the outer colour.
        for (var column = 0; column <= SegmentsW; column++)
            DrawBox(origin + Crossing(column, 0), new Vector2(1, ScreenHeight), column % SegmentsW == 0 ? OuterLine : InnerLine);
        for (var row = 0; row <= SegmentsH; row++)
            DrawBox(origin + Crossing(0, row), new Vector2(ScreenWidth, 1), row % SegmentsH == 0 ? OuterLine : InnerLine);
        // Stepping back by one each way puts the point in the middle of the 3 by 3 box.
        foreach (var point in SnapPoints)
            DrawBox(point - Vector2.One, new Vector2(3), SnapPoint);
    }

    /// <summary>
    /// The cast keeps fractions: with the defaults, column 1 lies at 1280 / 6 = 213.33. Both
    /// segment counts must be above 0, as they are divisors here and in OnStart.
    /// </summary>
    private Vector2 Crossing(int column, int row) => new((float)ScreenWidth * column / SegmentsW, (float)ScreenHeight * row / SegmentsH);

    private void DrawBox(Vector2 corner, Vector2 size, Color color) =>
        GeneratedMesh.AddBox(new SceneObject("GridMark", Owner) { Position = new Vector3(corner, Owner.Position.Z) }, size, color);
}
