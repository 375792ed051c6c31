namespace Quillmoot.Game.Core;

/// <summary>Pins its object to an edge, a corner or the centre of the logical screen.</summary>
public sealed class Aligner : Component
{
    public enum HorizontalPosition
    {
        Left,
        Middle,
        Right,
    }

    public enum VerticalPosition
    {
        Top,
        Center,
        Bottom,
    }

    /// <summary>Which offsets scale with the screen.</summary>
    public enum RelativeToScreen
    {
        ToX,
        ToY,
        ToXY,
        False,
    }

    /// <summary>The edge or the middle, across.</summary>
    public HorizontalPosition Horizontal { get; set; }

    /// <summary>The edge or the middle, up and down.</summary>
    public VerticalPosition Vertical { get; set; }

    /// <summary>Which offsets scale with the screen.</summary>
    public RelativeToScreen Relative { get; set; } = RelativeToScreen.False;

    /// <summary>Pixels of <see cref="ScreenResolution"/> from that place, rightwards.</summary>
    public int OffsetX { get; set; }

    /// <summary>Counts upwards, but downwards when it scales with the screen.</summary>
    public int OffsetY { get; set; }

    /// <summary>The screen that the offsets were laid out for.</summary>
    public Vector2 ScreenResolution { get; set; } = new(Screen.Width, Screen.Height);

    public void UpdatePosition()
    {
        var x = Horizontal switch
        {
            HorizontalPosition.Left => DisplayController.MinX,
            HorizontalPosition.Middle => DisplayController.CenterX,
            _ => DisplayController.MaxX,
        };
        var y = Vertical switch
        {
            VerticalPosition.Top => DisplayController.MaxY,
            VerticalPosition.Center => DisplayController.CenterY,
            _ => DisplayController.MinY,
        };
        var scale = new Vector2(DisplayController.Width, DisplayController.Height) / ScreenResolution;
        x += Relative is RelativeToScreen.ToX or RelativeToScreen.ToXY ? (int)(scale.X * OffsetX) : OffsetX;
        y += Relative is RelativeToScreen.ToY or RelativeToScreen.ToXY ? -(int)(scale.Y * OffsetY) : OffsetY;
        Owner.Position = Owner.Position with { X = x, Y = y };
    }

    protected override void OnStart() => OnEnable();

    protected override void OnEnable()
    {
        UpdatePosition();
        AlignerController.Instance.Add(this);
    }

    protected override void OnDestroy() => AlignerController.Instance.Remove(this);
}
