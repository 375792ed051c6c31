namespace Quillmoot.Engine.Widgets;

/// <summary>Lays out its active children in rows, from its own position rightwards and down.</summary>
public sealed class WidgetGrid : Component
{
    /// <summary>The width and height of each place, in units.</summary>
    [MainField]
    public Vector2 CellSize { get; set; }

    /// <summary>Places in a row.</summary>
    public int Columns { get; set; } = 1;

    public void Reposition()
    {
        var place = 0;
        foreach (var child in Owner.Children.Where(child => child.ActiveSelf))
        {
            var (row, column) = Math.DivRem(place++, Math.Max(Columns, 1));
            child.LocalPosition = new Vector3(column * CellSize.X, -row * CellSize.Y, child.LocalPosition.Z);
        }
    }

    protected override void OnStart() => Reposition();
}
